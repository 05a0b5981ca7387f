namespace Chicane.Engine.Tests.UI;

public sealed class DrawingTests : UiTest
{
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

    [Fact]
    public void RunningNumberNeitherAllocatesNorChangesTheAtlas()
    {
        var speed = new Label { Outline = 0.1f, EvenDigits = true };
        Screen(0, Box().Sized(300, 100).With(new Node().With(speed)));
        speed.SetNumber(111);
        var atlas = World.DrawUi().Batches[^1].Picture;
        int version = atlas.Version;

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
}
