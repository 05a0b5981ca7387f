/*
 * Runs the highway HUD from the scene's start to the way out. OnCreate publishes Instance and
 * subscribes to static events, through which the bolt count, the defeat and the doubled reward
 * arrive; OnDisable unsubscribes, since those events outlive the scene. A defeat is accepted once:
 * it swaps HUD and camera for the defeat panel, then a routine brings the banner, an interstitial
 * and the buttons. Restarts and the way home end in LeaveWithoutAds. The pause code shares
 * ispaused, and so stays shut once the run is lost.
 */
using Chicane.Game.Ads;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Modes;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.Highway.Hud;

/// <summary>The screen of a highway scene: the parts that others write into, the ways out of the scene, and the defeat.</summary>
public sealed partial class HighWayUI : UIBase
{
    public static HighWayUI Instance { get; private set; } = null!;

    public required SceneInvoker SceneInvoker { get; init; }
    public required Camera maincamera { get; init; }
    public required Canvas HighWayCanvas { get; init; }
    public required Canvas TextFeedBackCanvas { get; init; }

    /// <summary>Fills the HUD's canvas, and holds the counters and buttons.</summary>
    public required Node MainPanel { get; init; }

    public required Image FuelImage { get; init; }
    public required Label CoinCounterText { get; init; }

    // The whole counters, for a mode that hides them.
    public required Node CoinObjectOriginal { get; init; }
    public required Node FuelObjectOriginal { get; init; }
    public required Node BoltObjectOriginal { get; init; }
    public required Node DistanceRemainingObjectOriginal { get; init; }
    public required Node DistanceBar { get; init; }

    // Floating texts, shown with Flash.
    public required Label BoltAcquiredText { get; init; }
    public required Label ComboTextMesh { get; init; }
    public required Label ComboRewardText { get; init; }
    public required Label WowTextMesh { get; init; }
    public required Label TruckJumpRewardText { get; init; }
    public required Label CarDestroyRewardText { get; init; }
    public required Label CheckPointRewardText { get; init; }
    public required Label CheckPointFuelRewardText { get; init; }

    public required Node LetsGoTextObject { get; init; }

    /// <summary>The challenge's goal on the start panel.</summary>
    public required Node GoalTapToPlayObject { get; init; }
    public required Label GoalTapToPlayText { get; init; }

    /// <summary>Holds the challenge's progress during the run.</summary>
    public required Node ChallengeGoalPanel { get; init; }

    /// <summary>
    /// The lane buttons and the power button, hidden while a panel that stops the run is up: its large banner takes the
    /// bottom left, and no control may lie under a banner or show beside the panel.
    /// </summary>
    public required UiGroup DrivingControls { get; init; }

    public required Button LeftButton { get; init; }
    public required Button RightButton { get; init; }
    public required Node leftgreyicon { get; init; }
    public required Node leftglowicon { get; init; }
    public required Node rightgreyicon { get; init; }
    public required Node rightglowicon { get; init; }

    public required Node RateUsPanel { get; init; }
    public required Node DefeatPanel { get; init; }
    public required Node defeatbuttons { get; init; }

    /// <summary>
    /// Set by the first defeat and not cleared by this class, so a second report of a defeat is
    /// ignored.
    /// </summary>
    public bool gameover { get; private set; }

    public void LeftBtnDown() => (leftgreyicon.Active, leftglowicon.Active) = (false, true);

    public void LeftBtnUp() => (leftgreyicon.Active, leftglowicon.Active) = (true, false);

    public void RightBtnDown() => (rightgreyicon.Active, rightglowicon.Active) = (false, true);

    public void RightBtnUp() => (rightgreyicon.Active, rightglowicon.Active) = (true, false);

    /// <summary>
    /// Zero bolts reads as a boost just gained, a count below the price of a boost as bolts still
    /// missing, and a full count shows nothing.
    /// </summary>
    public void boltaquired(float bolts)
    {
        // Both words share one place on the screen.
        (BoltAcquiredText.Node.Active, WowTextMesh.Node.Active) = (false, false);
        if (bolts == 0)
        {
            BoltAcquiredText.Flash("Boost!");
        }
        else if (bolts < PlayerMovement.BoltsForABoost)
        {
            // The cast drops the fraction: 2.5 bolts count as 2, so the number shown is the
            // missing amount rounded up.
            BoltAcquiredText.Flash("{0} To Go!", PlayerMovement.BoltsForABoost - (int)bolts);
        }
    }

    /// <summary>Plays <see cref="CarDestroyRewardText"/> over a place on the road.</summary>
    public void ShowCarDestroyRewardOnScreen(Vector3 worldPosition)
    {
        // Switching the node off and on restarts the text when another car is destroyed while it
        // still shows. It is moved in between, so that it doesn't appear at the old place.
        CarDestroyRewardText.Node.Active = false;
        CarDestroyRewardText.Node.Rect.ScreenPosition = maincamera.WorldToScreen(worldPosition).XY;
        CarDestroyRewardText.Node.Active = true;
    }

