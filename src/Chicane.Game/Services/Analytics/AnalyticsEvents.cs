using System.Globalization;
using Chicane.Game.Ads;
using Chicane.Game.Ads.SecondNetwork;
using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Challenges.Screens;

namespace Chicane.Game.Services.Analytics;

/// <summary>At the start of a gameplay scene, gets ads loading and reports how often the mode has been started.</summary>
public sealed class AnalyticsEvents : Component
{
    /// <summary>Set in the highway, challenge and crush scenes.</summary>
    public bool GamePlay { get; init; }

    /// <summary>Set in the race scene.</summary>
    public bool Arcade_GamePlay { get; init; }

    protected override void OnStart()
    {
        if (GamePlay || Arcade_GamePlay)
        {
            PreloadAds();
        }

        if (GamePlay)
        {
            ReportHighwayStart();
        }

        if (Arcade_GamePlay && Prefs.GetString("ArcadeModeName") is var map and ("Desert" or "Snow" or "Beach"))
        {
            CountStart($"Arcade{map}");
        }
    }

    // Asking the primary network whether it has an ad starts a load where it has none.
    private static void PreloadAds()
    {
        AdsManager_AdmobMediation.Instance?.IsInterstitialLoaded();
        AdsManager_AdmobMediation.Instance?.IsRewardedLoaded();
        AdsManager_Bigo.Instance?.LoadInterstitial();
        AdsManager_Bigo.Instance?.LoadRewardedVideo();
    }

    private static void ReportHighwayStart()
    {
        switch (HighwayModesManager.CurrentMode)
        {
            case HighwayMode.EndlessMode:
                CountStart("Endless");
                break;
            case HighwayMode.ChallengeMode:
                Send("ChallengeStart", "LevelNumber", HighWayChallengeUISetter.ChallengeLevelNo);
                break;
            case HighwayMode.CrushEndlessMode:
                CountStart("Crush");
                break;
        }
    }

    private static void CountStart(string mode)
    {
        var count = Prefs.GetInt($"{mode}Counter") + 1;
        Prefs.SetInt($"{mode}Counter", count);
        Send($"{mode}Start", "PlayCount", count);
    }

    private static void Send(string eventName, string key, int number) =>
        FirebaseAnalyticsManager.Instance?.SendAnalytics(eventName, key, number.ToString(CultureInfo.InvariantCulture));
}
