namespace Chicane.Game.Ads.Placements;

/// <summary>A house ad that opens a store page.</summary>
public sealed class Ads_Banner : Component
{
    public required string Link { get; init; }

    public void Install_Game() => App.OpenLink(Link);
}
