/*
 * Draws the built-in house ads with Skia: an icon for each house game, a still picture and a
 * video. All lists them with delegates that encode the files when called. Still and video both
 * come from Trailer, whose Paint draws any moment from the time alone and keeps no state between
 * frames. Place moves the canvas for each element, so Centre, Letter and PaintButton all draw
 * around the origin.
 */
using Chicane.Content.Sounds;
using Chicane.Engine.Video;
using Chicane.Platform.Services.Promotion;
using SkiaSharp;

namespace Chicane.Content.Ads.House;

/// <summary>The house ads that are served when no server is set. Like a server's, they are finished files, in English.</summary>
internal static class HouseCreatives
{
    /// <summary>
    /// Trailer's positions are written for this canvas, so they have to change with it.
    /// </summary>
    private const int Width = 1280;
    private const int Height = 720;
    private const int IconSide = 256;

    /// <summary>Everything that goes on moving repeats within this time, which is what a full-screen video loops.</summary>
    private const float BeatSeconds = 1.5f;

    private const int RayCount = 14;

    public static IReadOnlyList<HouseCreative> All()
    {
        // A repeatable run waits for the encoding, and nobody watches it.
        var frameRate = World.Current.Host.Repeatable ? 1 : 20;
        string[] screens = [.. HouseAdsContent.IconScreens.Select(screen => $"{screen}")];
        // Needs at least two house games in the catalogue: the first is filmed and the second
        // pictured.
        var (filmed, pictured) = (Product.HouseGames[0], Product.HouseGames[1]);
        // Only icons name the screens they belong to. The still is taken at second 2, when all
        // entrances are over.
        return
        [
            .. Product.HouseGames.Select(game => new HouseCreative(game.Name, "icon", screens, () => Icon(game))),
            new(
                pictured.Name,
                "interstitial",
                [],
                () => PictureFile.EncodeJpeg(Width, Height, canvas => Trailer(pictured, 1).Paint(canvas, 2))),
            new(filmed.Name, "interstitialvideo", [], () => AviWriter.Write(Trailer(filmed, frameRate))),
        ];
    }

    public static VideoClip Trailer(Product game, float frameRate)
    {
        // Rasterised once here and reused by each frame.
        var art = game.Picture.ToPicture(560, 560).Bitmap;
        // The clip lasts two whole beats, 3 s, so the rays and the swing end where they began.
        return VideoClip.Drawn(game.Name, Width, Height, 2 * BeatSeconds, Paint, Sfx.AdJingle, frameRate);

        void Paint(SKCanvas canvas, float seconds)
        {
            // Counts beats: at second 2 it is 1.33. The swing runs between -1 and 1 once per beat.
            var turn = seconds / BeatSeconds;
            var swing = MathF.Sin(turn * MathF.Tau);
            PaintGround(canvas, game, new SKPoint(330, 370), Height, turn);
            // Starts 700 to the left, at x = -370. The art is at most 560 wide, so its right edge
            // is then at -90, off the canvas.
            Place(canvas, 330 - (700 * (1 - Entrance(seconds, 0))), 370 + (16 * swing), 1, 3 * swing, () => Centre(canvas, art));

            // The name needs two words with a single space between them, as each gets its own
            // line; a third would not be drawn.
            var words = game.Name.ToUpperInvariant().Split(' ');
            Place(canvas, 935, 230, Entrance(seconds, 0.25f), -4, () => Letter(canvas, words[0], 104, Color.White));
            Place(canvas, 935, 345, Entrance(seconds, 0.4f), -4, () => Letter(canvas, words[1], 136, Palette.Coin));
            Place(canvas, 935, 450, Entrance(seconds, 0.65f), 0, () => Letter(canvas, game.Slogan, 44, Color.White));
            // The entrance is multiplied by a 4 per cent swell, so the button goes on breathing
            // after it has arrived.
            Place(canvas, 935, 565, Entrance(seconds, 0.9f) * (1 + (0.04f * swing)), 0, () => PaintButton(canvas, game.Action));
        }
    }

