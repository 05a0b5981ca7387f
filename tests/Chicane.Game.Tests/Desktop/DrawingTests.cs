/*
 * Checks camera framing and mesh simplification by measuring the results instead of comparing
 * images. Each test builds its shapes in code, then judges projected vertices, triangle counts,
 * bounds or corner positions. The expected numbers are mostly taken from the unsimplified meshes,
 * so they follow along when a shape changes.
 */
using Chicane.Content.Cars;
using Chicane.Content.Kit.Meshes;

namespace Chicane.Game.Tests.Desktop;

public sealed class DrawingTests
{
    [Theory]
    [InlineData(38, 16, 640, 360)]
    [InlineData(180, 50, 800, 200)]
    public void FramingFillsThePictureWithoutCuttingTheSubject(float yaw, float pitch, int width, int height) => Fresh.World(_ =>
    {
        // The car stands away from the origin, so framing that ignored its place in the world
        // would fail.
        var models = CarLooks.Build(CarLooks.Tags[0]).Root.At(30, 5, -8).AllInChildren<Model>();
        var from = Viewpoint.Framing(models, yaw, pitch, (float)width / height, fill: 0.9f);
        var camera = new Camera { FieldOfView = from.FieldOfView, Target = Picture.Target("Frame", width, height) };
        new Node("Camera").With(camera).At(from.Position).Turned(from.Rotation);

        // Viewport coordinates run from 0 to 1, so doubling and subtracting one puts the centre at
        // 0 and the edges at 1: a point at 0.95 becomes 0.9. The largest value over both axes must
        // equal the fill; less leaves the subject too small, more brings it too near the edge.
        var reach = models
            .SelectMany(model => model.Mesh.Vertices.ToArray().Select(vertex => model.Node.ToWorld(vertex.Position)))
            .Select(point => Vector2.Abs((camera.WorldToViewport(point).XY * 2) - Vector2.One))
            .Max(offset => Math.Max(offset.X, offset.Y));
        Assert.Equal(0.9f, reach, precision: 2);
    });

    [Fact]
    public void SimplifyingThinsDetailOutButLeavesTheGroundAsItIs()
    {
        var ground = Shapes.HeightField(new Vector2(-20), new Vector2(20), 2, (x, _) => x / 10);
        var bush = Shapes.Sphere(1, 24).At(0, 5, 0);

        var simpler = new MeshSimplifier().Simplify((ground + bush).ToMesh(), cell: 1);
        var groundOnly = new MeshSimplifier().Simplify(ground.ToMesh(), cell: 4);

        // Taking away the ground's full count leaves the triangles of the bush. Four are the
        // fewest that can close a solid, so the bush must thin out to a third or less without
        // collapsing.
        Assert.InRange(simpler.TriangleCount - ground.ToMesh().TriangleCount, 4, bush.ToMesh().TriangleCount / 3);
        Assert.Equal(ground.ToMesh().TriangleCount, groundOnly.TriangleCount);
        Assert.Equal(ground.ToMesh().Bounds, groundOnly.Bounds);
    }

    [Fact]
    public void ASimplerCopyIsMadeOnlyWhenItKeepsFewEnoughTriangles()
    {
        var bush = Shapes.Sphere(1, 24).ToMesh();
        var simplifier = new MeshSimplifier();
        // The count without a limit becomes the limit: exactly as many triangles are accepted, and
        // one fewer allowed gives null.
        var kept = simplifier.Simplify(bush, cell: 0.5f).TriangleCount;

        Assert.InRange(kept, 1, bush.TriangleCount - 1);
        Assert.Equal(kept, simplifier.Simplify(bush, cell: 0.5f, mostTriangles: kept)?.TriangleCount);
        Assert.Null(simplifier.Simplify(bush, cell: 0.5f, mostTriangles: kept - 1));
    }
    /// <summary>
    /// The mark below sets a largest cell of 0.1, so 0.1 itself still protects the letters and 0.2
    /// makes the mark count for nothing.
    /// </summary>
    [Theory]
    [InlineData(0.06f, true)]
    [InlineData(0.1f, true)]
    [InlineData(0.2f, false)]
    public void FinePrintStaysAsItIsUntilTheCellsOutgrowIt(float cell, bool kept)
    {
        var ball = Shapes.Sphere(1, 24).Colored(Color.White);
        var words = Lettering.Text("GO!", 0.16f).At(0, 0, -1.02f).Colored(Color.Black);
        Mesh Build() => (ball + words).ToMesh();
        // The fine print starts at an index, three per triangle, so the ball has to come first in
        // the sum that Build makes.
        var marked = Build().WithFinePrint(3 * ball.TriangleCount, largestCell: 0.1f);
        var simplifier = new MeshSimplifier();

        var simpler = simplifier.Simplify(marked, cell);
        var unmarked = simplifier.Simplify(Build(), cell);

        var letters = words.ToMesh();
        var lettersLeft = Letters(simpler);
        if (kept)
        {
            Assert.Equal(letters.TriangleCount, lettersLeft.Count);
            // Sets ignore the order and sharing of vertices, but each corner must keep its exact
            // position.
            Assert.Equal(Corners(letters).ToHashSet(), lettersLeft.SelectMany(corners => corners).ToHashSet());
            Assert.True(Letters(unmarked).Count < letters.TriangleCount, "the letters are merged when not marked");
        }
        else
        {
            Assert.Equal(unmarked.TriangleCount, simpler.TriangleCount);
        }

        static IEnumerable<Vector3> Corners(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position);

        // Chunk gives three corners per triangle, so the first index of triangle number face is 3
        // * face; that corner's colour decides for the whole triangle.
        static List<Vector3[]> Letters(Mesh mesh) => [.. Corners(mesh).Chunk(3).Where((_, face) =>
            mesh.Vertices[mesh.Indices[3 * face]].Color == (Rgba)Color.Black)];
    }
}
