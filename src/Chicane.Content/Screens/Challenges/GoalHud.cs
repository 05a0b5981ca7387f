/*
 * Builds the challenge's part of the highway HUD and hangs it on the nodes of the HighWayUI it is
 * given, moving some of that HUD's own readouts as well. All of this happens in the constructor,
 * so creating the object already changes the HUD. The properties then expose the pieces, which
 * ChallengeContent hands to HighwayChallengeManager to run. The goal panels, the countdown and the
 * bolt start inactive.
 */
using Chicane.Content.Sounds;
using Chicane.Game.Highway.Hud;
using Chicane.Game.HighwayContent.Challenges.Records;
using Chicane.Game.HighwayContent.Challenges.Run;
using Chicane.Game.HighwayContent.Challenges.Screens;

namespace Chicane.Content.Screens.Challenges;

/// <summary>A challenge's HUD: the limit at the top left, the progress and the goal at the top right.</summary>
internal sealed class GoalHud
{
    private const float PanelWidth = 430;

    /// <summary>Left of the corner buttons.</summary>
    private const float PanelX = -290;

    public GoalHud(HighWayUI hud)
    {
        // Each entry in GoalLooks gives one panel under the same key. A goal type without an icon
        // there therefore has no panel here.
        Panels = GoalLooks.Icon.ToDictionary(each => each.Key, each => Panel(each.Key, each.Value));
        // The goal is the record's own sentence, so it wraps in the HUD's capitals rather than being cut short.
        var words = Gui.Text("", 32).Fill(24, 8).Out(out Label goalWords);
        goalWords.Wrap = true;
        var sentence = Gui.Glass(600, 104, words).At(Anchor.TopRight, -Gui.Margin, -180);
        Sentence = goalWords;
        Bolt = Socket(out var flash).CenteredAt(Anchor.TopRight, PanelX - 50, -72).Inactive();
        BoltFlash = flash;
        hud.ChallengeGoalPanel.With(Panels.Values.Select(panel => panel.Node)).With(sentence, Bolt);

        Countdown = Timer();
        hud.MainPanel.With(AsLimit(Countdown.Node));
        // The result is ignored because the call moves the HUD's own node in place.
        AsLimit(hud.DistanceRemainingObjectOriginal);
        hud.CoinObjectOriginal.At(Anchor.TopLeft, 111.5f, -112);
        hud.DistanceBar.At(Anchor.TopRight, PanelX - 52, -128);

        var level = Gui.Ribbon("", 480, Tone.Secondary).CenteredAt(Anchor.Top, y: 34).Out(out Label title);
        title.SetFormat("Level {0}", HighWayChallengeUISetter.ChallengeLevelNo);
        hud.GoalTapToPlayObject.With(level);
    }

    public Dictionary<HighwayChallengeTypes, ActiveChallengeUI> Panels { get; }
    public Label Sentence { get; }
    public ChallengeCountdown Countdown { get; }
    public Node Bolt { get; }
    public Animator BoltFlash { get; }

    /// <summary>The clock and the odometer share a place: a challenge has one limit.</summary>
    private static Node AsLimit(Node readout) => readout.Sized(353, 69).At(Anchor.TopLeft, 111.5f, -45).Pivoted(Anchor.Left);

    /// <summary>
    /// The count stands before the target, except for the speed goal, which puts the target first,
    /// with a wider gap and smaller type. The component is returned rather than the node, and the
    /// constructor reaches the node through it, so it must be attached here.
    /// </summary>
    private static ActiveChallengeUI Panel(HighwayChallengeTypes type, Sprite icon)
    {
        var main = Gui.Number("", 50).Out(out Label target);
        var second = Gui.Number("", 56).Tinted(Palette.Primary).Out(out Label count);
        target.Translates = count.Translates = false;
        var isSpeed = type == HighwayChallengeTypes.MaintanSpeedForTime;
        if (isSpeed)
        {
            (target.FontSize, count.FontSize) = (42, 32);
        }

        var panel = new ActiveChallengeUI { TextFieldMain = target, SecondaryText = count };
        Gui.Glass(PanelWidth, 88, Gui.Icon(icon, 108).CenteredAt(Anchor.Left, 26, 2))
            .With((isSpeed ? Gui.Row(18, main, second) : Gui.Row(6, second, main)).At(Anchor.Center, 26))
            .Named($"{type}")
            .With(panel)
            .At(Anchor.TopRight, PanelX, -30)
            .Inactive();
        return panel;
    }

    private static ChallengeCountdown Timer()
    {
        var icon = Gui.Icon(Icons.Timer, 84).CenteredAt(Anchor.Left, 22);
        // The icon is largest on the beat: it shrinks from 1.15 to 1 in the first quarter second,
        // rests until 0.9 and swells again to 1.15 at 1. The last key equals the first, so the
        // loop has no jump.
        var beat = new Clip("Beat", 1).Scale(icon, (0, 1.15f), (0.25f, 1), (0.9f, 1), (1, 1.15f)).Looping();
        var countdown = new ChallengeCountdown
        {
            RemainingTimeText = Gui.Number("", 52).Fill(60, 0, 20, 0).Out(out var digits).Get<Label>(),
            DistanceIcon = new Animator(beat),
            TikSoundSource = SceneSounds.HighwaySource(Sfx.ClockTick),
        };
        // Without this the tick could sound as soon as the countdown is shown, instead of when the
        // countdown asks for it.
        countdown.TikSoundSource.PlayOnEnable = false;
        Gui.Glass(353, 69, icon, digits)
            .Named("Countdown")
            .With(countdown, countdown.DistanceIcon, countdown.TikSoundSource)
            .Inactive();
        return countdown;
    }

    /// <summary>A dim bolt, which lights up while the boost lasts.</summary>
    private static Node Socket(out Animator flash)
    {
        // The lit bolt lies inside the dim one and carries the flash's animator. Both the socket
        // and this child have to be active before the flash can be seen.
        var lit = Gui.Icon(Icons.Bolt).Fill().Inactive();
        flash = lit.Add(new Animator(new Clip("Flash", 0.4f).Scale(lit, (0, 1), (0.2f, 1.35f), (0.4f, 1)).Looping()));
        return Gui.Icon(Icons.Bolt, 70).Tinted(Color.White.WithAlpha(0.3f)).With(lit);
    }
}
