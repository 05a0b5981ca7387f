/*
 * Builds the pieces of the highway's display: gauges, steering and power buttons, the start panel
 * and the ad break. Each method returns a node already placed against its corner or the centre,
 * and hands the inner parts that others must drive back through out parameters. Fuel and Odometer
 * also store a label on the screen, so FuelPercent and Distance are set only once these have run.
 */
using Chicane.Game.Ads.Placements;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Hud;
using Chicane.Game.HighwayContent.Pickups;
using Chicane.Game.HighwayContent.Rides;

namespace Chicane.Content.Screens.Highway;

public sealed partial class HighwayScreen
{
    private const float Left = Gui.Margin + 16;
    private const float LowFuel = 0.25f;

    /// <summary>Left of the corner buttons. The top centre stays free: that is where the traffic comes from.</summary>
    private const float OdometerX = -290;

    private static Node Coins() => Gui.Chip(Icons.Coin, width: 210).At(Anchor.TopLeft, Left, -40);

    private static Node Bolts()
    {
        // Made into an array because the icons are used twice, in the sockets and by the script. A
        // lazy sequence would make new icons for each, and the script would switch ones that are
        // not on the screen.
        Node[] marks = [.. Enumerable.Range(0, 3).Select(_ => Gui.Icon(Icons.Bolt).Fill().PopsIn().Inactive())];
        var sockets = marks.Select(mark => Gui.Icon(Icons.Bolt, 62).Tinted(Color.White.WithAlpha(0.25f)).With(mark));
        var count = Gui.Number("0/3", 34).Sized(76, 60).At(Anchor.Right, -12).Out(out Label label);
        // Starts 4 units after the coin chip, which is 210 wide, and ends at Left + 464, level
        // with the right edge of the fuel gauge below: Left - 10 + 474.
        return Gui.Glass(250, 72, Gui.Row(-14, sockets).At(Anchor.Left, 8), count)
            .Named("Bolts")
            .With(new FillImageScript { boltsImages = marks, obtainLabel = label })
            .At(Anchor.TopLeft, Left + 214, -40);
    }

    private static Node LaneButton(Side side, Action down, Action up, out Node idle, out Node lit)
    {
        var isLeft = side == Side.Left;
        var icon = isLeft ? Icons.SteerLeft : Icons.SteerRight;
        var arrow = isLeft ? Key.Left : Key.Right;

        // In development A and D are shortcuts into the special states.
        var node = Gui.HoldButton(icon, 200)
            .Named($"{side}")
            .OnKey(App.DevMode ? [arrow] : [arrow, isLeft ? Key.A : Key.D])
            .At(isLeft ? Anchor.BottomLeft : Anchor.BottomRight, (int)side * -60, 60)
            .Out(out Button button);
        button.Pressed.Add(down);
        button.Released.Add(up);
        // Finds the button's own icon by its sprite, before the lit copy with the same sprite is
        // added. First throws if the button draws no such image.
        idle = node.AllInChildren<Image>().First(image => image.Sprite == icon).Node;
        idle.Parent!.With(
            Gui.Group(
                "Lit",
                Gui.Surface(Skin.Ring, Palette.Primary).Sized(226).At(Anchor.Center),
                Gui.Icon(icon, 120).At(Anchor.Center))
                .Inactive()
                .Out(out lit));
        return node;
    }

    private static Node PowerButton()
    {
        var button = Gui.IconButton(Icons.Rocket, () => SpecialPowerManager.Instance?.ActivatePower(), Tone.Primary, 170)
            .Named("Rocket")
            .OnKey(Key.Space)
            .At(Anchor.BottomRight, -75, 320)
            .PopsIn()
            .Inactive();
        // The script sits on the group, which stays active, since the button itself starts hidden.
        return Gui.Group("Power", button).With(new SpecialPowerButton(button));
    }

