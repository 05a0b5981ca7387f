using SkiaSharp;

namespace Chicane.Content.Effects;

/// <summary>The white pictures and small shapes that effects are made of; particles colour them.</summary>
public static class FxMaterials
{
    private const int Side = 64;
    private const float Middle = Side / 2f;

    private static readonly Picture Halo = Radial("Halo", (0, 1), (0.3f, 0.6f), (0.65f, 0.15f), (1, 0));
    private static readonly Picture Disc = Radial("Disc", (0.55f, 1), (0.95f, 0));
    private static readonly Picture Fluff = Radial("Fluff", (0, 1), (0.45f, 0.9f), (0.8f, 0.35f), (1, 0));
    private static readonly Picture Flare = Radial("Flare", (0, 1, 1), (0.35f, 0.9f, 0.95f), (0.7f, 0.55f, 0.45f), (1, 0.4f, 0));
    private static readonly Picture Circle = Radial("Circle", (0.55f, 0), (0.84f, 0.5f), (0.9f, 1), (0.98f, 0));
    private static readonly Picture Swell = Radial("Swell", (0.25f, 0), (0.62f, 0.3f), (0.8f, 0.75f), (0.88f, 0.6f), (1, 0));
    private static readonly Picture Film = Picture.Draw("Film", 2 * Side, 2 * Side, canvas => DrawFilm(canvas, 0.06f, 0.1f, 0.34f, window: true));
    private static readonly Picture ClearFilm = Picture.Draw("ClearFilm", 2 * Side, 2 * Side, canvas => DrawFilm(canvas, 0.015f, 0.03f, 0.22f, window: false));
    private static readonly Picture Twinkle = Picture.Draw("Twinkle", Side, Side, DrawTwinkle);
    private static readonly Picture Spikes = Picture.Draw("Spikes", 2 * Side, 2 * Side, DrawSpikes);
    private static readonly Picture Fork = Picture.Draw("Fork", 2 * Side, 2 * Side, canvas => DrawFork(canvas, Fx.Ember));
    private static readonly Picture ColdFork = Picture.Draw("ColdFork", 2 * Side, 2 * Side, canvas => DrawFork(canvas, Fx.Plasma));

    /// <summary>Soft light. As a ribbon's material it gives soft edges.</summary>
    public static Material Glow { get; } = Material.Light with { Texture = Halo };

    /// <summary>Covers in place of adding light, so that it keeps its colour over snow and sand.</summary>
    public static Material Dab { get; } = Flat(Disc);

    /// <summary>Thin haze, and skid marks.</summary>
    public static Material Haze { get; } = Flat(Halo);

    /// <summary>A soft round puff, dense in the middle, for smoke and dust.</summary>
    public static Material Cloud { get; } = Flat(Fluff);

    /// <summary>The same, darkening to half its colour towards the rim: a puff of fire, hottest in its middle.</summary>
    public static Material Fire { get; } = Flat(Flare);

    public static Material Ring { get; } = Flat(Circle);

    /// <summary>A ring with no edge to it, thin haze inside a bright band that melts away outwards: a wave of air.</summary>
    public static Material SoftRing { get; } = Flat(Swell);

    public static Material Star { get; } = Flat(Twinkle);

    /// <summary>A burst of thin rays of several lengths round a soft glow: a four-pointed star alone reads as a flat sticker.</summary>
    public static Material Rays { get; } = Flat(Spikes);

    /// <summary>
    /// A soap bubble seen from anywhere: a faint film, thick at the rim, with a window of light at its upper left. It is
    /// only a bubble upright, so give it a fixed angle.
    /// </summary>
    public static Material Bubble { get; } = Flat(Film);

    /// <summary>The same with a nearly clear middle and no highlight, for a bubble the camera sits just behind.</summary>
    public static Material Rim { get; } = Flat(ClearFilm);

    /// <summary>Forked lightning: a white core in a yellow glow, to be left untinted.</summary>
    public static Material Lightning { get; } = Flat(Fork);

    /// <summary>The same in a cyan glow, which stays in sight over a yellow car.</summary>
    public static Material ColdLightning { get; } = Flat(ColdFork);

    /// <summary>Plain rectangles.</summary>
    public static Material Paper { get; } = Flat(null);

    /// <summary>
    /// A broken-off slab, about 1 across at size 1, with bevelled edges that catch the light as it tumbles, and one face
    /// darker than the other: a plain wedge read as a flat triangle of one colour.
    /// </summary>
    public static Mesh Shard { get; } = Shapes
        .Extrude(Outline.Of(-0.5f, -0.32f, 0.45f, -0.4f, 0.3f, 0.18f, -0.05f, 0.42f, -0.42f, 0.2f), 0.26f, 0.08f)
        .Centered().Smooth(40).Colored(Color.White).Shaded(point => 0.78f + (0.22f * Num.Clamp01((point.Z / 0.26f) + 0.5f)))
        .ToMesh();

