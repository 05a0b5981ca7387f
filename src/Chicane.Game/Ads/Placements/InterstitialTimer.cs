using Chicane.Game.Ads.SecondNetwork;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Services.RemoteConfig;

namespace Chicane.Game.Ads.Placements;

/// <summary>Breaks an endless or crush run for an interstitial every few minutes, after a short warning.</summary>
public sealed class InterstitialTimer : Component
{
    private const float WarningSeconds = 3;
    private const float RestSeconds = 3;

    public required Node AdPanel { get; init; }

    public required Image fillBar { get; init; }

    /// <summary>Seconds of game time; zero or less for no timer.</summary>
    public float timeToAd { get; private set; }

    protected override void OnStart()
    {
        timeToAd = RemoteConfigManager_Firebase.ReadLong("Interstitial_Timer") * 60f;
        if (timeToAd > 0 && HighwayModesManager.CurrentMode is HighwayMode.EndlessMode or HighwayMode.CrushEndlessMode)
        {
            Run(BreakForAds());
        }
    }

    private static void ShowAd()
    {
        if (AdsManager_AdmobMediation.Instance is { } ads && ads.IsInterstitialLoaded())
        {
            ads.ShowInterstitial();
        }
        else if (AdsManager_Bigo.Instance is { } second && second.IsInterstitialLoaded())
        {
            second.ShowInterstitial(1, null);
        }
    }

    private IEnumerator<Wait> BreakForAds()
    {
        var hud = HighWayUI.Instance;
        while (true)
        {
            yield return Wait.Seconds(timeToAd);
            yield return Wait.While(() => hud.ispaused || hud.pausingdisabled);
            (Clock.Scale, AdPanel.Active, fillBar.FillAmount) = (0, true, 1);
            fillBar.FillTo(0, WarningSeconds).Linear().RealTime();
            yield return Wait.RealSeconds(WarningSeconds);
            AdPanel.Active = false;

            // Losing the focus meanwhile has opened the pause panel, and the run must not go on behind it.
            if (!hud.ispaused)
            {
                Clock.Scale = 1;
                ShowAd();
            }

            yield return Wait.Seconds(RestSeconds);
        }
    }
}
