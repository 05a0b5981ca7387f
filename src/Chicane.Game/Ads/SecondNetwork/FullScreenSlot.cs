using Chicane.Platform.Ads;

namespace Chicane.Game.Ads.SecondNetwork;

/// <summary>A full-screen format of the second network, with its one ad.</summary>
public sealed class FullScreenSlot(AdFormat format, string placeholderId, string logName, string eventName, int memoryFloor)
    : AdSlot(placeholderId, logName, eventName, memoryFloor)
{
    public bool IsReloadAfterShow { get; set; }

    internal AdFormat Format => format;

    internal IFullScreenAd? Ad { get; set; }

    /// <summary>The caller's action of the show that is under way.</summary>
    internal Action<bool>? AfterAd { get; set; }

    /// <summary>A show has been asked for and its ad is not yet closed.</summary>
    internal bool IsClaimed { get; set; }

    internal bool IsReady => Status == RequestStatus.Loaded && !IsClaimed && Ad is { IsExpired: false };
}
