namespace Chicane.Game.Services.Feedback;

/// <summary>What a link's button does.</summary>
public enum ActionType
{
    OpenURL,
    Share,
    RateUs,
    OtherAction,
}
