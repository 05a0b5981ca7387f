using Chicane.Content.Tracks;
using Chicane.Game.Race.Tracks;

namespace Chicane.Game.Tests.Tracks;

public class TrackLooksTests
{
    private const float Headroom = 7;

    // Merged into the scenery's chunks, a board that the car ran past close by filled a third of the picture.
    [Theory]
    [InlineData(TrackType.Beach)]
    [InlineData(TrackType.Snow)]
    [InlineData(TrackType.SeaPort)]
    public void TheBoardsAtTheBendsFadeAsTheLensComesNear(TrackType type) => Fresh.World(_ =>
    {
        var boards = TrackLooks.Build(type).AllInChildren<Model>().FindAll(model => model.Node.Name == "Sign");
        Assert.InRange(boards.Count, 10, 200);
        Assert.All(boards, board => Assert.InRange(board.NearFade, 10, 20));
    });

    [Theory]
    [InlineData(TrackType.Beach)]
    [InlineData(TrackType.Snow)]
    [InlineData(TrackType.SeaPort)]
    public void NoSceneryStandsWhereCarsDrive(TrackType type) => Fresh.World(_ =>
    {
        var layout = TrackLayout.Of(type);
        var road = layout.Sections.Select(TrackLayout.Start.ToWorld).ToArray();

        var points = TrackLooks.Build(type).AllInChildren<Model>().SelectMany(model =>
            model.Mesh.Vertices.ToArray().Select(vertex => vertex.Position).Distinct().Select(model.Node.ToWorld));

        Assert.Empty(points.Select(IntrusionAt).OfType<int>().Distinct());

        // Where the road passes under itself, any section in reach may be the one above; each is tried.
        int? IntrusionAt(Vector3 point)
        {
            const float Clear = TrackLayout.HalfWidth - 0.5f;
            for (var section = 0; section < road.Length; section++)
            {
                // A section in reach may lie well down a slope from the point, hence the allowance.
                if (Vector2.DistanceSquared(road[section].XZ, point.XZ) < Clear * Clear
                    && point.Y - road[section].Y is > 1.5f and < Headroom)
                {
                    return (int)(layout.Length * section / road.Length);
                }
            }

            return null;
        }
    });
}