    private static Node Start(out Node letsGo, out Node goal)
    {
        letsGo = Gui.Announcement("Let's go!", 150).CenteredAt(Anchor.Center, y: 280).Rocking(2);
        goal = Gui.Glass(1300, 150, Gui.Body("", 50).Fill(50, 14)).CenteredAt(Anchor.Center, y: 270).Inactive();
        var prompt = Gui.PrimaryButton("Start", () => HighwayManager.instance.LevelStart(), Icons.Play)
            .OnKey(Key.Enter, Key.Space);
        // Fades the content only; the panel behind it is a separate node.
        var fader = new UiGroup();
        var content = Gui.Group("Content", letsGo, goal, prompt.CenteredAt(Anchor.Center, y: 90).Pulsing()).With(fader);
        var panel = Gui.Dimmer(0).Named("StartPanel").With(content);
        // The content fades and grows to 1.2 within 0.2 seconds and is then hidden, while the
        // panel itself stays until the full second is over.
        var leave = new Clip("Leave", 1)
            .Value(opacity => fader.Opacity = opacity, (0, 1), (0.2f, 0))
            .Scale(content, (0, 1), (0.2f, 1.2f))
            .Show(content, (0, true), (0.2f, false))
            .Event(1, () => panel.Active = false);
        // Makes the whole panel a start button, so a click beside the prompt starts the run as
        // well.
        var button = new Button { Clicked = [() => HighwayManager.instance.LevelStart()] };
        prompt.OnClick(() => fader.BlocksClicks = false);
        // The animator is added switched off, so the leaving clip does not play as soon as the
        // panel appears.
        return panel.With(button, new Animator(leave) { Enabled = false, RealTime = true });
    }

    private static Node AdBreak(out InterstitialTimer timer)
    {
        var panel = Gui.Dialog(
            "Pit stop",
            860,
            Gui.Icon(Icons.VideoAd, 170),
            Gui.Body("A short ad is coming."),
            Gui.Bar(out var fill, Palette.Secondary, width: 640));
        // Handed out rather than put on the panel, which starts hidden.
        timer = new InterstitialTimer { AdPanel = panel, fillBar = fill };
        return panel.Inactive();
    }

    private Node Fuel(out Image fill)
    {
        // The locals level and label are needed because a lambda cannot capture an out parameter
        // such as fill.
        var bar = Gui.Bar(out var level, Palette.Confirm, width: 290, height: 42).At(Anchor.Left, 76);
        var can = Gui.Icon(Icons.Fuel, 88).CenteredAt(Anchor.Left, 28);
        var percent = Gui.Number("100%", 34).Sized(96, 60).At(Anchor.Right, -8).Out(out Label label);
        (fill, FuelPercent) = (level, label);
        var warn = new Motion(0.5f, t =>
        {
            var isLow = level.FillAmount < LowFuel;
            // Both limits are strict: below 0.25 is Danger, from 0.25 to just under 0.5 is
            // Primary, and 0.5 or more is Confirm. The level is only read here; whoever holds fill
            // sets it.
            level.Color = isLow ? Palette.Danger : level.FillAmount < LowFuel * 2 ? Palette.Primary : Palette.Confirm;
            // Swells to 1.2 times its size at t = 0.5, and goes back to 1 once the fuel is no
            // longer low.
            can.Scaled(isLow ? 1 + (0.2f * MathF.Sin(t * MathF.PI)) : 1);
        })
        { Loops = true };
        return Gui.Glass(474, 72, bar, can, percent).Named("Fuel").With(warn).At(Anchor.TopLeft, Left - 10, -132);
    }

    private Node Odometer(out Node bar)
    {
        // A node of its own, not a child of the odometer, so the caller has to place both.
        bar = Gui.ProgressBar(out var slider, Palette.Secondary, 380, 28).At(Anchor.TopRight, OdometerX - 52, -122);
        // The flag ends level with the odometer above: the bar's right edge is at -342, and the
        // flag's centre 22 further plus half its width of 60 gives -290.
        bar.With(new HighwayMap { PlayerSlider = slider }).With(Gui.Icon(Icons.Flag, 60).CenteredAt(Anchor.Right, 22, 6));
        var odometer = Gui.Glass(430, 72, Gui.Number(size: 42).Fill(24, 4).Out(out Label label))
            .At(Anchor.TopRight, OdometerX, -40);
        (Distance, label.Translates, label.Capitals) = (label, true, true);
        return odometer.Named("Odometer");
    }
}
