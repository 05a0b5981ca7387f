using Chicane.Platform.Ads;

namespace Chicane.Game.Ads.SecondNetwork;

/// <summary>A banner size of the second network. Hiding destroys its view, so each showing has a new ad.</summary>
public sealed class BannerSlot(AdSize size, AdPosition position, string placeholderId, string logName, string eventName)
    : AdSlot(placeholderId, logName, eventName, memoryFloor: 250)
{
    public bool IsShowing { get; internal set; }

    internal AdSize Size => size;

    internal AdPosition LastPosition { get; set; } = position;

    internal IBannerView? View { get; set; }
}
