namespace Chicane.Content.Kit.Widgets;

public static partial class Gui
{
    /// <summary>An icon and an amount, which is the chip's first label; given a listener, also a plus button.</summary>
    public static Node Chip(Sprite icon, string amount = "0", Action? onAdd = null, float width = 270) => Glass(
        width,
        72,
        Number(amount, 42).Fill(76, 4, onAdd is null ? 22 : 66, 4),
        Icon(icon, 88).CenteredAt(Anchor.Left, 28),
        onAdd is null ? null : Raised("Add", Tone.Confirm, onAdd, Icon(Icons.Plus, 42)).Sized(76, 84).At(Anchor.Right, 10, -2))
        .Named("Chip");

    /// <summary>A bar. Set the <c>FillAmount</c> of <paramref name="fill"/>.</summary>
    public static Node Bar(out Image fill, Color color, float amount = 1, float width = 480, float height = 44)
    {
        var filling = Surface(Skin.Gloss, color, Slant).Named("Fill").Fill(6, 6, 6, 8).Out(out fill);
        fill.FillAmount = amount;
        return Surface(Skin.Well, slant: Slant).Named("Bar").Sized(width, height).With(filling);
    }

    /// <summary>A bar with an icon and a caption: a car's speed, a power's range.</summary>
    public static Node StatBar(string caption, Sprite icon, out Image fill, Color color, float amount = 1) => Group(
        caption,
        Icon(icon, 80).At(Anchor.Left),
        Text(caption, 32).Aligned(Anchor.Left).Fill(100, 0, 0, 46),
        Bar(out fill, color, amount).Fill(92, 44, 0, 0))
        .Sized(520, 86);

    /// <summary>A ring that fills clockwise, to lay round a <see cref="HoldButton"/> or an icon.</summary>
    public static Node RingBar(out Image fill, Color color, float size = 200)
    {
        var filling = Surface(Skin.Ring, color).Named("Fill").Out(out fill);
        fill.Fill = ImageFill.Clockwise;
        return Surface(Skin.Ring, Palette.Ink.WithAlpha(0.7f)).Named("RingBar").Sized(size).With(filling);
    }

    /// <summary>Levels as a row of blocks. Activate those of <paramref name="lit"/> that are reached.</summary>
    public static Node Pips(out Node[] lit, int count, int reached = 0, float width = 64)
    {
        lit = Marks(count, reached, _ => Surface(Skin.Gloss, Palette.Confirm, Slant).Fill(5, 5, 5, 7));
        return Row(2, lit.Select(mark => Surface(Skin.Well, slant: Slant).Sized(width, 38).With(mark))).Named("Pips");
    }

    /// <summary>Empty stars. Activate those of <paramref name="lit"/> that are earned, and they pop in one by one.</summary>
    public static Node Stars(out Node[] lit, int earned = 0, float size = 72, int count = 3)
    {
        lit = Marks(count, earned, index => Icon(Icons.Star).Fill().PopsIn(index * 0.1f));
        return Row(0, lit.Select(star => Icon(Icons.StarEmpty, size).With(star))).Named("Stars");
    }

    /// <summary>A small tag that grows with its text: "!", "New", "x2".</summary>
    public static Node Badge(string text = "!", Tone? tone = null) => new Node("Badge")
        .With(new Image { Sprite = Skin.Plate(tone ?? Tone.Danger), BorderScale = 0.6f, Slant = Slant, BlocksClicks = false })
        .With(new Row { Padding = new Edges(22, 0, 22, 10) })
        .HugWidth()
        .High(62)
        .With(Heading(text, 32));

    /// <summary>A picture over a caption, to be clicked. Its parts are in a <see cref="CardView"/>.</summary>
    /// <param name="fit"><see cref="ImageFit.Cover"/> for scenes; the default suits cut-outs.</param>
    public static Node Card(
        string caption, Sprite? picture, Action? onClick = null, Tone? tone = null, ImageFit fit = ImageFit.Contain)
    {
        var colors = tone ?? Tone.Secondary;
        var opening = new Edges(15, 15, 15, 84);
        var window = Surface(null, colors.Lip.Darker(0.35f)).Named("Window").Fill(opening).Out(out Image ground);
        ground.BottomColor = colors.Face.Lighter(0.15f);
        window.With(Icon(picture).Named("Picture").Fill(fit == ImageFit.Contain ? 16 : 0).Out(out Image image));
        image.Fit = fit;

        var button = new Button();
        var padlock = Surface(null, Palette.Ink.WithAlpha(0.62f)).Named("Lock").Fill(opening).With(Icon(Icons.Lock, 104)).Inactive();
        var title = Heading(caption, 40).At(Anchor.Bottom, y: 27).FillWidth(24).High(54).Out(out Label label);
        var selection = SelectionFrame().With(Icon(Icons.Tick, 84).CenteredAt(Anchor.TopRight, -26, -26)).Inactive();
        var view = new CardView
        {
            Button = button,
            Picture = image,
            Caption = label,
            Window = window,
            Lock = padlock,
            Selection = selection,
        };
        return Pressable(caption, button, onClick, window, padlock, Surface(Skin.Card(colors)), title, selection)
            .With(view)
            .Sized(320, 380);
    }

    /// <summary>A bright outline round its parent.</summary>
    public static Node SelectionFrame() => Surface(Skin.Frame, Color.White).Named("Selection").Fill(-9, -9, -9, -3);

    private static Node[] Marks(int count, int shown, Func<int, Node> make) =>
        [.. Enumerable.Range(0, count).Select(index => index < shown ? make(index) : make(index).Inactive())];
}
