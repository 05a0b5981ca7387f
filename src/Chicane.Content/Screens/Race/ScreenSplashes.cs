using Chicane.Game.Race.Props;
using SkiaSharp;

namespace Chicane.Content.Screens.Race;

/// <summary>Sap and snow on the lens: blots that land, slide down and fade, leaving the middle of the road in view.</summary>
internal static class ScreenSplashes
{
    private static readonly Sprite Blot = Sprite.Drawn(new Vector2(256), DrawBlot);

    public static Node Build()
    {
        var checker = new PaintChecker
        {
            Paint = [Overlay(Color.Hex(0x6FD23C), 1), Overlay(Color.Hex(0x3FBF6A), 2), Overlay(Color.Hex(0xA5DC3A), 3)],
            Snow = Overlay(Color.Hex(0xF4FAFF), 4),
        };
        return Gui.Group("Splashes", [.. checker.Paint, checker.Snow]).With(checker);
    }

    private static Node Overlay(Color color, int seed)
    {
        const int Blots = 7;
        const float Seconds = PaintChecker.ShownSeconds;
        var random = new Random(seed);
        var fader = new UiGroup { BlocksClicks = false };
        var overlay = Gui.Group("Splash").With(fader);
        var clip = new Clip(PaintChecker.ClipName, Seconds)
            .Value(opacity => fader.Opacity = opacity, (0, 0.92f), (1.2f, 0.85f), (Seconds, 0));
        for (int i = 0; i < Blots; i++)
        {
            var (up, across) = float.SinCosPi(2 * (i + random.Between(0, 0.6f)) / Blots);
            var blot = Gui.Surface(Blot, color.Darker(random.Between(0, 0.12f)))
                .Sized(random.Between(300, 560))
                .At(Anchor.Center, across * 560, up * 330)
                .Turned(roll: random.Between(0, 360));
            overlay.With(blot);
            clip.Scale(blot, (0, 0), (0.06f + 0.02f * i, 1))
                .Move(blot, (0.3f, Vector3.Zero), (Seconds, Vector3.Down * random.Between(80, 240)));
        }

        return overlay.With(new Animator(clip)).Inactive();
    }

    private static void DrawBlot(SKCanvas canvas)
    {
        const int Arms = 11;
        var random = new Random(5);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White, StrokeCap = SKStrokeCap.Round };
        canvas.Translate(128, 128);
        canvas.DrawCircle(0, 0, 56, paint);
        for (int i = 0; i < Arms; i++)
        {
            float reach = random.Between(58, 96);
            paint.StrokeWidth = random.Between(12, 26);
            canvas.RotateDegrees(360f / Arms);
            canvas.DrawLine(0, 0, reach, 0, paint);
            canvas.DrawCircle(reach, 0, paint.StrokeWidth * 0.7f, paint);
            canvas.DrawCircle(random.Between(104, 118), 18, random.Between(2, 6), paint);
        }
    }
}
