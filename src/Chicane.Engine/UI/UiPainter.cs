using Chicane.Engine.Graphics;

namespace Chicane.Engine.UI;

/// <summary>Draws for one component at a time, in its node's own units: y up, the pivot at the origin.</summary>
public sealed class UiPainter
{
    private const float LargeFill = 256 * 256;

    private readonly DrawList2D _list;
    private Placement _placement;
    private Matrix3x2 _toScreen;

    internal UiPainter(DrawList2D list) => _list = list;

    /// <summary>The node's rectangle.</summary>
    public Area Area => _placement.Area;

    /// <summary>Back to <see cref="Blend.Alpha"/> for each component.</summary>
    public Blend Blend { get; set; }

    /// <summary>That of the groups above; it is applied to all that is drawn.</summary>
    internal float Opacity { get; private set; }

    /// <summary>Pixels to the unit worth rasterising for. It holds still while a node pops in or bounces a little.</summary>
    internal float Sharpness => MathF.Max(Canvas.Scale, _placement.PixelsPerUnit / 1.3f);

    /// <summary>Draws a sprite, or plain colour, turned anticlockwise about its centre.</summary>
    public void Draw(Sprite? sprite, Vector2 center, Vector2 size, Color color, float degrees = 0)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        _toScreen = turn * Matrix3x2.CreateTranslation(center) * _placement.ToScreen;
        Quad(PatchOf(sprite, size), Area.Around(Vector2.Zero, size), color, color);
    }

    internal void Begin(in UiTree.Element element)
    {
        (_placement, _toScreen, Opacity, Blend) = (element.Placement, element.Placement.ToScreen, element.Opacity, Blend.Alpha);
        var clip = element.Clip;
        _list.Clip = clip.Size == Display.Size ? null : new Vector4(clip.Min, clip.Max.X, clip.Max.Y);
    }

    /// <summary>Shears what is drawn next about a height that stays in place.</summary>
    internal void Lean(float slant, float height) =>
        _toScreen = new Matrix3x2(1, 0, slant, 1, -slant * height, 0) * _placement.ToScreen;

    internal Patch PatchOf(Sprite? sprite, Vector2 size)
    {
        // A large fill is worth a draw of its own, for which a renderer needs to read no texture.
        var pixels = Vector2.Abs(size) * Sharpness;
        return sprite?.PatchFor(pixels) ?? (pixels.X * pixels.Y < LargeFill ? UiAtlas.White : new Patch(Picture.White, Area.Unit));
    }

    internal void Quad(Patch patch, Area area, Color top, Color bottom) => _list.AddQuad(
        patch.Picture,
        Vertex(patch, new Corner(area.Min, Anchor.BottomLeft, bottom)),
        Vertex(patch, new Corner(area.At(Anchor.BottomRight), Anchor.BottomRight, bottom)),
        Vertex(patch, new Corner(area.Max, Anchor.TopRight, top)),
        Vertex(patch, new Corner(area.At(Anchor.TopLeft), Anchor.TopLeft, top)),
        Blend);

    internal void Triangle(Patch patch, Corner a, Corner b, Corner c) =>
        _list.AddTriangle(patch.Picture, Vertex(patch, a), Vertex(patch, b), Vertex(patch, c), Blend);

    private Vertex2D Vertex(Patch patch, Corner corner) => new(
        Vector2.Transform(corner.Position, _toScreen),
        patch.Coordinates.At(corner.Fraction),
        corner.Color.WithAlpha(corner.Color.A * Opacity));

    /// <param name="Fraction">The place in the patch, from its bottom left.</param>
    internal readonly record struct Corner(Vector2 Position, Vector2 Fraction, Color Color);
}
