namespace Chicane.Game.Services.Feedback;

/// <summary>What a link promises. Only coins are paid.</summary>
public enum RewardType
{
    None,
    Coins,
    Gems,
    Points,
    Cash,
}
