/*
 * Builds the two panels that end a challenge and the dialog that offers to skip it, all hidden at
 * first under one root. The complete and failure panels share a frame made by Page: a table, a row
 * of ways out, a ChallengeDoneUI with the rules, and an Animator whose clip calls those rules at
 * set times. ChallengeContent passes the manager callbacks that set Complete or Failure active,
 * and that is the cue for the panel's clip, sounds and effects. Buttons find the manager and the
 * ChallengeDoneUI when they are clicked, not when they are built.
 */
using Chicane.Content.Effects;
using Chicane.Content.Screens.Highway;
using Chicane.Content.Sounds;
using Chicane.Game.HighwayContent.Challenges.Run;
using Chicane.Game.HighwayContent.Challenges.Screens;
using Chicane.Game.UI.Audio;

namespace Chicane.Content.Screens.Challenges;

/// <summary>The panels that end a challenge, and the offer to skip one.</summary>
internal sealed class ChallengeResults
{
    private const int Order = 45;
    /// <summary>
    /// The table and the row of buttons below it both use this offset, so they stay on one vertical
    /// axis. Change it in one place for both.
    /// </summary>
    private const float TableX = 380;
    private const float TableWidth = 1000;

    /// <summary>When the last star has landed, and the score board comes.</summary>
    private const float CountingAt = 1.25f;

    /// <summary>Game seconds, which stand still during the ad that comes first.</summary>
    private const float SkipOfferAt = 1.6f;

    /// <summary>Taken when the scene is built: by the time of the complete panel, the next level is the current one.</summary>
    private readonly int _level = HighWayChallengeUISetter.ChallengeLevelNo;

    /// <summary>
    /// SkipOffer and _level have initializers, which run before this body, so both are ready when
    /// the panels and the root are built.
    /// </summary>
    public ChallengeResults()
    {
        Complete = CompletePanel();
        // A property cannot be passed as an out argument, so the label goes through a local first.
        Failure = FailurePanel(out var missedGoal);
        MissedGoal = missedGoal;
        Root = Gui.Screen("ChallengeResults", Order, Complete, Failure, SkipOffer);
    }

    public Node Root { get; }
    public Node Complete { get; }
    public Node Failure { get; }
    public Node SkipOffer { get; } = Offer();
    public Label MissedGoal { get; }

    /// <summary>
    /// Looked up at each use, because ChallengeContent builds these panels before it creates the
    /// manager. A copy taken while building would not be that manager.
    /// </summary>
    private static HighwayChallengeManager Manager => HighwayChallengeManager.instance;

    /// <summary>Apart from the run's sounds, which are muted by now.</summary>
    private static Node Sound(SoundClip clip, bool loops = false) => new Node(clip.Name)
        .With(new AudioSource { Clip = clip, Loop = loops, PlayOnEnable = !loops }, new SetVolumeOnAwake());

    /// <summary>
    /// The figure starts empty and is handed out for the caller to fill. Its fixed width and right
    /// alignment keep the icons of stacked rows in line while the digits change.
    /// </summary>
    private static Node Figure(Node icon, string caption, out Label figure) =>
        Gui.ListRow(null, caption, Gui.Row(14, Gui.Number("", 54).Aligned(Anchor.Right).Wide(260).Out(out figure), icon));

    /// <summary>
    /// The sound is made with loops on, which turns PlayOnEnable off, so it stays silent when the
    /// row appears. The counter receives its source together with the label and the icon.
    /// </summary>
    private static Node Reward(Sprite currency, string caption, SoundClip counting, Color color, out RewardCounter counter)
    {
        var (icon, sound) = (Gui.Icon(currency, 68), Sound(counting, loops: true));
        var row = Figure(icon.With(sound), caption, out var figure);
        (figure.Capitals, figure.Color) = (false, color);
        counter = new RewardCounter(figure, icon, sound.Get<AudioSource>());
        return row;
    }

    private static Node Time(out Label time)
    {
        var row = Figure(Gui.Icon(Icons.Timer, 68), "Time", out time);
        time.Translates = false;
        return row;
    }

    /// <summary>
    /// A null offer, as on the failure panel, widens the main button from 460 to 620. The row
    /// starts hidden on its own account, so showing the page does not show it: it needs a separate
    /// activation through the rules' Buttons. The main button does nothing while there is no
    /// ChallengeDoneUI instance.
    /// </summary>
    private static Node Ways(Node? offer, string caption, Sprite icon) => Gui.Row(
            18,
            Gui.IconButton(Icons.Home, () => Manager.GoBackToMainMenu(), size: 130).Named("Home").OnKey(Key.Escape),
            Gui.IconButton(Icons.Trophy, () => Manager.GoBackToLevels(), size: 130).Named("Levels").OnKey(Key.L),
            offer,
            Gui.PrimaryButton(caption, () => ChallengeDoneUI.instance?.OpenUpgradePanelIfRequiredThenProceed(), icon)
                .Wide(offer is null ? 620 : 460)
                .OnKey(Key.Enter))
        .CenteredAt(Anchor.Center, TableX, -400)
        .PopsIn()
        .Inactive();

