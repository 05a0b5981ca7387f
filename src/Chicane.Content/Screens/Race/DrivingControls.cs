using Chicane.Content.Effects;
using Chicane.Content.Scenes.Race;
using Chicane.Game.Race.Controls;
using Chicane.Game.UI.Hud;

namespace Chicane.Content.Screens.Race;

/// <summary>Steering at the bottom left; speedometer, brake and NOS at the bottom right.</summary>
internal sealed class DrivingControls
{
    private const float Edge = 50;
    private const float NosSize = 236;
    private const int NosNotches = 12;

    public DrivingControls()
    {
        var left = Gui.HoldButton(Icons.SteerLeft, 160).Named("Left").With(Left).Out(out Button leftButton);
        var right = Gui.HoldButton(Icons.SteerRight, 160).Named("Right").With(Right).Out(out Button rightButton);
        var press = new Bexil_UIController();
        Root = Gui.Group(
            "ControlButtons",
            Gui.Row(24, left, right).At(Anchor.BottomLeft, Edge, Edge).With(new NameTagKeepOut()),
            Speedometer().At(Anchor.BottomLeft, Edge + 52, Edge + 190).With(new NameTagKeepOut()),
            Gui.HoldButton(Icons.Brake, 160).Named("Brake").With(Brake).OnKey(Key.Down, Key.S)
                .At(Anchor.BottomRight, -Edge - NosSize - 20, Edge)
                .With(new NameTagKeepOut()),
            Nos(press).At(Anchor.BottomRight, -Edge, Edge - 10).With(new NameTagKeepOut()))
            .With(new KeyBoardControls { LeftButton = leftButton, RightButton = rightButton }, Hider)
            .SlidesIn(0, -300)
            .Inactive();
        Feed = new Bexil_MobileButtons { Left = Left, Right = Right, Brake = Brake, Nos = press };
    }

    public Node Root { get; }

    /// <summary>Hides the controls, or shows them, as a whole.</summary>
    public UiGroup Hider { get; } = new();
    public Bexil_UIController Left { get; } = new();
    public Bexil_UIController Right { get; } = new();
    public Bexil_UIController Brake { get; } = new();

    /// <summary>Belongs on a node that stays active.</summary>
    public Bexil_MobileButtons Feed { get; }

    /// <summary>Belongs on the screen of effects, under the HUD.</summary>
    public Node NosEffects { get; } = Gui.Group("NosEffects", Fx.SpeedLines(Fx.Ember, play: true)).Inactive();

    private static Node Speedometer()
    {
        var face = Gui.Glass(
            270,
            112,
            Gui.Number("0", 64).Aligned(Anchor.Right).Fill(16, 4, 104, 36).Out(out Label figure),
            Gui.Text("km/h", 26).Tinted(Palette.SoftText).Wide(86).At(Anchor.Right, -12, 6),
            Gui.Bar(out var gauge, Palette.Orange, 0, 232, 28).At(Anchor.Bottom, -4, 12));
        return face.With(new Speedometer { Figure = figure, Gauge = gauge, FullScale = 360 });
    }

    private static Node Notch(int index) => Gui.Group("Notch", Gui.Surface(null, Palette.Ink).Sized(5, 22).At(Anchor.Top))
        .Turned(roll: 360f * index / NosNotches);

    private Node Nos(Bexil_UIController press)
    {
        Node[] notches = [.. Enumerable.Range(0, NosNotches).Select(Notch)];
        var button = Gui.HoldButton(Icons.Nos, 184, Tone.Orange).Named("NOS").With(press).OnKey(Key.Up, Key.W, Key.Shift);
        var ring = Gui.RingBar(out var level, Palette.Diamond, NosSize);
        var bar = new NOS_Checker
        {
            Boost_Value = level,
            // An empty bar is no lock: the bottle shows through dimmed, as an empty power slot does, until a pickup fills it.
            Lock_NOS = Gui.Surface(Skin.Circle, Palette.Ink.WithAlpha(0.62f)).Sized(178),
            NosIcon = Gui.Icon(Icons.Flame, 72).CenteredAt(Anchor.TopLeft, 22, -26).Pulsing(0.12f, 0.5f),
            Glow = Gui.Surface(Skin.Glow, Palette.Diamond).Sized(NosSize * 1.6f).Pulsing(0.08f, 0.7f),
            NOS_Models = notches,
            NitroStart = Fx.ScreenSparkle(Palette.Diamond),
            NitroLoop = Gui.Rays(NosSize * 1.8f, Palette.Coin),
            BoostEffect = NosEffects,
            Press = press,
        };
        button.Get<Button>().Pressed.Add(bar.NOS_IN);
        button.Get<Button>().Released.Add(bar.NOS_OUT);
        // The sparkle goes off behind the button, round its rim: over it, it buries the bottle it is about.
        return Gui.Group("NosBar", bar.Glow, bar.NitroStart, bar.NitroLoop, ring.With(notches), button, bar.Lock_NOS, bar.NosIcon)
            .Sized(NosSize)
            .With(bar);
    }
}
