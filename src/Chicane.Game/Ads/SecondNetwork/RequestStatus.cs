namespace Chicane.Game.Ads.SecondNetwork;

/// <summary>How far the second network's request for one format has come.</summary>
public enum RequestStatus
{
    None,
    Sending,
    Loaded,
    Failed,
}
