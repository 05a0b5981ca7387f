/*
 * Builds pieces of road for every place and inspects their meshes directly, with no race running.
 * One group of tests checks the geometry: clear lanes, ground that joins without a seam, layers
 * cut into lengths, and a gate's lettering. The others check that meshes are shared until the road
 * is left, and which road marks vanish ahead of the car. The geometry tests draw on one
 * enumeration of places and piece indices, and read vertices in the mesh's own coordinates.
 */
using System.Globalization;
using Chicane.Content.Roads;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Scenery;

namespace Chicane.Game.Tests.Roads;

public sealed class RoadLooksTests
{
    /// <summary>
    /// Indices 0 to 10 are built for each place; a look that varies at higher indices needs a
    /// larger number to be covered.
    /// </summary>
    private const int Pieces = 11;

    [Fact]
    public void NoSceneryStandsInTheLanesOrInTheWayOfTheCamera() => Fresh.World(_ =>
    {
        foreach (var (name, piece) in EveryPiece())
        {
            var inTheWay = piece.AllInChildren<Model>(includeInactive: true)
                .Where(model => model.Material == Material.Solid)
                .SelectMany(Corners)
                .Where(corner => Math.Abs(corner.X) < 11.5f && corner.Y is > 0.1f and < 13);
            // The query runs again for the message, which is built even when the check passes; an
            // empty result then gives a default vector.
            Assert.False(inTheWay.Any(), $"{name} has something at {inTheWay.FirstOrDefault()}.");
        }
    });

    [Fact]
    public void TheGroundOfAnyPieceMeetsThatOfTheNext() => Fresh.World(_ =>
    {
        // Grouped by place, since only pieces of the same place have to fit together.
        foreach (var place in EveryPiece().GroupBy(entry => entry.Name, entry => entry.Piece))
        {
            // Both ends of each piece go into one list and are compared with the first, so any
            // piece may follow any other, itself included.
            var edges = place.SelectMany(piece => new[] { Edge(piece, 0), Edge(piece, RoadLooks.PieceLength) }).ToArray();
            // Empty edges would all equal each other and hide a missing ground.
            Assert.NotEmpty(edges[0]);
            Assert.True(edges.All(edges[0].SetEquals), $"{place.Key} has a seam.");
        }
    });

    [Fact]
    public void SceneryRoadAndVergeAreDrawnInLengthsAlongTheRoad() => Fresh.World(_ =>
    {
        const int Lengths = 4;
        const float Length = RoadLooks.PieceLength / Lengths;
        foreach (var (name, piece) in EveryPiece())
        {
            var models = piece.AllInChildren<Model>(includeInactive: true);
            foreach (var layer in new[] { "Scenery", "Road", "Verge" })
            {
                var slices = models.Where(model => model.Node.Name.StartsWith(layer, StringComparison.Ordinal)).ToList();
                // A piece may have no scenery at all, but it needs at least one slice of road and
                // one of verge.
                Assert.InRange(slices.Count, layer == "Scenery" ? 0 : 1, Lengths);
                foreach (var slice in slices)
                {
                    // A prop goes whole into the length of its middle, so it may reach over into the next.
                    var (index, middle) = (int.Parse(slice.Node.Name[layer.Length..], CultureInfo.InvariantCulture),
                        slice.Mesh.Bounds.Center.Z);
                    // Half a length of play on either side: slice 2 spans 2 to 3 lengths along the
                    // piece, and its middle may lie from 1.5 to 3.5.
                    Assert.True(middle >= (index - 0.5f) * Length && middle <= (index + 1.5f) * Length,
                        $"{name}: {slice.Node.Name} has its middle at z {middle}.");
                }
            }
        }
    });

    [Fact]
    public void APlacesMeshesAreSharedOnTheRoadAndBuiltAfreshAfterLeavingIt() => Fresh.World(_ =>
    {
        var (city, beach) = (RoadLooks.Of(HighwayEnvionmentType.City), RoadLooks.Of(HighwayEnvionmentType.NightBeach));
        RoadLooks.PrepareSoon([city]);
        RoadLooks.Prepare([city, beach]);
        var (onTheRoad, nightOnTheRoad) = (MeshesOf(city.Piece(1)), MeshesOf(beach.Piece(0)));
        Assert.True(MeshesOf(city.Piece(1)).SetEquals(onTheRoad), "a second piece is built of the same meshes");
        Assert.True(MeshesOf(beach.Piece(0)).SetEquals(nightOnTheRoad), "a second night piece is built of the same meshes");

        RoadLooks.LeaveTheRoad();
        var (afterwards, nightAfterwards) = (MeshesOf(city.Piece(1)), MeshesOf(beach.Piece(0)));
        Assert.Empty(afterwards.Intersect(onTheRoad, ReferenceEqualityComparer.Instance));
        Assert.Empty(nightAfterwards.Intersect(nightOnTheRoad, ReferenceEqualityComparer.Instance));
        // An empty set would also share nothing with the old one, so the count shows that the city
        // piece was built in full.
        Assert.Equal(onTheRoad.Count, afterwards.Count);
    });