    public void RestartScene()
    {
        // The pause leaves the scale at 0, and the next scene would otherwise start with time
        // stopped.
        Clock.Scale = 1;
        switch (HighwayModesManager.CurrentMode)
        {
            case HighwayMode.EndlessMode:
                RestartHighWay();
                break;
            case HighwayMode.ChallengeMode:
                RestartChallengeMode();
                break;
            case HighwayMode.CrushEndlessMode:
                RestartCrushMode();
                break;
        }
    }

    public void RestartHighWay() => LeaveWithoutAds(SceneInvoker.LoadHighWayScene);

    public void RestartChallengeMode() => LeaveWithoutAds(SceneInvoker.LoadChallengeScene);

    public void RestartCrushMode() => LeaveWithoutAds(SceneInvoker.LoadCrushMode);

    public void GoToHomeFromPauseMenu()
    {
        Clock.Scale = 1;
        SessionManager.Save();
        GoToHomeFromGameOverMenu();
    }

    public void GoToHomeFromGameOverMenu()
    {
        GameConstants.GameSceneToMainMenu = true;
        // Crush mode stores 3 and the other modes 1, written before the load so that the home
        // scene can find it.
        Prefs.SetInt("CheckToHome", HighwayModesManager.IsCrush ? 3 : 1);
        LeaveWithoutAds(SceneInvoker.LoadHomeScene);
    }

    /// <summary>
    /// Sets ispaused directly instead of through SetPaused: neither panel can open any more, not
    /// even on a lost focus, while clock and mixer stay as they are.
    /// </summary>
    public void ShowDefeatPanelHighWay(float Distance, int Coins, int Diamonds, int bonudcoins, int bonusdiamonds)
    {
        if (gameover)
        {
            return;
        }

        (gameover, ispaused) = (true, true);
        HighwayManager.instance.trafficPooling.Active = false;
        HighwayManager.instance.AllRoads.Active = false;
        (DefeatPanel.Active, HighWayCanvas.Enabled, maincamera.Enabled) = (true, false, false);
        // Must come before any doubling, which counts up from the totals stored here.
        DefeatPanel.Get<SetHighWayDefeatScore>().SetInfo(Distance, Coins, Diamonds, bonudcoins, bonusdiamonds);
        Log.Info("gameover");
        // Before Run, or it would end the new routine as well. It also ends a start banner that is
        // still waiting.
        StopRoutines();
        Run(OfferDefeatButtons());
    }

    public void RewardWasDoubled() => DefeatPanel.Get<SetHighWayDefeatScore>().RewardWasDoubled();

    protected override void OnCreate()
    {
        Instance = this;
        HighwayManager._LevelFailed += ShowDefeatPanelHighWay;
        HighwayManager.DoubleReward += RewardWasDoubled;
        PlayerMovement._FillImage += boltaquired;
        AdsManager_AdmobMediation.AdsInitialized += HideSmartBanner;
    }

    protected override void OnStart() => Run(ShowBannerSoon());

    protected override void OnDisable()
    {
        HighwayManager._LevelFailed -= ShowDefeatPanelHighWay;
        HighwayManager.DoubleReward -= RewardWasDoubled;
        PlayerMovement._FillImage -= boltaquired;
        AdsManager_AdmobMediation.AdsInitialized -= HideSmartBanner;
    }

    /// <summary>
    /// Raises skipads before calling load, so that the flag already holds when the loading begins.
    /// </summary>
    private static void LeaveWithoutAds(Action load)
    {
        SceneLoader.Instance.skipads = true;
        load();
    }

    /// <summary>
    /// A pause or a defeat within the first second ends this routine, and then neither the banner
    /// nor the flag follows.
    /// </summary>
    private IEnumerator<Wait> ShowBannerSoon()
    {
        yield return Wait.Seconds(1);
        ShowSmartBanner();
        Prefs.SetFlag("GameStarted");
    }

    /// <summary>
    /// Waits in real time, so a stopped clock does not hold it up. The buttons come about 1.1
    /// seconds after the panel: 0.1 until the interstitial is asked for, and 1 more.
    /// </summary>
    private IEnumerator<Wait> OfferDefeatButtons()
    {
        ShowLargeBanner();
        yield return Wait.RealSeconds(0.1f);
        ShowInterstitial(afterAdTimeScale: 1);
        yield return Wait.RealSeconds(1);
        defeatbuttons.Active = true;
    }

    protected override void OnDestroy()
    {
        // In a change of scene the next screen may already have set Instance, which must then
        // stay.
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
