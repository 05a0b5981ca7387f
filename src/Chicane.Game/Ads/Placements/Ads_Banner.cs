namespace Chicane.Game.Ads.Placements;

/// <summary>A house ad that opens a store page.</summary>
/// <remarks>
/// No scene holds it: the cross-promotion screens show the publisher's other games and know which to show, so this
/// would be a second house ad with a fixed link.
/// </remarks>
public sealed class Ads_Banner : Component
{
    public required string Link { get; init; }

    public void Install_Game() => App.OpenLink(Link);
}
