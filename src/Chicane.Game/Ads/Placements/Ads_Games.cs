namespace Chicane.Game.Ads.Placements;

/// <summary>A house ad that gives way to another after a while.</summary>
/// <remarks>
/// No scene holds it: the cross-promotion screens show the publisher's other games and know which to show, so this
/// would be a second house ad with a fixed link.
/// </remarks>
public sealed class Ads_Games : Component
{
    public required string Link { get; init; }

    public required Node NewAD { get; init; }

    /// <summary>Seconds of real time.</summary>
    public required float TimeAd { get; init; }

    public void INSTALL_Button() => App.OpenLink(Link);

    protected override void OnEnable() => Run(GiveWay());

    private IEnumerator<Wait> GiveWay()
    {
        yield return Wait.RealSeconds(TimeAd);
        (NewAD.Active, Node.Active) = (true, false);
    }
}
