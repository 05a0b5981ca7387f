using SkiaSharp;
using static Chicane.Content.Kit.Widgets.Brush;

namespace Chicane.Content.Kit.Widgets;

/// <summary>
/// The art of the widgets, each a single nine-slice so that a widget covers its pixels once. All of it keeps a clear
/// margin, which is what smooths the edge when it is drawn slanted.
/// </summary>
public static class Skin
{
    /// <summary>How far the face of a pressed plate goes down.</summary>
    public const float Travel = 8;

    private static readonly Dictionary<(string Kind, Tone Tone), Sprite> Toned = [];

    public static Sprite Panel { get; } = Sliced(160, 320, 64, canvas =>
    {
        canvas.Fill(Box(2, 14, 158, 318, 48), Palette.Ink.WithAlpha(0.35f));
        canvas.Fill(Box(2, 2, 158, 308, 46), Palette.Ink);
        canvas.Fill(Box(9, 9, 151, 301, 39), Palette.PanelRim.Lighter(0.25f), Palette.PanelTop);
        canvas.Fill(Box(15, 16, 145, 288, 33), Palette.PanelTop, Palette.PanelBottom);
    });

    public static Sprite Well { get; } = Sliced(72, 72, 30, canvas =>
    {
        canvas.Fill(Box(2, 5, 70, 70, 22), Palette.PanelRim.WithAlpha(0.45f));
        canvas.Fill(Box(2, 2, 70, 67, 22), Palette.Ink);
        canvas.Fill(Box(6, 9, 66, 63, 18), Palette.Well);
    });

    /// <summary>A little lighter than a panel, so that bars and switches show on it.</summary>
    public static Sprite Strip { get; } = Sliced(72, 72, 30, canvas =>
    {
        canvas.Fill(Box(2, 6, 70, 71, 22), Palette.Ink.WithAlpha(0.55f));
        canvas.Fill(Box(2, 2, 70, 66, 22), Palette.PanelRim, Palette.PanelTop);
        canvas.Fill(Box(2, 5, 70, 66, 22), Color.Hex(0x3E50B2), Color.Hex(0x34439E));
    });

    /// <summary>
    /// Smoked glass, which keeps text readable over the 3D scene. Opaque: at 0.96 the purple item boxes still showed
    /// through the race map as stains beside its road, and lit windows and signs behind the numbers of the chips.
    /// </summary>
    public static Sprite Glass { get; } = Sliced(72, 72, 28, canvas =>
    {
        canvas.Fill(Box(4, 4, 68, 68, 20), Palette.PanelBottom, Palette.Ink);
        canvas.Trace(Box(7, 7, 65, 65, 17), Palette.PanelRim.WithAlpha(0.55f), 3);
        canvas.Trace(Box(4, 4, 68, 68, 20), Palette.Ink, 4);
    });

    /// <summary>White, for tinting.</summary>
    public static Sprite Rounded { get; } = Sliced(56, 56, 24, canvas => canvas.Fill(Box(2, 2, 54, 54, 20), Color.White));

    /// <inheritdoc cref="Rounded"/>
    public static Sprite Circle { get; } = Sliced(128, 128, 0, canvas => canvas.Fill(Box(1, 1, 127, 127, 63), Color.White));

    /// <inheritdoc cref="Rounded"/>
    public static Sprite Ring { get; } = Sliced(128, 128, 0, canvas => canvas.Trace(Box(6, 6, 122, 122, 58), Color.White, 10));

    /// <inheritdoc cref="Rounded"/>
    public static Sprite Gloss { get; } = Sliced(40, 40, 15, canvas =>
    {
        canvas.Fill(Box(1, 1, 39, 39, 13), Color.White * 0.74f);
        canvas.Fill(Box(1, 1, 39, 28, 13), Color.White, Color.White * 0.94f);
    });

    /// <inheritdoc cref="Rounded"/>
    public static Sprite Glow { get; } = Sprite.Drawn(new Vector2(128), canvas =>
    {
        SKColor[] falloff = [Color.White, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 63, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, 128, 128, paint);
    }, soft: true);

    /// <summary>A white outline with an ink edge, for tinting.</summary>
    public static Sprite Frame { get; } = Sliced(112, 112, 48, canvas =>
    {
        canvas.Trace(Box(11, 11, 101, 101, 32), Palette.Ink, 18);
        canvas.Trace(Box(11, 11, 101, 101, 32), Color.White, 10);
    });

    /// <summary>White with an ink edge and a lip: speech bubbles and key caps.</summary>
    public static Sprite Paper { get; } = Sliced(112, 112, 48, canvas =>
    {
        canvas.Fill(Box(2, 2, 110, 110, 38), Palette.Ink);
        canvas.Fill(Box(9, 9, 103, 103, 31), Palette.SoftText);
        canvas.Fill(Box(9, 9, 103, 93, 31), Color.White);
    });