    [Fact]
    public void AGatesFinePrintIsTheNameOnItsSign() => Fresh.World(_ =>
    {
        foreach (var (name, piece) in EveryPiece().Where(entry => entry.Piece.FindChild("GateSign") is not null).DistinctBy(entry => entry.Name))
        {
            var gate = piece.FindChild("GateSign")!.Get<Model>().Mesh;
            // The fine print is the tail of the index list, from this start to the end, so a start
            // at the very end would mean no letters.
            Assert.True(gate.FinePrintStart is { } start && start < gate.Indices.Length, $"{name}'s gate has no fine print.");
            var print = gate.Indices[gate.FinePrintStart!.Value..].ToArray().Select(index => gate.Vertices[index].Position).ToArray();

            // Flat letters before the board above the road, a name's width across.
            Assert.True(print.Min(point => point.Y) > 14.5f, $"{name}'s fine print reaches down to {print.Min(point => point.Y)}.");
            Assert.InRange(print.Max(point => point.Z) - print.Min(point => point.Z), 0, 0.01f);
            Assert.True(print.Max(point => point.X) - print.Min(point => point.X) > 3, $"{name}'s fine print is too narrow for its name.");
        }
    });

    /// <summary>
    /// Compared by reference: a mesh used by several models counts once, and an equal copy counts
    /// as a different mesh.
    /// </summary>
    private static HashSet<object> MeshesOf(Node piece) =>
        piece.AllInChildren<Model>(includeInactive: true).Select(model => (object)model.Mesh).ToHashSet(ReferenceEqualityComparer.Instance);

    [Fact]
    public void TheOncomingArrowsAreGoneBeforeTheyReachTheCarAndTheLinesStayWhole() => Fresh.World(_ =>
    {
        // Measured from the car's middle, under any camera: its nose is some 2.5 m ahead of that, and an arrow is 8 m long,
        // so one gone any nearer shows its head at the car's bumper.
        const float NoseAndArrow = 2.5f + 8;
        var models = RoadLooks.TwoWayMarks().AllInChildren<Model>(includeInactive: true);
        var (red, other) = (models.Where(IsRed).ToList(), models.Where(model => !IsRed(model)).ToList());
        // A check over all of an empty list passes, so both groups must have members first.
        Assert.NotEmpty(red);
        Assert.NotEmpty(other);
        Assert.All(red, model => Assert.True(
            model.GoneAheadOfSubject >= NoseAndArrow, $"{model.Node.Name} is whole up to {model.GoneAheadOfSubject} m ahead of the car."));
        // A line is a few triangles the length of the piece: faded by their corners, it would thin out all along.
        Assert.All(other, model => Assert.Equal((0f, 0f), (model.NearFade, model.GoneAheadOfSubject)));

        // One vertex is enough. A colour of (0.8, 0.3, 0.2) is red, as 0.8 > 0.6; (0.8, 0.5, 0.2)
        // is not, as 0.8 < 1.
        static bool IsRed(Model model) => model.Mesh.Vertices.ToArray().Any(vertex => vertex.Color.R > 2 * Math.Max(vertex.Color.G, vertex.Color.B));
    });

    /// <summary>
    /// The prefix keeps places of the two enums apart where names are grouped or made distinct. The
    /// sequence is lazy, so each run through it asks the looks for their pieces again.
    /// </summary>
    private static IEnumerable<(string Name, Node Piece)> EveryPiece() => Enum.GetValues<HighwayEnvionmentType>()
        .Select(type => (Name: $"{type}", Look: RoadLooks.Of(type)))
        .Concat(Enum.GetValues<CrushHighwayEnvirornment>().Select(type => (Name: $"Crush {type}", Look: RoadLooks.Of(type))))
        .SelectMany(place => Enumerable.Range(0, Pieces).Select(index => (place.Name, place.Look.Piece(index))));

    /// <summary>
    /// The outline of the ground at one end, as a set, so vertex order and repeats don't matter.
    /// Corners must lie at exactly this z to count, and the piece must have exactly one model named
    /// Ground, or Single throws.
    /// </summary>
    private static HashSet<Vector2> Edge(Node piece, float z) =>
    [
        .. Corners(piece.AllInChildren<Model>(includeInactive: true).Single(model => model.Node.Name == "Ground"))
            .Where(corner => corner.Z == z)
            .Select(corner => corner.XY),
    ];

    private static IEnumerable<Vector3> Corners(Model model) => model.Mesh.Vertices.ToArray().Select(vertex => vertex.Position);
}
