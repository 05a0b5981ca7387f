/*
 * Checks the simplified far meshes that stand in for detailed ones: that they have few triangles,
 * stay within the bounds of the near mesh and keep its colours and paint. One test builds a simple
 * car whose right answer is known by height, and the others go through the real traffic kinds and
 * race cars by name. Within and RoughlyEqual supply the tolerances.
 */
using Chicane.Content.Cars;
using Chicane.Content.Kit.Meshes;
using Chicane.Content.Props.Traffic;

namespace Chicane.Game.Tests.Kit.Meshes;

public class StandInTests
{
    private static readonly Color Glass = Color.Hex(0x16305E);
    private static readonly Color Rubber = Color.Hex(0x202024);

    public static TheoryData<string> Kinds => [.. TrafficLooks.Kinds];

    public static TheoryData<string> Cars => [.. CarLooks.Tags];

    [Fact]
    public void EachBlockTakesTheLooksOfWhatItStandsFor()
    {
        // A painted tub from 0.5 to 1.4 along the whole length, a glass cabin up to 2.5 over the middle, wheels below 0.5.
        var car = Shape.Merge(
            Shapes.Box(2, 0.9f, 4).At(0, 0.95f, 0).Painted(0.8f),
            Shapes.Box(1.6f, 1.1f, 2).At(0, 1.95f, 0).Colored(Glass),
            Shapes.Box(2.2f, 0.5f, 3.6f).At(0, 0.25f, 0).Colored(Rubber));

        // The floor is set at 0.5, where the wheels end and the tub begins, so that rubber and
        // paint do not share a block.
        var far = car.StandIn(sections: 2, floor: 0.5f).ToMesh();

        // A plain box has 12 triangles. The upper limit is 60: two boxes' worth for each of the
        // two sections, and one box more.
        Assert.InRange(far.TriangleCount, 12, (24 * 2) + 12);
        Assert.True(Within(far.Bounds, car.ToMesh().Bounds));
        var vertices = far.Vertices.ToArray();
        // The height bands here and below leave out the borders between parts, where a corner may
        // belong to either neighbour.
        Assert.All(vertices.Where(v => v.Position.Y is > 0.5f and < 1.4f), v => Assert.Equal(255, v.Paint));
        Assert.All(vertices.Where(v => v.Position.Y > 2.1f), v => Assert.Equal((Rgba)Glass, v.Color, RoughlyEqual));
        Assert.All(vertices.Where(v => v.Position.Y < 0.4f), v => Assert.Equal((Rgba)Rubber, v.Color, RoughlyEqual));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void FarTrafficIsAFewBlocksWithinItsBodyThatKeepItsPaint(string kind)
    {
        var body = TrafficLooks.Build(kind).Body.Mesh;

        // IsType also fails on null, so a kind without a far mesh stops here.
        var far = Assert.IsType<Mesh>(body.Far);

        // 108 triangles are nine boxes of 12.
        Assert.InRange(far.TriangleCount, 12, 108);
        Assert.InRange(body.FarTolerance, 0.1f, 1);
        var (near, box) = (body.Bounds, far.Bounds);
        Assert.True(Within(box, near), $"{box.Min}..{box.Max} outside {near.Min}..{near.Max}");
        Assert.Contains(far.Vertices.ToArray(), v => v.Paint > 0);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void AFarRaceCarIsUnderATenthOfItsTrianglesAndKeepsItsPaint(string tag)
    {
        var car = CarLooks.Build(tag);

        var near = car.Models.Sum(model => model.Mesh.TriangleCount);
        // A model without a far mesh counts in full, since its near mesh is what remains to be
        // drawn. Small parts left without one therefore use up the tenth that is allowed.
        var far = car.Models.Sum(model => (model.Mesh.Far ?? model.Mesh).TriangleCount);

        Assert.InRange(far, 1, near / 10);
        Assert.Contains(car.Body.Mesh.Far!.Vertices.ToArray(), v => v.Paint > 0);
        Assert.True(Within(car.Body.Mesh.Far.Bounds, car.Body.Mesh.Bounds));
    }

    /// <summary>
    /// The slack of 0.001 on each side takes up rounding. One axis out of bounds is enough to fail.
    /// </summary>
    private static bool Within(Bounds inner, Bounds outer) =>
        !Vector3.LessThanAny(inner.Min, outer.Min - new Vector3(1e-3f)) && !Vector3.GreaterThanAny(inner.Max, outer.Max + new Vector3(1e-3f));

    /// <summary>
    /// Allows two steps of 255 in each colour channel, for rounding when colours are averaged or
    /// converted. Alpha is not compared.
    /// </summary>
    private static bool RoughlyEqual(Rgba a, Rgba b) =>
        Math.Abs(a.R - b.R) <= 2 && Math.Abs(a.G - b.G) <= 2 && Math.Abs(a.B - b.B) <= 2;
}
