/*
 * Builds the screen tree of a highway scene in one pass, in the constructor, and hands references
 * to its parts to a HighWayUI, which is attached to Root. Widgets leave the nested builder calls
 * through out variables, so the tree has to stand before the HUD's initializer can read them. The
 * settings and pause buttons look up HighWayUI.Instance when pressed, while lane presses go
 * straight to the given SpawnPlayerCharacterHighway. Feedback, HUD and panels are separate screens
 * under Root, each with its own order.
 */
using Chicane.Content.Services;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Hud;

namespace Chicane.Content.Screens.Highway;

/// <summary>Everything on the screen in a highway scene, with the parts that the run's managers write into.</summary>
public sealed partial class HighwayScreen
{
    /// <summary>
    /// Ranks the screens: feedback at 5, the HUD at 10, the panels at 40. A new screen needs a
    /// value that fits between its neighbours.
    /// </summary>
    private const int HudOrder = 10;
    private const int FeedbackOrder = 5;
    private const int PanelOrder = 40;

    public HighwayScreen(SceneInvoker invoker, Camera camera, SpawnPlayerCharacterHighway laneButtons)
    {
        // Built ahead of the HUD, because its initializer and Root both take nodes from these two.
        var defeat = new DefeatScreen();
        var pause = new PauseDialogs();
        // Arguments run from left to right, so Odometer must come before distanceBar: it assigns
        // the variable that the next argument adds to the panel.
        var main = Gui.Group(
            "MainPanel",
            Coins().Out(out var coins).Out(out Label coinCount),
            Fuel(out var fuelBar).Out(out var fuel),
            Bolts().Out(out var bolts),
            Odometer(out var distanceBar).Out(out var odometer),
            distanceBar,
            Gui.Group("ChallengeGoal").Inactive().Out(out var goal),
            Gui.Group(
                "DrivingControls",
                PowerButton(),
                LaneButton(Side.Left, laneButtons.OnLeftButtonDown, laneButtons.OnLeftButtonUp, out var leftIdle, out var leftLit)
                    .Out(out Button left),
                LaneButton(
                    Side.Right,
                    laneButtons.OnRightButtonDown,
                    laneButtons.OnRightButtonUp,
                    out var rightIdle,
                    out var rightLit)
                    .Out(out Button right))
                .With(new UiGroup())
                .Out(out UiGroup drivingControls));
        StartPanel = Start(out var letsGo, out var startGoal);
        var corner = Gui.Row(
            14,
            Gui.IconButton(Icons.Settings, () => Hud.OenSettingsPanel(), Tone.Quiet, 104).Named("Settings").OnKey(Key.Digit3),
            Gui.IconButton(Icons.Pause, () => Hud.PauseGame(), size: 104)
                .Named("Pause")
                .OnKey(Key.Escape)
                .Out(out Button pauseButton));
        // Only possible once the row above has handed the button out.
        pauseButton.Node.Get<ControlFeedback>().ShowsKeyWhenDisabled = true;
        var hudCanvas = Gui.Screen("Hud", HudOrder, main, StartPanel, corner.At(Anchor.TopRight, -Gui.Margin, -28));
        var feedback = new FeedbackLayer(FeedbackOrder);
        var adBreak = AdBreak(out var adTimer);
        // Labels inside startGoal and pause.Goal are looked up here, once, so both nodes must
        // already contain theirs. Another widget for the HUD has to be handed out of the tree
        // above in the same way.
        var hud = new HighWayUI
        {
            SceneInvoker = invoker,
            maincamera = camera,
            HighWayCanvas = hudCanvas.Get<Canvas>(),
            MainPanel = main,
            FuelImage = fuelBar,
            CoinCounterText = coinCount,
            CoinObjectOriginal = coins,
            FuelObjectOriginal = fuel,
            BoltObjectOriginal = bolts,
            DistanceRemainingObjectOriginal = odometer,
            DistanceBar = distanceBar,
            ChallengeGoalPanel = goal,
            LetsGoTextObject = letsGo,
            GoalTapToPlayObject = startGoal,
            GoalTapToPlayText = startGoal.GetInChildren<Label>(),
            DrivingControls = drivingControls,
            LeftButton = left,
            RightButton = right,
            leftgreyicon = leftIdle,
            leftglowicon = leftLit,
            rightgreyicon = rightIdle,
            rightglowicon = rightLit,
            TextFeedBackCanvas = feedback.Root.Get<Canvas>(),
            BoltAcquiredText = feedback.Bolts,
            ComboTextMesh = feedback.Combo,
            ComboRewardText = feedback.ComboReward,
            WowTextMesh = feedback.Wow,
            TruckJumpRewardText = feedback.JumpReward,
            CarDestroyRewardText = feedback.WreckReward,
            CheckPointRewardText = feedback.CheckpointCoins,
            CheckPointFuelRewardText = feedback.CheckpointFuel,
            PauseButton = pauseButton,
            PausePanel = pause.Pause,
            PauseSliders = pause.PauseSliders,
            PauseGoalObject = pause.Goal,
            GoalTextPausePanel = pause.Goal.GetInChildren<Label>(),
            VideoButton = pause.Skip,
            SettingsPanel = pause.Settings,
            SettingsSliders = pause.SettingsSliders,
            RateUsPanel = RatePanel.Build(),
            DefeatPanel = defeat.Root,
            defeatbuttons = defeat.Buttons,
        };
        // The HUD, the defeat screen's ads and the ad timer sit on the root node, not on a panel,
        // so switching a panel off does not touch them. The rating panel is read back from the
        // HUD, since it was created inside the initializer.
        Root = new Node("Screens").With(hud, defeat.Ads, adTimer).With(
            feedback.Root,
            hudCanvas,
            FuelPopUp.Build(),
            Gui.Screen("Panels", PanelOrder, adBreak, pause.Pause, pause.Settings, Revive.Root, hud.RateUsPanel, defeat.Root));
    }

    /// <summary>
    /// Neither member is 0, so default(Side) is neither Left nor Right.
    /// </summary>
    private enum Side
    {
        Left = -1,
        Right = 1,
    }

    public Node Root { get; }

    public Node StartPanel { get; }

    /// <summary>
    /// The property initializer runs before the constructor's body, so the dialog is ready when the
    /// panels are assembled.
    /// </summary>
    public ReviveDialog Revive { get; } = new();

    public Label Distance { get; private set; } = null!;

    public Label FuelPercent { get; private set; } = null!;

    private static HighWayUI Hud => HighWayUI.Instance;
}
