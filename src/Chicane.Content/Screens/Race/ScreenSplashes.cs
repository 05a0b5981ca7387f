using Chicane.Game.Race.Props;
using SkiaSharp;

namespace Chicane.Content.Screens.Race;

/// <summary>
/// Sap and snow on the lens: opaque blots that land on the frame's side edges, between and under the HUD's panels, slide
/// down and are gone within a second, leaving the road ahead in view.
/// </summary>
internal static class ScreenSplashes
{
    private static readonly Sprite Blot = Sprite.Drawn(new Vector2(256), DrawBlot);

    public static Node Build()
    {
        var checker = new PaintChecker
        {
            Paint = [Overlay(Color.Hex(0x7BE23A), 1), Overlay(Color.Hex(0x74DA34), 2), Overlay(Color.Hex(0x86E843), 3)],
            Snow = Overlay(Color.Hex(0xF4FAFF), 4),
        };
        return Gui.Group("Splashes", [.. checker.Paint, checker.Snow]).With(checker);
    }

    private static Node Overlay(Color color, int seed)
    {
        // Two at most, one to each side, on the glass: each runs off the frame's edge, which only something on the lens
        // does, and keeps to the stretch of that edge between the HUD's panels, clear of the road ahead in the middle.
        // Solid paint: a see-through one reads as a smudge. It is drawn under the HUD, so the readouts stay whole on it, and
        // it is gone well before the checker's own time is up.
        const int Blots = 2;
        const float Seconds = PaintChecker.ShownSeconds;
        const float Gone = 1;
        const float Body = 1;
        var random = new Random(seed);
        var fader = new UiGroup { BlocksClicks = false };
        var overlay = Gui.Group("Splash").With(fader);
        var clip = new Clip(PaintChecker.ClipName, Seconds)
            .Value(opacity => fader.Opacity = opacity, (0, 1), (0.45f * Gone, 1), (Gone, 0), (Seconds, 0));
        float side = random.Next(2) == 0 ? -1 : 1;
        for (int i = 0; i < Blots; i++, side = -side)
        {
            // Canvas units. The left edge is free from the place panel's foot to the speed readout's head, the right one
            // only between the map and the power buttons, so the blot there is smaller and sits further off the frame.
            var left = side < 0;
            // The paint covers a little over the middle 70 % of its picture, so a centre a third of the size in leaves about
            // a third of the blot off the frame.
            var size = left ? random.Between(300, 340) : random.Between(230, 260);
            var (inside, up) = left ? (size * 0.32f, random.Between(-10, 50)) : (size * 0.24f, random.Between(70, 100));
            var shine = Gui.Surface(Skin.Glow, Color.White.WithAlpha(0.85f))
                .Sized(size * 0.34f, size * 0.14f)
                .At(Anchor.Center, -side * size * 0.1f, size * 0.16f)
                .Turned(roll: -side * 24);
            var glint = Gui.Surface(Skin.Glow, Color.White.WithAlpha(0.95f))
                .Sized(size * 0.07f)
                .At(Anchor.Center, -side * size * 0.02f, size * 0.24f);
            var blot = Gui.Surface(Blot, color.Darker(random.Between(0, 0.1f)).WithAlpha(Body))
                .Sized(size)
                .CenteredAt(left ? Anchor.Left : Anchor.Right, -side * inside, up)
                .Turned(roll: random.Between(-15, 15))
                .With(shine, glint);
            overlay.With(blot);

            // Runs down the glass, and a little outwards, off the frame; on the right, not as far as the power buttons.
            var fall = left ? random.Between(90, 150) : random.Between(40, 70);
            var away = new Vector3(side * random.Between(20, 50), -fall, 0);
            clip.Scale(blot, (0, 0), (0.06f + 0.03f * i, 1.08f), (0.14f + 0.03f * i, 1))
                .Move(blot, (0.3f * Gone, Vector3.Zero), (Gone, away));
        }

        return overlay.With(new Animator(clip)).Inactive();
    }

    /// <summary>White for tinting, inside an ink-dark rim that gives the paint its edge.</summary>
    private static void DrawBlot(SKCanvas canvas)
    {
        canvas.Translate(128, 112);
        Splat(canvas, Color.Hex(0x2E3A2A), 0);
        Splat(canvas, Color.White, 5);
    }

    /// <summary>A lumpy blob with a few drops flung off it and runs that drip downwards.</summary>
    private static void Splat(SKCanvas canvas, Color color, float inset)
    {
        var random = new Random(5);
        using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeCap = SKStrokeCap.Round };
        canvas.DrawCircle(0, 0, 52 - inset, paint);
        for (int i = 0; i < 7; i++)
        {
            var (sin, cos) = float.SinCos(i * 0.9f + random.Between(0, 0.4f));
            canvas.DrawCircle(cos * 40, sin * 34, random.Between(20, 32) - inset, paint);
        }

        for (int i = 0; i < 5; i++)
        {
            var (sin, cos) = float.SinCos(random.Between(0, MathF.Tau));
            var reach = random.Between(84, 104);
            canvas.DrawCircle(cos * reach, sin * reach * 0.8f, Math.Max(random.Between(5, 10) - inset, 2), paint);
        }

        for (int i = 0; i < 3; i++)
        {
            var (x, length) = (random.Between(-40, 40), random.Between(60, 120));
            paint.StrokeWidth = random.Between(12, 18) - 2 * inset;
            canvas.DrawLine(x, 30, x, Math.Min(30 + length, 130), paint);
            canvas.DrawCircle(x, Math.Min(30 + length, 130), paint.StrokeWidth * 0.75f, paint);
        }
    }
}