    private static Node Offer()
    {
        var clock = Gui.RingBar(out var fill, Palette.Primary, 220).With(Gui.Number("5", 110).Fill().Out(out Label seconds));
        var dialog = Gui.Dialog(
            "Skip this level?",
            940,
            clock,
            Gui.Body("Watch a video to go on to the next level.", 44),
            Gui.PrimaryButton("Skip", () => Manager.RewardededSkipAd(), Icons.VideoAd).OnKey(Key.Enter)).Closable();
        // The close button is found by its name, inactive nodes included. First throws if no
        // button is called "Close", so this relies on the name that Closable gives it.
        var close = dialog.AllInChildren<Button>(includeInactive: true).First(button => button.Node.Name == "Close");
        return dialog.With(new SkipChallenge { TimerText = seconds, ClockFillImage = fill, CloseButton = close }).Inactive();
    }

    private Node Hero()
    {
        var hero = DefeatScreen.Hero(out var caption);
        caption.SetFormat("Level {0}", _level);
        return hero;
    }

    private Node CompletePanel()
    {
        var stars = Gui.Stars(out var lit, size: 190);
        // Zip stops at the shorter list, so three chimes serve at most three stars. Each chime
        // does not loop and so plays on enable: as a child of its star, it sounds when that star
        // lights up.
        foreach (var (star, chime) in lit.Zip([Sfx.Star1, Sfx.Star2, Sfx.Star3]))
        {
            star.With(Sound(chime));
        }

        var board = Gui.Column(
            14,
            Reward(Icons.Coin, "Coins", Sfx.CountCoins, Palette.Coin, out var coins).SlidesIn(120, 0),
            Reward(Icons.Diamond, "Diamonds", Sfx.CountDiamonds, Palette.Diamond, out var diamonds).SlidesIn(120, 0, 0.05f),
            Reward(Icons.Timer, "Time", Sfx.CountDiamonds, Color.White, out var time).SlidesIn(120, 0, 0.1f))
            .FillWidth(16)
            .Inactive();
        var table = Gui.Panel(null, TableWidth, Gui.Gap(14), stars, Gui.Well(888, 384, board))
            .With(Gui.Ribbon("Level complete", 820, Tone.Confirm).CenteredAt(Anchor.Top, y: -4).OutsideLayout());
        // The same three nodes are drawn on the button and listed in rewardsprites, so the rules
        // act on the marks that the player sees.
        Node[] marks = [DefeatScreen.Multiplier(2), DefeatScreen.Multiplier(4), DefeatScreen.Multiplier(8)];
        var multiply = Gui.IconButton(Icons.VideoAd, () => ChallengeDoneUI.instance?.DoubleReward(), Tone.Bonus, 130)
            .Named("Double")
            .Wide(190)
            .OnKey(Key.V)
            .With(marks);
        var rules = new ChallengeDoneUI
        {
            GoldenStars = lit,
            ScoreBoard = board,
            Coins = coins,
            Diamonds = diamonds,
            TimeTaken = time,
            rewardedButton = multiply,
            rewardsprites = marks,
            Buttons = Ways(multiply, "Next", Icons.Play),
        };
        // The clip lasts exactly until the counting starts: Initialize runs at 0 and the three
        // counters start together at 1.25, on its last moment. The events bind to methods of
        // rules, so rules has to exist first.
        var steps = new Clip("Celebrate", CountingAt)
            .Event(0, rules.Initialize)
            .Event(CountingAt, rules.StartCountingTime)
            .Event(CountingAt, rules.StartCountingCoins)
            .Event(CountingAt, rules.StartCountingDiamonds);
        return Page("Complete", table, rules, steps).With(Fx.ScreenConfetti(), Sound(Sfx.Win));
    }

    private Node FailurePanel(out Label missedGoal)
    {
        var table = Gui.Panel(
            "Level failed",
            TableWidth,
            Gui.Stars(out _, size: 190),
            Gui.Well(888, 190, Gui.Body("", 48).Fill(36, 12).Out(out missedGoal)),
            Time(out var time));
        var rules = new ChallengeDoneUI { TimeTakenText = time, Buttons = Ways(null, "Try again", Icons.Restart) };
        // The time text and the ad come at 0, the check for the buttons 1.6 game seconds later.
        // The last event is a lambda because a method group would fix the manager while the scene
        // is being built.
        var steps = new Clip("Console", SkipOfferAt)
            .Event(0, rules.ChangeTimeTakenText)
            .Event(0, rules.ShowAdsAndEnableButtonsLater)
            .Event(SkipOfferAt, () => Manager.CheckWhetherToEnableButtons());
        return Page("Failure", table, rules, steps).With(Sound(Sfx.Lose));
    }

    /// <summary>
    /// The rules must already hold their Buttons here, since the row becomes a child of the page.
    /// The page stays inactive, so its clip waits for the end of the run.
    /// </summary>
    private Node Page(string name, Node table, ChallengeDoneUI rules, Clip steps) => Gui
        .Group(name, Gui.Backdrop(), Hero(), table.CenteredAt(Anchor.Center, TableX, 70).PopsIn(), rules.Buttons)
        .With(rules, new Animator(steps))
        .Inactive();
}
