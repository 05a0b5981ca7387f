using Chicane.Game.Ads;
using Chicane.Game.Ads.Placements;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.HighwayContent.Challenges.Records;
using Chicane.Game.HighwayContent.Challenges.Screens;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.Progression.Economy;
using Chicane.Game.Services.Analytics;

namespace Chicane.Game.HighwayContent.Challenges.Run;

public sealed partial class HighwayChallengeManager
{
    private const int RepeatsBeforeSkipOffer = 2;

    /// <summary>The failures, since the home screen was last seen, that repeated the one before them.</summary>
    public static int timesFailed { get; set; }

    /// <summary>The id of the challenge that was failed last.</summary>
    public static int previousChallenge { get; set; } = -1;

    public required CallbackList ChallengeCompleted { get; init; }
    public required CallbackList ChallengeFailed { get; init; }
    public required Node SkipPanel { get; init; }

    public bool showSkipPanel { get; private set; }

    public void CheckWhetherToEnableButtons() => SkipPanel.Active |= showSkipPanel;

    public void RewardededSkipAd() => AdInvoker.instance.ShowSkipChallengeRewardedAd();

    public void RestartChallenge() => Hud.RestartChallengeMode();

    public void HideSmartBanner() => Hud.HideSmartBanner();

    public void DisableMainCanvas() => Hud.HighWayCanvas.Enabled = false;

    public void GoBackToMainMenu()
    {
        GameConstants.GameSceneToMainMenu = SceneLoader.Instance.skipads = true;
        Hud.SceneInvoker.LoadHomeScene();
    }

    public void GoBackToLevels()
    {
        GameConstants.GameSceneToMainMenu = SceneLoader.Instance.skipads = true;
        Hud.SceneInvoker.LoadHomeSceneWithChallengeScreen();
    }

    /// <summary>Moves on to the next level with the reward, but without stars.</summary>
    public override void SkipTheChallenge()
    {
        // The reward of an ad comes a moment after the ad, and the run may have been won by then.
        if (TheChallengeStatus != ChallengeStatus.Completed)
        {
            AdvanceTheChallenge(skipped: true);
            RestartChallenge();
        }
    }

    /// <summary>A wreck does not count towards the offer to skip.</summary>
    public override void FailRun()
    {
        StopTheRun();
        TheChallengeStatus = ChallengeStatus.Failed;
        ChallengeFailed.Invoke();
    }

    private static void ChangeToNextChallenge(bool skipped)
    {
        var level = HighWayChallengeUISetter.ChallengeLevelNo;
        Log.Info($"{level} SkipRewarded {skipped}");
        HighWayChallengeUISetter.ChooseLevel(ChallengeLevels.Pass(level, skipped));
        var next = HighwayChallengedDataBase.Instance.GetTheCurrentChallenge(activeChallenge);
        PlayerInventory.AddCoinsToPlayer(next.numberOfCoins);
        PlayerInventory.AddStarsToPlayer(next.numberOfDiamonds);
        SessionManager.Save();
    }

    private void Complete()
    {
        StopTheRun();
        var level = ChallengeGoal.Written(HighWayChallengeUISetter.ChallengeLevelNo);
        FirebaseAnalyticsManager.Instance?.SendAnalytics("ChallengeComplete", "LevelNumber", level);
        AdvanceTheChallenge(skipped: false);
        ChallengeCompleted.Invoke();
    }

    private void SwitchToFailedChallenge()
    {
        showSkipPanel = previousChallenge == activeChallenge
            && ++timesFailed >= RepeatsBeforeSkipOffer
            && AdsManager_AdmobMediation.Instance?.IsRewardedLoaded() == true;
        previousChallenge = activeChallenge;
        FailRun();
    }

    private void AdvanceTheChallenge(bool skipped)
    {
        ChangeToNextChallenge(skipped);
        TheChallengeStatus = ChallengeStatus.Completed;
        Player.plc.handbrake = true;
    }

    /// <summary>Time goes on behind the result panels, so the road is put away and silenced.</summary>
    private void StopTheRun()
    {
        Countdown.TikSoundSource.Stop();
        Highway.ChallengeFailed();
        HideSmartBanner();
        DisableMainCanvas();
        (Hud.pausingdisabled, Hud.maincamera.Enabled) = (true, false);
        Highway.AllRoads.Active = Highway.trafficPooling.Active = NonTrafficBehaviourSpawner.Instance.spawningActive = false;

        // The run's coins went into the progress as they were picked up; a lost run has nothing else that writes them.
        SessionManager.Save();
    }
}