    /// <summary>A bevelled lump, about 1 across at size 1: the light catches its edges as it spins, where a wedge's flat
    /// faces and point read as broken geometry.</summary>
    public static Mesh Chunk { get; } = Shapes.Box(1, 0.7f, 0.85f, bevel: 0.2f).Smooth(40).Colored(Color.White).ToMesh();

    private static Material Flat(Picture? picture) => Material.Light with { Blend = Blend.Alpha, Texture = picture };

    private static Picture Radial(string name, params (float Radius, float Alpha)[] stops) =>
        Radial(name, [.. stops.Select(stop => (stop.Radius, 1f, stop.Alpha))]);

    /// <param name="stops">Out from the middle, each with its brightness, which multiplies a particle's colour.</param>
    private static Picture Radial(string name, params (float Radius, float Light, float Alpha)[] stops) => Picture.Draw(name, Side, Side, canvas =>
    {
        SKColor[] colors = [.. stops.Select(stop => (SKColor)new Color(stop.Light, stop.Light, stop.Light, stop.Alpha))];
        float[] radii = [.. stops.Select(stop => stop.Radius)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(Middle, Middle), Middle, colors, radii, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    private static void DrawFork(SKCanvas canvas, Color glow)
    {
        using var bolt = SKPath.ParseSvgPathData("M10 70L28 52L36 68L56 44L64 70L84 54L92 70L118 52M56 44L62 28L76 30L82 14M64 70L58 88L72 94L68 112");
        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        foreach (var (width, color) in new[] { (11, glow.WithAlpha(0.22f)), (5.5f, glow), (2.4f, Color.White) })
        {
            (pen.StrokeWidth, pen.Color) = (width, color);
            canvas.DrawPath(bolt, pen);
        }
    }

    /// <param name="window">
    /// Paints the highlight of a ball seen from outside. From the chase camera, just behind the player's own bubble, it lay as a
    /// thick swoosh across the driver's helmet with a loose blob above it.
    /// </param>
    private static void DrawFilm(SKCanvas canvas, float middle, float inner, float shoulder, bool window)
    {
        const float Centre = Side;
        SKColor[] colors = [.. new[] { middle, inner, shoulder, 0.95f, 0 }.Select(alpha => (SKColor)Color.White.WithAlpha(alpha))];
        using var film = SKShader.CreateRadialGradient(
            new SKPoint(Centre, Centre), Centre, colors, [0, 0.6f, 0.86f, 0.95f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = film, IsAntialias = true };
        canvas.DrawPaint(paint);
        if (!window)
        {
            return;
        }

        // The window: a bright arc inside the rim, up and to the left, and a spot beside it.
        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = 9 };
        pen.Color = SKColors.White;
        canvas.DrawArc(SKRect.Create(22, 22, 84, 84), 196, 62, false, pen);
        using var spot = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(66, 26, 5, spot);
    }

    private static void DrawSpikes(SKCanvas canvas)
    {
        const float Centre = Side;
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(Centre, Centre), Centre * 0.5f, [(SKColor)Color.White.WithAlpha(0.55f), (SKColor)Color.White.WithAlpha(0)], [0, 1], SKShaderTileMode.Clamp);
        using (var haze = new SKPaint { Shader = glow })
        {
            canvas.DrawPaint(haze);
        }

        // Unevenly spaced as well as long, so that no two bursts, turned at random, look alike.
        (float Turn, float Reach)[] rays =
            [(0, 1), (27, 0.5f), (58, 0.78f), (88, 0.42f), (115, 0.95f), (148, 0.55f), (178, 0.7f), (205, 0.4f),
             (236, 0.9f), (268, 0.5f), (297, 0.82f), (330, 0.45f)];
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (turn, reach) in rays)
        {
            var (length, width) = (Centre * 0.97f * reach, 2.2f + (3 * reach));
            using var ray = SKPath.ParseSvgPathData(FormattableString.Invariant($"M0 {-width}L{length * 0.18f} 0L0 {width}L{-length} 0Z"));
            canvas.Save();
            canvas.Translate(Centre, Centre);
            canvas.RotateDegrees(turn);
            canvas.DrawPath(ray, paint);
            canvas.Restore();
        }
    }

    private static void DrawTwinkle(SKCanvas canvas)
    {
        using var star = SKPath.ParseSvgPathData("M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1Z");
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(star, paint);
    }
}
