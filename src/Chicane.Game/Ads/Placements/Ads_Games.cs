namespace Chicane.Game.Ads.Placements;

/// <summary>A house ad that gives way to another after a while.</summary>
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