    /// <summary>Its top 24 units lie over the lower edge of <see cref="Paper"/>.</summary>
    public static Sprite PaperTail { get; } = Sliced(80, 68, 0, canvas =>
    {
        canvas.Fill("M6 16H76L16 65Q8 70 8 60L14 23Z", Palette.Ink);
        canvas.Fill("M23 5H78L65 16 17 55Z", Palette.SoftText);
        canvas.Fill("M23 1H72L19 44Z", Color.White);
    });

    public static Sprite Backdrop { get; } = Sliced(1280, 720, 0, canvas =>
    {
        canvas.Fill(Box(0, 0, 1280, 720, 0), Color.Hex(0x2F7BE8), Palette.PanelBottom);
        canvas.Fill("M420 0H700L300 720H20ZM740 0H790L390 720H340ZM1240 0H1420L1020 720H840Z", Color.White.WithAlpha(0.05f));
        canvas.Skew(-0.3f, 0);
        canvas.Chequer(new Vector2(0, 0), 48, 9, 15, column => Color.White.WithAlpha(0.1f - column * 0.011f));
        canvas.Chequer(new Vector2(1080, 0), 48, 9, 15, column => Color.White.WithAlpha(0.012f + column * 0.011f));
    });

    /// <summary>A raised plate with a lit top and a thick lip.</summary>
    public static Sprite Plate(Tone tone, bool pressed = false) =>
        Cached(pressed ? "pressed plate" : "plate", tone, () => Sliced(96, 128, new Edges(36, 36, 36, 48), canvas =>
            DrawPlate(canvas, tone, new Vector2(96, 128), 28, pressed)));

    public static Sprite Disc(Tone tone, bool pressed = false) =>
        Cached(pressed ? "pressed disc" : "disc", tone, () => Sliced(180, 180, 0, canvas =>
            DrawPlate(canvas, tone, new Vector2(180), 88, pressed)));

    /// <summary>A title's plate, with a chequered flag at each end.</summary>
    public static Sprite Ribbon(Tone tone) => Cached("ribbon", tone, () => Sliced(240, 120, new Edges(104, 0), canvas =>
    {
        var face = Box(9, 9, 231, 97, 14);
        canvas.Fill(Box(2, 8, 238, 119, 22), Palette.Ink.WithAlpha(0.35f));
        canvas.Fill(Box(2, 2, 238, 113, 20), Palette.Ink);
        canvas.Fill(Box(9, 20, 231, 106, 14), tone.Lip);
        canvas.Fill(face, tone.Face.Lighter(0.18f), Color.Lerp(tone.Face, tone.Lip, 0.25f));
        canvas.ClipRoundRect(face, antialias: true);
        canvas.Fill("M9 9H75V97H9ZM165 9H231V97H165Z", Palette.Ink);
        canvas.Chequer(new Vector2(5, 9), 22, 3, 4, _ => Color.White);
        canvas.Chequer(new Vector2(169, 9), 22, 3, 4, _ => Color.White);
    }));

    /// <summary>A card's frame, with a window for the picture and a strip for the caption.</summary>
    public static Sprite Card(Tone tone) => Cached("card", tone, () => Sliced(112, 200, new Edges(44, 44, 44, 112), canvas =>
    {
        var window = Box(17, 17, 95, 114, 18);
        canvas.Save();
        canvas.ClipRoundRect(window, SKClipOperation.Difference, antialias: true);
        canvas.Fill(Box(2, 10, 110, 199, 34), Palette.Ink.WithAlpha(0.35f));
        canvas.Fill(Box(2, 2, 110, 193, 32), Palette.Ink);
        canvas.Fill(Box(8, 20, 104, 187, 26), tone.Lip);
        canvas.Fill(Box(8, 8, 104, 176, 26), tone.Face.Lighter(0.45f), tone.Face);
        canvas.Restore();
        canvas.Trace(window, Palette.Ink, 4);
    }));

    private static void DrawPlate(SKCanvas canvas, Tone tone, Vector2 size, float radius, bool pressed)
    {
        float top = pressed ? 2 + Travel : 2;
        var face = Box(8, top + 6, size.X - 8, top + size.Y - 28, radius - 6);
        canvas.Fill(Box(2, 16, size.X - 2, size.Y - 1, radius), Palette.Ink.WithAlpha(0.35f));
        canvas.Fill(Box(2, top, size.X - 2, size.Y - 6, radius), Palette.Ink);
        canvas.Fill(Box(8, top + 12, size.X - 8, size.Y - 12, radius - 6), tone.Lip);
        canvas.Fill(face, tone.Face.Lighter(0.7f), tone.Face);
        canvas.ClipRoundRect(face, antialias: true);
        face.Offset(0, 5);
        canvas.Fill(face, tone.Face, Color.Lerp(tone.Face, tone.Lip, 0.22f));
        canvas.Fill(Box(0, top, size.X, face.Rect.MidY - 3, 0), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.14f));
    }

    private static Sprite Sliced(float width, float height, Edges border, Action<SKCanvas> draw) =>
        Sprite.Drawn(new Vector2(width, height), draw, border);

    private static Sprite Cached(string kind, Tone tone, Func<Sprite> make) =>
        Toned.TryGetValue((kind, tone), out var sprite) ? sprite : Toned[(kind, tone)] = make();
}
