using Chicane.Game.Ads.Reporting;
using Chicane.Game.Ads.Units;
using Chicane.Platform.Ads;

namespace Chicane.Game.Ads.FullScreen;

/// <summary>All that differs between the full-screen formats.</summary>
internal sealed record FullScreenKind(
    AdvertisementType Type, AdFormat Format, AdUnits Units, EventName Event, ReloadPolicy Reload)
{
    /// <summary>The format that may stand in for this one, and the remote switch that allows it.</summary>
    public (AdvertisementType Type, string Switch)? Backfill { get; init; }

    public bool PaysReward => Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
}
