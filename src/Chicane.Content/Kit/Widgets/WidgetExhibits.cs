/*
 * Lists a picture for each icon and four sample screens, which put the widgets of Gui side by side
 * in different states. Each screen method builds its node tree in one nested call, and the lambda
 * in its exhibit spawns the result. Where a state is not set in that call, Out hands back the
 * component inside the widget, and the method changes it before returning the screen. The texts,
 * prices and amounts are literals, so no game data is read.
 */
namespace Chicane.Content.Kit.Widgets;

/// <summary>The icons, and made-up screens that between them show every widget.</summary>
internal sealed class WidgetExhibits : IExhibitor
{
    /// <summary>
    /// The list itself is filled at once, so the icon names are read during this call, but pictures
    /// and screens wait in lambdas until an exhibit asks for them. Each run of a screen's lambda
    /// builds a fresh tree.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Icons.Names.Select(name => new PictureExhibit($"Icons/{name}", () => Icons.Named(name).ToPicture(128, 128))),
        new ScreenExhibit("Widgets/Menu", () => Menu().Spawn()),
        new ScreenExhibit("Widgets/Settings", () => Settings().Spawn()),
        new ScreenExhibit("Widgets/Reward", () => Reward().Spawn()),
        new ScreenExhibit("Widgets/Driving", () => Driving().Spawn()),
    ];

    /// <summary>
    /// Shows cards, tabs, chips and buttons together, with a different state on each of three cards
    /// and the fourth left plain for comparison.
    /// </summary>
    private static Node Menu()
    {
        // The out variables are filled while the arguments are evaluated, so they are ready once
        // this statement ends. Offsets count rightwards and upwards from the anchor: a widget at
        // the top right takes negative x and y to come inwards, one at the bottom left positive
        // ones.
        var screen = Gui.Screen(
            "Menu",
            0,
            Gui.Backdrop(),
            Gui.BackButton(),
            Gui.Logo(440).At(Anchor.TopLeft, 230, -20),
            Gui.Row(44, Gui.Chip(Icons.Diamond, "15"), Gui.Chip(Icons.Coin, "12,450", () => { }, 330))
                .At(Anchor.TopRight, -Gui.Margin, -44),
            Gui.Tabs(Gui.Tab("Cars", icon: Icons.Car), Gui.Tab("Paint", icon: Icons.Paint), Gui.Tab("Drivers", icon: Icons.Driver))
                .At(Anchor.TopLeft, 70, -200),
            Gui.ScrollList(1240, 440, horizontal: true, content: Gui.Row(
                24,
                Gui.Card("Rocket", Icons.Rocket).Out(out CardView chosen),
                Gui.Card("Electric current", Icons.ElectricCurrent, tone: Tone.Bonus).Out(out CardView rated),
                Gui.Card("Shield", Icons.Shield, tone: Tone.Orange).Out(out CardView locked),
                Gui.Card("Highway", Skin.Backdrop, tone: Tone.Confirm, fit: ImageFit.Cover))).At(Anchor.Left, 50, -10),
            Gui.Panel(
                "Hopper",
                560,
                Gui.StatBar("Speed", Icons.Speed, out _, Palette.Confirm, 0.7f).FillWidth(),
                Gui.StatBar("Acceleration", Icons.Acceleration, out _, Palette.Orange, 0.4f).FillWidth(),
                Gui.Pips(out _, 4, 2, 90),
                Gui.PriceButton(Icons.Coin, "2,500")).At(Anchor.Right, -Gui.Margin, -10),
            Gui.Row(
                16,
                Gui.TileButton("Garage", Icons.Garage),
                Gui.TileButton("Daily", Icons.Calendar, tone: Tone.Bonus).With(Gui.Badge().CenteredAt(Anchor.TopRight, -10, -10)),
                Gui.IconButton(Icons.Settings),
                Gui.ConfirmButton("Claim").Out(out Button disabled)).At(Anchor.BottomLeft, Gui.Margin, Gui.Margin),
            Gui.PrimaryButton("Race", icon: Icons.Flag).At(Anchor.BottomRight, -Gui.Margin, Gui.Margin).OnKey(Key.Enter));
        // Selection and lock are parts already inside the card, so switching their nodes active is
        // enough.
        chosen.Selection.Active = true;
        locked.Lock.Active = true;
        // Stars and badge are added to the card's window, not its root, so their anchors refer to
        // the picture area.
        rated.Window.With(Gui.Stars(out _, 2, 60).At(Anchor.Bottom, y: 6), Gui.Badge("New").At(Anchor.TopLeft, 12, -8));
        // Out found the first Button inside the widget, here the one of "Claim", which now shows
        // how a button looks when it can't be pressed.
        disabled.Interactable = false;
        return screen;
    }

    /// <summary>
    /// Needs no changes after building, so it is a single expression. Closable is called on the
    /// dialog, not the screen, and gets no listener, so the cross runs the dialog's own Close. The
    /// two switches stand in one row to show the default beside the switched-on look.
    /// </summary>
    private static Node Settings() => Gui.Screen("Settings", 0, Gui.Backdrop(), Gui.Dialog(
        "Settings",
        Gui.Column(
            10,
            Gui.ListRow(Icons.Music, "Music", Gui.Slider(0.6f)),
            Gui.ListRow(Icons.Sound, "Sound", Gui.Row(30, Gui.Switch(), Gui.Switch(isOn: true))),
            Gui.ListRow(Icons.Language, "Language", Gui.Dropdown(["English", "Español"]))).FillWidth(),
        Gui.InputBox("Your name"),
        Gui.CheckBox("Do not show this again", isOn: true),
        Gui.Row(24, Gui.DangerButton("Quit", icon: Icons.Quit), Gui.Button("Home", icon: Icons.Home))).Closable());

    /// <summary>
    /// Leaves out Closable, so no cross is added here, and Enter goes to "Continue". The parts
    /// handed out by the burst and the stars are discarded because nothing changes them later.
    /// </summary>
    private static Node Reward() => Gui.Screen("Reward", 0, Gui.Backdrop(), Gui.Dialog(
        "Level complete",
        1140,
        Gui.Row(
            60,
            Gui.RewardBurst(Icons.CoinPile, "+500", out _),
            Gui.Column(20, Gui.Stars(out _, 2, 130), Gui.Heading("New record"), Gui.Body("Double it with a video.").Wide(500))),
        Gui.Row(24, Gui.AdButton("Double"), Gui.PrimaryButton("Continue").OnKey(Key.Enter)),
        Gui.SmallButton("No thanks")));

    /// <summary>
    /// Gathers the controls and notices of a race over a plain coloured surface. Six keys are
    /// bound, each to a different button, and a new one must not reuse them.
    /// </summary>
    private static Node Driving()
    {
        var screen = Gui.Screen(
            "Driving",
            0,
            Gui.Surface(null, Color.Hex(0x8FD4FF)).Out(out Image sky),
            Gui.Glass(260, 130, Gui.Number("2/6", 90)).At(Anchor.TopLeft, Gui.Margin, -Gui.Margin),
            Gui.Chip(Icons.Timer, "1:24.3").At(Anchor.TopLeft, 56, -190),
            Gui.Bar(out _, Palette.Danger, 0.6f, 640).At(Anchor.Top, y: -56).With(Gui.Icon(Icons.Boss).CenteredAt(Anchor.Left)),
            Gui.IconButton(Icons.Pause).At(Anchor.TopRight, -Gui.Margin, -Gui.Margin).OnKey(Key.Escape),
            Gui.Announcement("Final lap!").At(Anchor.Top, y: -170),
            Gui.Bird().At(Anchor.Left, 160, -60),
            Gui.SpeechBubble("Hold the arrow keys to steer round the bend!").At(Anchor.Left, 430, 30),
            Gui.Toast("No internet connection", Icons.NoInternet),
            Gui.Row(30, Gui.HoldButton(Icons.SteerLeft).OnKey(Key.Left), Gui.HoldButton(Icons.SteerRight).OnKey(Key.Right))
                .At(Anchor.BottomLeft, 60, 60),
            Gui.Row(30, Gui.HoldButton(Icons.Brake).OnKey(Key.Down), Gui.HoldButton(Icons.Nos, tone: Tone.Orange).OnKey(Key.Up))
                .At(Anchor.BottomRight, -60, 60),
            Gui.RingBar(out var charge, Palette.Diamond, 216).At(Anchor.Right, -70, 40)
                .With(Gui.HoldButton(Icons.Rocket, 180, Tone.Bonus).OnKey(Key.Space))
                .With(Gui.PointingHand().CenteredAt(Anchor.Center, 40, -20)));
        sky.BottomColor = Color.Hex(0xE8C27A);
        // The ring bar takes no amount in its call, unlike the plain bar above with its 0.6, so it
        // is set through the captured part: 0.7 fills seven tenths of the ring.
        charge.FillAmount = 0.7f;
        return screen;
    }
}
