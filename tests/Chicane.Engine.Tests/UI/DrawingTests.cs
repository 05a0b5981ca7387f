/*
 * Checks the triangles and texture areas that the UI drawing produces. Each test puts images or
 * labels on a canvas through Screen, calls World.DrawUi and reads the returned vertices and
 * batches. Canvases with a higher order are drawn later, so the newest shape is found at the end
 * of the lists. Positions are in pixels from the bottom left, since the window has the reference
 * size.
 */
using SkiaSharp;

namespace Chicane.Engine.Tests.UI;

public sealed class DrawingTests : UiTest
{
    /// <summary>
    /// The image is 200 by 100 and y grows upwards, so a quarter from the top spans 75 to 100. The
    /// round fills start at the top centre: a clockwise quarter is the upper right one, and an
    /// anticlockwise half is the left side.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.FromLeft, 0.25f, 0, 0, 50, 100)]
    [InlineData(ImageFill.FromTop, 0.25f, 0, 75, 200, 100)]
    [InlineData(ImageFill.Clockwise, 0.25f, 100, 50, 200, 100)]
    [InlineData(ImageFill.Anticlockwise, 0.5f, 0, 0, 100, 100)]
    public void PartlyFilledImageCoversItsShare(ImageFill fill, float amount, float left, float bottom, float right, float top)
    {
        Screen(0, new Node().With(new Image { Fill = fill, FillAmount = amount }).At(Anchor.BottomLeft).Sized(200, 100));

        var points = World.DrawUi().Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position)).ToList();

        Assert.Equal(new Vector2(left, bottom), points.Aggregate(Vector2.Min));
        Assert.Equal(new Vector2(right, top), points.Aggregate(Vector2.Max));
    }

    [Theory]
    [InlineData(0.3f, 200, 100)]
    [InlineData(0.45f, 120, 300)]
    public void ImageWithAClearMiddleCoversOnlyItsRim(float clear, float width, float height)
    {
        Screen(0, new Node().With(new Image { ClearMiddle = clear }).At(Anchor.BottomLeft).Sized(width, height));
        Screen(1, new Node().With(new Image()).At(Anchor.BottomLeft).Sized(width, height));

        // The plain image lies on the higher canvas and is one quad of two triangles, so the last
        // six vertices are its own and those before them form the rim.
        var vertices = World.DrawUi().Vertices.ToArray();
        var whole = vertices[^6..];
        var ring = vertices[..^6];
        float covered = 0;
        for (int i = 0; i < ring.Length; i += 3)
        {
            var (a, b, c) = (ring[i].Position, ring[i + 1].Position, ring[i + 2].Position);
            // Half the cross product of two sides is a triangle's area. Taking it without sign
            // makes overlapping triangles add up too high instead of cancelling out.
            covered += MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2;
        }

        // The hole is a sixteen-sided figure inside the ellipse; each corner is where the whole quad would put it.
        float hole = 8 * clear * clear * MathF.Sin(MathF.Tau / 16) * width * height;
        // For 0.3 in 200 by 100 the half axes of the hole are 60 and 30, its area is about 5511,
        // and 14489 must be covered.
        Assert.Equal((width * height) - hole, covered, 0.5f);
        var (min, max) = (whole.Select(v => v.Position).Aggregate(Vector2.Min), whole.Select(v => v.Position).Aggregate(Vector2.Max));
        var (uvMin, uvMax) = (whole.First(v => v.Position == min).Uv, whole.First(v => v.Position == max).Uv);
        Assert.All(ring, vertex =>
        {
            // A rim vertex must show the same point of the picture as the full quad does there, so
            // its texture position is interpolated between the quad's corners.
            var fraction = (vertex.Position - min) / (max - min);
            var expected = new Vector2(float.Lerp(uvMin.X, uvMax.X, fraction.X), float.Lerp(uvMin.Y, uvMax.Y, fraction.Y));
            Assert.True(Vector2.Distance(expected, vertex.Uv) < 1e-4f, $"{vertex.Uv} at {vertex.Position}");
        });
    }

    [Theory]
    [InlineData(false, 1920, 1080)]
    [InlineData(true, 80, 40)]
    public void OnlyASoftDrawingShownLargeKeepsToTwiceItsOwnPixels(bool soft, float mostWidth, float mostHeight)
    {
        var glow = Sprite.Drawn(new Vector2(40, 20), canvas => canvas.Clear(SKColors.White), soft: soft);
        Screen(0, new Node().With(new Image { Sprite = glow }).Sized(1920, 1080));

        var list = World.DrawUi();
        var batch = list.Batches[^1];
        var uvs = list.Vertices.ToArray()[^6..].Select(vertex => vertex.Uv).ToList();
        // The share of the texture that is used, times the texture's size, gives the pixels the
        // drawing was rendered with. A soft 40 by 20 drawing stops near 80 by 40 and fits the
        // shared atlas; a sharp one is rendered near the shown 1920 by 1080 in a picture of its
        // own.
        var pixels = (uvs.Aggregate(Vector2.Max) - uvs.Aggregate(Vector2.Min)) * batch.Picture.Size;

        Assert.InRange(pixels.X, mostWidth * 0.95f, mostWidth * 1.6f);
        Assert.InRange(pixels.Y, mostHeight * 0.95f, mostHeight * 1.6f);
        Assert.Equal(soft, batch.Picture.Name == "UI atlas");
    }

    [Fact]
    public void RunningNumberNeitherAllocatesNorChangesTheAtlas()
    {
        var speed = new Label { Outline = 0.1f, EvenDigits = true };
        Screen(0, Box().Sized(300, 100).With(new Node().With(speed)));
        speed.SetNumber(111);
        var atlas = World.DrawUi().Batches[^1].Picture;
        int version = atlas.Version;

        // The first count lets buffers and caches grow, so its bytes are ignored; the second must
        // allocate nothing. The atlas version must already hold still during the first, although
        // only the digit 1 had been shown.
        BytesForCountingUp();

        Assert.Equal(version, atlas.Version);
        Assert.Equal("449", speed.Text);
        Assert.Equal(0, BytesForCountingUp());

        long BytesForCountingUp()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int value = 0; value < 450; value++)
            {
                speed.SetNumber(value);
                World.DrawUi();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>Each step sets the label and then expects the text; a number that it saw last is not formatted again.</summary>
    [Fact]
    public void NumberShownAgainAfterOtherTextOrFormat()
    {
        var label = new Label();
        Screen(0, Box().Sized(300, 100).With(new Node().With(label)));
        (Action Set, string Shown)[] steps =
        [
            (() => label.SetNumber(5), "5"),
            (() => label.Text = "lap", "lap"),
            (() => label.SetNumber(5), "5"),
            (() => label.SetNumber(5, "0.0"), "5.0"),
            (() => label.SetFormat("{0} of {1}", 1, 3), "1 of 3"),
            (() => label.SetNumber(5, "0.0"), "5.0"),
            (() => label.SetText("5.0 km"), "5.0 km"),
            (() => label.SetNumber(5, "0.0"), "5.0"),
            (() => label.SetNumber(-0.0, "0.0"), "0.0"),
            (() => label.SetNumber(0.0, "0.0"), "0.0"),
            (() => label.SetNumber(double.NaN), "NaN"),
        ];

        foreach (var (set, shown) in steps)
        {
            set();
            Assert.Equal(shown, label.Text);
        }
    }
}
