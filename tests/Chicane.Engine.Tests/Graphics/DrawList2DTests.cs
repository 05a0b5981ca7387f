/*
 * Checks that a 2D draw list merges quads into few batches without changing what is seen. A quad
 * may join an earlier batch of its own picture and clip only if it overlaps nothing in the batches
 * it is moved ahead of. The tests add squares through Square and then read Batches and Vertices,
 * first for small written layouts and then for a crowded random one. No world is needed, so the
 * class does not derive from EngineTest.
 */
namespace Chicane.Engine.Tests.Graphics;

public sealed class DrawList2DTests
{
    private static readonly Picture[] Pictures = [Picture.Draw("A", 4, 4, _ => { }), Picture.Draw("B", 4, 4, _ => { })];

    /// <summary>Squares as picture, left, bottom, size; the batches expected as picture and number of squares.</summary>
    [Theory]
    [InlineData("A 0 0 10, B 20 0 10, A 40 0 10", "A 2, B 1")]
    [InlineData("A 0 0 10, B 5 5 10, A 12 12 10", "A 1, B 1, A 1")]
    [InlineData("A 0 0 10, B 10 0 10, A 20 0 10", "A 2, B 1")]
    [InlineData("A 0 0 10, B 20 0 10, B 40 0 10, A 45 5 10, B 60 0 10", "A 1, B 3, A 1")]
    [InlineData("B 0 0 100, A 10 10 10, B 30 30 10, A 50 50 10", "B 2, A 2")]
    public void APictureJoinsItsLatestBatchOnlyPastWhatItDoesNotOverlap(string squares, string batches)
    {
        // In the fourth case the last A overlaps the B at 40 and must start a batch, while the B
        // at 60 clears that A and still joins the earlier Bs: A 1, B 3, A 1. The third case shows
        // that touching edges are no overlap.
        var list = new DrawList2D();
        foreach (var square in squares.Split(", "))
        {
            var parts = square.Split(' ');
            Square(list, Pictures[parts[0][0] - 'A'], float.Parse(parts[1]), float.Parse(parts[2]), float.Parse(parts[3]));
        }

        // A square is two triangles, six vertices.
        var drawn = string.Join(", ", list.Batches.ToArray().Select(batch => $"{batch.Picture.Name} {batch.Count / 6}"));
        Assert.Equal(batches, drawn);
    }

    [Fact]
    public void AClipOfItsOwnKeepsABatchApart()
    {
        var list = new DrawList2D();
        Square(list, Pictures[0], 0, 0, 10);
        list.Clip = new Vector4(0, 0, 100, 100);
        Square(list, Pictures[0], 20, 0, 10);
        list.Clip = null;
        Square(list, Pictures[0], 40, 0, 10);

        Assert.Equal([null, new Vector4(0, 0, 100, 100)], list.Batches.ToArray().Select(batch => batch.Clip));
        // The third square has no clip again and joins the first past the clipped one, giving 12
        // and 6 vertices.
        Assert.Equal([12, 6], list.Batches.ToArray().Select(batch => batch.Count));
    }

    [Fact]
    public void WhatOverlapsIsDrawnInTheOrderItWasAdded()
    {
        // The fixed seed gives the same layout on each run.
        var random = new Random(3);
        var list = new DrawList2D();
        var added = new List<(Picture Picture, Vector2 Low, float Size)>();
        for (int i = 0; i < 300; i++)
        {
            var (picture, low, size) = (Pictures[random.Next(2)], new Vector2(random.Next(200), random.Next(200)), random.Next(2, 30));
            Square(list, picture, low.X, low.Y, size, tag: i);
            added.Add((picture, low, size));
        }

        // Each square's colour carries its number, so the place it is drawn in tells where it went.
        var place = new int[added.Count];
        var vertices = list.Vertices.ToArray();
        foreach (var batch in list.Batches)
        {
            for (int v = batch.First; v < batch.First + batch.Count; v += 6)
            {
                // Undoes the split made in Square: red 43 and green 1 give 43 + 256 = 299, the
                // last square.
                int tag = vertices[v].Color.R | (vertices[v].Color.G << 8);
                Assert.Equal(added[tag].Picture, batch.Picture);
                place[tag] = v;
            }
        }

        Assert.Equal(added.Count * 6, vertices.Length);
        // A square that was never drawn would keep place 0 and collide with the one that is really
        // there.
        Assert.Equal(added.Count, place.Distinct().Count());
        for (int i = 0; i < added.Count; i++)
        {
            for (int j = i + 1; j < added.Count; j++)
            {
                if (Overlap(added[i], added[j]))
                {
                    Assert.True(place[i] < place[j], $"square {j} is drawn under square {i}");
                }
            }
        }

        // Fewer draws than one a change of picture, which is what keeping every triangle in its place would take.
        int changes = 1 + added.Zip(added.Skip(1)).Count(pair => pair.First.Picture != pair.Second.Picture);
        Assert.InRange(list.Batches.Length, 2, changes - 1);
    }

    /// <summary>
    /// Strict comparisons, so squares that only share an edge do not count.
    /// </summary>
    private static bool Overlap((Picture, Vector2 Low, float Size) a, (Picture, Vector2 Low, float Size) b) =>
        a.Low.X < b.Low.X + b.Size && b.Low.X < a.Low.X + a.Size && a.Low.Y < b.Low.Y + b.Size && b.Low.Y < a.Low.Y + a.Size;

    private static void Square(DrawList2D list, Picture picture, float left, float bottom, float size, int tag = 0)
    {
        // Two bytes hold the tag, enough for numbers up to 65535.
        var color = new Rgba((byte)tag, (byte)(tag >> 8), 0, 255);
        Vertex2D Corner(float x, float y) => new(new Vector2(left + (x * size), bottom + (y * size)), new Vector2(x, y), color);
        list.AddQuad(picture, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }
}