    private static byte[] Icon(Product game) => PictureFile.EncodeJpeg(IconSide, IconSide, canvas =>
    {
        PaintGround(canvas, game, new SKPoint(IconSide / 2, IconSide / 2), IconSide, turn: 0);
        canvas.Translate(IconSide / 2, IconSide / 2);
        // The 24 taken off leaves at least 12 pixels free on each side.
        Centre(canvas, game.Picture.ToPicture(IconSide - 24, IconSide - 24).Bitmap);
    });

    /// <summary>
    /// Is 0 until the delay and exactly 1 from 0.45 s after it. In between, OutBack overshoots 1
    /// before settling, which gives the bounce.
    /// </summary>
    private static float Entrance(float seconds, float delay) => Ease.OutBack.Apply(Num.Clamp01((seconds - delay) / 0.45f));

    private static void Place(SKCanvas canvas, float x, float y, float scale, float degrees, Action paint)
    {
        // Restores the canvas on leaving, even by an exception, so placements don't add up. The
        // order matters: moving first makes the turn and the scale act around (x, y) and not
        // around the canvas corner.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint();
    }

    private static void Centre(SKCanvas canvas, SKBitmap art)
    {
        using var image = SKImage.FromBitmap(art);
        canvas.DrawImage(image, -art.Width / 2f, -art.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static void PaintGround(SKCanvas canvas, Product game, SKPoint centre, float height, float turn)
    {
        // Clamp keeps the dark colour beyond the radius, which is 864 for the trailer and about
        // 307 for an icon.
        using var glow = SKShader.CreateRadialGradient(centre, 1.2f * height, [game.Light, game.Dark], SKShaderTileMode.Clamp);
        using var ground = new SKPaint { Shader = glow };
        canvas.DrawPaint(ground);

        using var ray = new SKPaint { Color = Color.White.WithAlpha(0.1f), IsAntialias = true };
        // The arcs have a radius of 1280. From the trailer's centre, (330, 370), the farthest
        // corner is about 1020 away, so the rays' round ends stay out of sight.
        var reach = SKRect.Create(centre.X - Width, centre.Y - Width, 2 * Width, 2 * Width);
        for (var i = 0; i < RayCount; i++)
        {
            // Rays start 360 / 14 = 25.7 degrees apart and are half that wide, so rays and gaps
            // are equal. A whole turn moves each ray onto its neighbour's place, which is why the
            // picture repeats every beat.
            canvas.DrawArc(reach, (i + turn) * 360 / RayCount, 180f / RayCount, useCenter: true, ray);
        }
    }

    private static void PaintButton(SKCanvas canvas, string caption)
    {
        (float Grow, float Drop, Color Color)[] layers =
            [(6, 6, Palette.Ink), (0, 10, Palette.Confirm.Darker(0.35f)), (0, 0, Palette.Confirm)];
        using var paint = new SKPaint { IsAntialias = true };
        // Painted from back to front: ink, lip, face. The ink ends at 44 + 6 + 6 + 3 = 59 below
        // the middle and the lip at 54, so a 5 pixel edge shows under it.
        foreach (var (grow, drop, color) in layers)
        {
            paint.Color = color;
            canvas.DrawRoundRect(new SKRect(-180 - grow, -44 - grow, 180 + grow, 44 + grow + drop + (grow / 2)), 28, 28, paint);
        }

        Letter(canvas, caption.ToUpperInvariant(), 50, Color.White);
    }

    private static void Letter(SKCanvas canvas, string text, float size, Color color)
    {
        using var font = new SKFont(Fonts.Typeface(), size);
        using var fill = new SKPaint { Color = color, IsAntialias = true };
        using var outline = new SKPaint
        {
            Color = Palette.Ink,
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = size * 0.18f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Text is drawn upwards from its baseline, so lowering that by a third of the size puts
        // the middle of the capitals near the origin: about 34 for size 104.
        var baseline = size * 0.33f;
        // The lowered outline makes the letters look thick. The fill has to come last, because the
        // outlines also cover the letters' insides.
        canvas.DrawText(text, 0, baseline + (size * 0.06f), SKTextAlign.Center, font, outline);
        canvas.DrawText(text, 0, baseline, SKTextAlign.Center, font, outline);
        canvas.DrawText(text, 0, baseline, SKTextAlign.Center, font, fill);
    }
}
