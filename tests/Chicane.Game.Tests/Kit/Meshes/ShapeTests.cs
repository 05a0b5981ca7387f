/*
 * Checks the geometry that the mesh kit builds: solids, open surfaces, coloured regions, splines
 * and batches. Most tests turn a shape into a mesh, split it into triangles with Triangles and add
 * up the vectors from Area, so that volume, facing and coloured area come from the finished
 * triangles and not from the shape's own data.
 */
using Chicane.Content.Kit.Meshes;

namespace Chicane.Game.Tests.Kit.Meshes;

public class ShapeTests
{
    /// <summary>
    /// An L of area 4: a 2 by 1 foot and a 1 by 2 upright. Extruded by 2 it has a volume of 8,
    /// whichever way round its points run.
    /// </summary>
    private static readonly Vector2[] Ell = Outline.Of(0, 0, 2, 0, 2, 1, 1, 1, 1, 3, 0, 3);

    /// <summary>
    /// Volumes are worked out by hand. The torus is 2 * pi^2 * 2 * 0.5^2 = pi^2, and the mitred
    /// sweep is a section of 2 along a path of 6, so 12. The bevelled box must differ from a plain
    /// one: 8 lies outside the 1% allowed around 7.885.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Build, float Volume)> Solids = new()
    {
        ["box"] = (() => Shapes.Box(1, 2, 3), 6),
        ["bevelled box"] = (() => Shapes.Box(2, 2, 2, 0.1f), 7.885f),
        ["mirrored box"] = (() => Shapes.Box(1, 1, 1).At(2, 0, 0).Mirrored(), 2),
        ["concave outline"] = (() => Shapes.Extrude(Ell, 2), 8),
        ["clockwise outline"] = (() => Shapes.ExtrudeUp([.. Ell.Reverse()], 2), 8),
        ["sphere"] = (() => Shapes.Sphere(1, 60), 4 * MathF.PI / 3),
        ["cone"] = (() => Shapes.Cone(1, 3, 60), MathF.PI),
        ["torus"] = (() => Shapes.Torus(2, 0.5f, 60, 60), MathF.PI * MathF.PI),
        ["downward rod"] = (() => Shapes.Rod(new(1, 2, 0), new(1, 0, 0), 1, 60), MathF.Tau),
        ["mitred sweep"] = (() => Shapes.Sweep([new(0, 0, 0), new(0, 0, 3), new(3, 0, 3)], Outline.Rectangle(1, 2)), 12),
        ["arch"] = (() => Shapes.Sweep([new(0, 0, 0), new(0, 3, 0), new(3, 3, 0), new(3, 0, 0)], Outline.Rectangle(1, 1)), 9),
        ["striped box"] = (() => Shapes.Box(1, 2, 3).Striped(Vector3.One, 0.3f, Color.Black), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>
    /// For a closed mesh, corner dot area vector, summed over the triangles and divided by 3, is
    /// the volume, and it is negative if the faces point inwards. The shape is moved off the origin
    /// because a face whose plane passes through the origin adds nothing, so its absence would go
    /// unnoticed.
    /// </summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (build, volume) = Solids[name];
        var triangles = Triangles(build().At(3, 4, 5).ToMesh());

        Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t[0].Position, Area(t))) / 3, volume * 0.01f);
        // The stored normals light the surface while the winding decides which side is seen, so
        // the two must agree at every corner.
        Assert.All(triangles, t => Assert.All(t, corner => Assert.True(Vector3.Dot(corner.Normal, Area(t)) > 0)));
    }

    [Fact]
    public void OpenSurfacesFaceTheWayTheyAreSeenFrom()
    {
        (Shape Shape, Vector3 Facing)[] surfaces =
        [
            (Shapes.Patch(Ell), Vector3.Up),
            (Shapes.Panel(Ell), Vector3.Back),
            (Lettering.Text("ABCDEFGHIJKLMNOPQRSTUVWXYZ 0123456789!", 1), Vector3.Back),
            (Shapes.HeightField(new(-5, -5), new(5, 5), 2, (x, z) => Noise.At(x, z)), Vector3.Up),
            (Shapes.Ribbon(Outline.Circle(20).AtY(0), Outline.Of(-2, 0, 2, 0), closed: true), Vector3.Up),
        ];

        // An open surface has no volume to test, so its area vectors are summed along the expected
        // direction. Wrong winding makes the sum negative.
        Assert.All(surfaces, s => Assert.True(Triangles(s.Shape.ToMesh()).Sum(t => Vector3.Dot(Area(t), s.Facing)) > 1));
    }

    [Fact]
    public void ARegionIsColouredToItsExactEdges()
    {
        var floor = Shapes.Patch(Outline.Rectangle(10, 10)).Colored(Region.FromAbove(Outline.Rectangle(2, 3)), Color.Black);

        // The region is 2 by 3, so the black triangles must cover 6. That holds to 0.001 only if
        // the floor is cut along the region's edges; colouring whole triangles would miss it.
        Assert.Equal(6, Triangles(floor.ToMesh()).Where(t => t[0].Color.R == 0).Sum(t => Area(t).Y), 0.001f);
    }

    [Fact]
    public void ASplinePassesThroughItsPointsAtAnEvenPace()
    {
        Vector3[] points = [new(0, 0, 0), new(0, 0, 10), new(80, 5, 60), new(90, 0, -20)];
        var loop = new Spline(points, closed: true);

        // Taking off Length asks for the place one lap back, so this also checks that a closed
        // spline wraps distances below zero.
        Assert.All(
            points.Index(),
            p => Assert.True(Vector3.Distance(p.Item, loop.At(loop.DistanceOfPoint(p.Index) - loop.Length)) < 0.01f));
        Assert.All(
            Enumerable.Range(0, (int)loop.Length), d => Assert.InRange(Vector3.Distance(loop.At(d), loop.At(d + 1)), 0.9f, 1.1f));
    }

    [Fact]
    public void ABatchLosesNothingAndSplitsAChunkTooLargeForOneMesh()
    {
        // The field has 20 by 10 cells of two triangles, which makes 400, and covers two chunks of
        // 100.
        var batch = new SceneryBatch(chunkSize: 100).AddSpread(Shapes.HeightField(new(0, 0), new(200, 100), 10, (_, _) => 0));
        var crate = Shapes.Box(1, 1, 1);
        for (var i = 0; i < 3000; i++)
        {
            // The index is the height, so the crates pile up over one spot and share a chunk, to
            // which they add 3000 * 12 triangles. Two chunks, one of them split in two, give the 3
            // meshes expected below.
            batch.Scatter(crate, new Vector3(50, i, 50));
        }

        var meshes = batch.ToMeshes();

        Assert.Equal(3, meshes.Length);
        Assert.Equal(400 + 3000 * 12, meshes.Sum(mesh => mesh.TriangleCount));
    }

    private static Vertex[][] Triangles(Mesh mesh) => [.. mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3)];

    /// <summary>
    /// Half the cross product of two edges: its length is the triangle's area, and its direction is
    /// the side that the winding faces.
    /// </summary>
    private static Vector3 Area(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;
}
