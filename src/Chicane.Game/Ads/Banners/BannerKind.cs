using Chicane.Game.Ads.Reporting;
using Chicane.Game.Ads.Units;
using Chicane.Platform.Ads;

namespace Chicane.Game.Ads.Banners;

/// <summary>What differs between the kinds of banner, and what the manager remembers of each.</summary>
internal sealed class BannerKind(BannerType type, AdUnits units, EventName eventName, AdSize? size, AdPosition position)
{
    public BannerType Type => type;

    public AdUnits Units => units;

    public EventName Event => eventName;

    /// <summary>Null for the custom kind until its first request.</summary>
    public AdSize? Size { get; set; } = size;

    /// <summary>Stays set while the banner is still loading, and while it is only hidden for an ad or a loss of focus.</summary>
    public bool IsWanted { get; set; }

    public AdPosition LastPosition { get; private set; } = position;

    /// <summary>The centre is only ever borrowed, so it is not remembered.</summary>
    public void Want(AdPosition at) => (IsWanted, LastPosition) = (true, at == AdPosition.Center ? LastPosition : at);
}
