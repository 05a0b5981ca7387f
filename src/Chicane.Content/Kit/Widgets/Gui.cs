namespace Chicane.Content.Kit.Widgets;

/// <summary>
/// Makes the widgets of every screen. Each comes as a node of a good size, to be placed with <c>At</c>, resized with
/// <c>Sized</c> and wired with <c>Out</c>. Texts are English terms. Units are those of the 1920 × 1080 canvas.
/// </summary>
public static partial class Gui
{
    /// <summary>The lean of buttons, ribbons and headings.</summary>
    public const float Slant = 0.16f;

    /// <summary>The room to leave between a control and the window's edge.</summary>
    public const float Margin = 40;

    /// <summary>The gap under a button whose key hangs below it, so that the key clears the next one.</summary>
    public const float KeyCapClearance = 28;

    /// <summary>A canvas. Higher orders lie on top.</summary>
    public static Node Screen(string name, int order, params IEnumerable<Node?> children) =>
        new Node(name).With(new Canvas { Order = order }).Fill().With(children);

    /// <summary>An invisible rectangle that fills its parent, for showing, hiding or moving things together.</summary>
    public static Node Group(string name, params IEnumerable<Node?> children) => new Node(name).Fill().With(children);

    /// <summary>Side by side, and just large enough for its children.</summary>
    public static Node Row(float spacing, params IEnumerable<Node?> children) =>
        new Node("Row").With(new Row { Spacing = spacing }).Hug().With(children);

    /// <summary>One under the other, and just large enough for its children.</summary>
    public static Node Column(float spacing, params IEnumerable<Node?> children) =>
        new Node("Column").With(new Column { Spacing = spacing }).Hug().With(children);

    public static Node Grid(int columns, Vector2 cell, float spacing, params IEnumerable<Node?> children) =>
        new Node("Grid").With(new Grid { Columns = columns, CellSize = cell, Spacing = spacing }).Hug().With(children);

    /// <summary>Empty room in a row or column.</summary>
    public static Node Gap(float size) => new Node("Gap").Sized(size);

    /// <summary>An opaque ground for a screen that has no 3D scene behind it.</summary>
    public static Node Backdrop() => new Node("Backdrop").With(new Image { Sprite = Skin.Backdrop, Fit = ImageFit.Cover }).Fill();

    /// <summary>Darkens what lies behind, and keeps clicks and keys from it.</summary>
    public static Node Dimmer(float opacity = 0.72f) =>
        new Node("Dimmer").With(new Image { Color = Palette.Ink.WithAlpha(opacity) }).Fill();

    /// <summary>A sprite that keeps its shape and lets clicks through.</summary>
    public static Node Icon(Sprite? sprite, float size = 96) =>
        new Node("Icon").With(new Image { Sprite = sprite, Fit = ImageFit.Contain, BlocksClicks = false }).Sized(size);

    public static Node Logo(float width = 960) => Icon(Icons.Logo).Named("Logo").Sized(width, width * 300 / 960);

    /// <summary>A piece of <see cref="Skin"/> that fills its parent and lets clicks through.</summary>
    public static Node Surface(Sprite? sprite, Color? tint = null, float slant = 0) => new Node("Surface")
        .With(new Image { Sprite = sprite, Color = tint ?? Color.White, Slant = slant, BlocksClicks = false })
        .Fill();

    /// <summary>A sunken area inside a panel.</summary>
    public static Node Well(float width, float height, params IEnumerable<Node?> children) =>
        Surface(Skin.Well).Named("Well").Sized(width, height).With(children);

    /// <summary>A slanted, see-through ground for readouts over the 3D scene.</summary>
    public static Node Glass(float width, float height, params IEnumerable<Node?> children) =>
        Surface(Skin.Glass, slant: SlantFor(height)).Named("Glass").Sized(width, height).With(children);

    // Tall things lean less, or their corners would stick far out of their rectangles.
    private static float SlantFor(float height) => MathF.Min(Slant, 22 / height);
}
