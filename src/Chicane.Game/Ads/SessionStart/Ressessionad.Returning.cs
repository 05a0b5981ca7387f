using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Levels;
using Chicane.Game.UI.Home;
using Chicane.Game.UI.Tutorials.Menus;

namespace Chicane.Game.Ads.SessionStart;

// A returning player's greeting: an ad, the daily reward, the free spin, and a mode to try.
public sealed partial class Ressessionad
{
    private const string RewardDueKey = "isRewardsAvailable";
    private const int PopUpDraws = 8;

    private bool _isCloseDailyReward = true;
    private bool _isCloseSpinnerPanel = true;

    /// <summary>Every way of closing the daily reward must call this, or the greeting waits for ever.</summary>
    public void CloseDailyRewards() => _isCloseDailyReward = true;

    /// <summary>Every way of closing the spin wheel must call this, or the greeting waits for ever.</summary>
    public void CloseSpinnerPanel() => _isCloseSpinnerPanel = true;

    /// <summary>Shows one kind of full-screen ad, or the other if the first is not loaded. False if neither is.</summary>
    internal static bool ShowPacedAd(bool interstitialFirst) => interstitialFirst
        ? ShowInterstitial("IntrAd") || ShowAppOpen()
        : ShowAppOpen() || ShowInterstitial("IntrAd");

    private static bool ShowInterstitial(string step, Action<bool>? closed = null)
    {
        if (!MenuAds.HasInterstitial)
        {
            return false;
        }

        MenuAds.ReportReSession(step);
        MenuAds.Manager?.ShowInterstitial(actionAfterAd: closed);
        ClickCounterBetweenTwoInterstialAd = 0;
        return true;
    }

    private static bool ShowAppOpen(Action<bool>? closed = null)
    {
        if (!MenuAds.HasAppOpen)
        {
            return false;
        }

        MenuAds.ReportReSession("AppOpen");
        MenuAds.Manager?.ShowAppOpenAd(closed);
        ClickCounterBetweenTwoInterstialAd = 0;
        return true;
    }

    private static void Announce(string step)
    {
        MenuAds.ReportReSession(step);
        MenuAds.HideBanners();
        ClickCounterBetweenTwoInterstialAd++;
    }

    private static void EndWithPacedAd()
    {
        MenuAds.ShowTopBanner();
        if (ClickCounterBetweenTwoInterstialAd >= 2)
        {
            Home.GogingThroughModepopupShow |= IsOn("IntrAd_ReSession") && ShowPacedAd(interstitialFirst: true);
            Home.GogingThroughModepopupShow |= IsOn("AppOpen_ReSession") && ShowPacedAd(interstitialFirst: false);
        }
    }

    private IEnumerator<Wait> GreetReturningPlayer()
    {
        Prefs.SetFlag(HomeTutorial.DoneKey);
        if (Terms.TryFindLanguage(Prefs.GetString(CustomPlayerPrefs.CurrentLanguage), out var language))
        {
            Terms.Language = language;
        }

        showad = true;
        var (interstitial, appOpen) = (IsOn("ResessionAd_HideShow"), IsOn("AppOpen_ReSession"));
        // With both switches off no ad can show, and four empty attempts would only keep the player waiting 4 s.
        if (interstitial || appOpen)
        {
            yield return Wait.For(AwaitOpeningAd(
                closed => (interstitial && ShowInterstitial("IntrAd_OnSplash", closed)) || (appOpen && ShowAppOpen(closed)),
                realTime: false));
        }

        // The daily rewards say whether one is due once they have the save.
        yield return Wait.Until(() => SessionManager.IsLoaded);
        yield return Wait.Frame;
        ShowCover(false);

        // Panels that opened beneath a level-up would take "no swipes" for the state to return to.
        var levelUp = Scene.Find<LevelUP_UI>()?.LevelPanelParent;
        yield return Wait.Until(() => levelUp is not { Active: true });
        if (IsOn("DailyRewPanel_ReSession") && Prefs.GetFlag(RewardDueKey))
        {
            Announce("DailyRewPanel");
            Prefs.SetFlag("DailyRewardPanelFromRession");
            _isCloseDailyReward = false;
            Home.DailyRewardsButton.Clicked.Invoke();
            yield return Wait.Until(() => _isCloseDailyReward);
        }

        if (IsOn("FreeSpin_ReSession"))
        {
            Announce("FreeSpin");
            Prefs.SetFlag("SpinnerPanelFromRession");
            _isCloseSpinnerPanel = false;
            Home.SpinWheelButton.Clicked.Invoke();
            yield return Wait.Until(() => _isCloseSpinnerPanel);
        }

        if (!IsOn("TryNewModePanel_ReSession") || !OpenPopUpBeforeLastDraw())
        {
            EndWithPacedAd();
        }

        ShowCover(true);
        Node.Active = false;
    }

    private bool OpenPopUpBeforeLastDraw()
    {
        for (var drawsLeft = PopUpDraws - 1; drawsLeft >= 0; drawsLeft--)
        {
            var index = Rng.Range(0, ModePopUps.Count);
            if (ModePopUpChoice.IsEligible(index))
            {
                var popUp = ModePopUps[index];
                popUp.Active = true;
                Announce("TryNewModePanel");
                MenuAds.ShowBesidePanel(IsOn("TryNewModePanel_ReSession_NativeAd"), () =>
                {
                    HomeUI.LetClicksThrough(popUp);
                    ModePopUps_NativeAd.Active = true;
                });
                return drawsLeft > 0;
            }
        }

        return false;
    }

    private void ShowCover(bool shown)
    {
        foreach (var child in Node.Children.Take(2))
        {
            child.Active = shown;
        }
    }
}
