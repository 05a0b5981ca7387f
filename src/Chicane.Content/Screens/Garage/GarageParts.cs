using Chicane.Content.Effects;
using Chicane.Game.Progression.Garage;
using Chicane.Game.UI.Audio.Triggers;
using Chicane.Game.UI.Framework;

namespace Chicane.Content.Screens.Garage;

/// <summary>Widgets that the garage's tabs, its prompts and the shop share.</summary>
internal static class GarageParts
{
    public const float SideWidth = 580;
    public const float SideInside = SideWidth - 112;

    /// <summary>The panel at the right of a tab. Its title is its first label.</summary>
    public static Node SidePanel(string name, string title, params IEnumerable<Node?> content)
    {
        var panel = Gui.Panel(title, SideWidth, content).Named(name).At(Anchor.Right, -Gui.Margin, 356).Pivoted(Anchor.TopRight);
        var column = panel.Get<Column>();
        (column.Spacing, column.Padding) = (10, new Edges(56, 70, 56, 44));
        return panel.SlidesIn(300, 0);
    }

    public static Node Bars(out SpecBars bars)
    {
        var column = Gui.Column(
            8,
            Gui.StatBar("Speed", Icons.Speed, out var speed, Palette.Confirm).Wide(SideInside),
            Gui.StatBar("Acceleration", Icons.Acceleration, out var acceleration, Palette.Orange).Wide(SideInside),
            Gui.StatBar("Grip", Icons.SteeringWheel, out var grip, Palette.Secondary).Wide(SideInside));
        bars = new SpecBars(speed, acceleration, grip);
        return column;
    }

    /// <summary>A price in both currencies.</summary>
    public static Node Price(out Label coins, out Label diamonds, float size = 38)
    {
        var row = Gui.Row(
            6,
            Gui.Number(size: size).Tinted(Palette.Coin).Out(out coins),
            Gui.Icon(Icons.Coin, size * 1.3f),
            Gui.Text("+", size).Wide(size),
            Gui.Number(size: size).Tinted(Palette.Diamond).Out(out diamonds),
            Gui.Icon(Icons.Diamond, size * 1.3f));
        coins.Capitals = diamonds.Capitals = false;
        return Gui.Well(size * 12.3f, size * 1.9f, row.At(Anchor.Center));
    }

    /// <summary>Says that what is on show is the player's choice.</summary>
    public static Node SelectedMark() => Gui.Well(
        SideInside, 84, Gui.Row(14, Gui.Icon(Icons.Tick, 60), Gui.Heading("Selected", 44).Tinted(Palette.Confirm))
            .At(Anchor.Center));

    /// <summary>Arrows round a row of dots, of which the one for the tag on show is lit.</summary>
    public static Node Browser(string what, IReadOnlyList<string> tags, Action previous, Action next, out Action<string> light)
    {
        Node[] lit = [.. tags.Select(_ => Gui.Surface(Skin.Circle).Fill(-5))];
        var dots = Gui.Row(22, lit.Select(dot => Gui.Icon(Skin.Circle, 22).Tinted(Palette.PanelRim).With(dot)));
        light = tag => lit.ActivateOnly(tags.ToList().IndexOf(tag));
        return Gui.Row(
                20,
                Gui.IconButton(Icons.ChevronLeft, previous, size: 128).Named($"Previous {what}").OnKey(Key.Left, Key.A)
                    .Sounding(new ButtonCarSound()),
                Gui.Glass(440, 72, dots.At(Anchor.Center)),
                Gui.IconButton(Icons.ChevronRight, next, size: 128).Named($"Next {what}").OnKey(Key.Right, Key.D)
                    .Sounding(new ButtonCarSound()))
            .At(Anchor.Bottom, GarageScreen.StageX, Gui.Margin + 6);
    }

    /// <summary>Comes up late, so that it does not flash for a model that is at hand.</summary>
    public static Node Spinner(out Label status) => Gui.Group(
            "Loading",
            Gui.Icon(Icons.SteeringWheel, 130).At(Anchor.Center).Spinning(1.2f),
            Gui.Text("").Sized(900, 60).At(Anchor.Center, y: -110).Out(out status))
        .Sized(200)
        .At(Anchor.Center, GarageScreen.StageX)
        .PopsIn(0.2f)
        .Inactive();

    public static Node NotEnough(string title, string advice, Action close) => Gui.Dialog(
            title,
            920,
            Gui.Row(0, Gui.Icon(Icons.CoinPile, 200), Gui.Icon(Icons.CrossRed, 110)),
            Gui.Body(advice, 42),
            Gui.PrimaryButton("OK", close).OnKey(Key.Enter))
        .Named("NotEnough")
        .Closable(close)
        .Inactive();

    /// <summary>While it shows it takes all clicks, so the second of a double click reaches nothing.</summary>
    public static Node PurchaseNotice() => Gui.Group(
            "Purchased",
            Gui.Dimmer(0),
            Fx.ScreenConfetti().Sized(10).At(Anchor.Center, GarageScreen.StageX, -200),
            Gui.Ribbon("Purchase successful", 900, Tone.Confirm).At(Anchor.Center, GarageScreen.StageX, -270).PopsIn())
        .Inactive();
}
