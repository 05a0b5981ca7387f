using Chicane.Content.Cars;
using Chicane.Content.Drivers;
using Chicane.Game.Race.Tracks;

namespace Chicane.Content.Tracks;

/// <summary>Each lap as the chase camera sees it.</summary>
internal sealed class TrackExhibits : IExhibitor
{
    private const int Views = 16;

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var type in Enum.GetValues<TrackType>())
        {
            var layout = TrackLayout.Of(type);
            foreach (var distance in Enumerable.Range(0, Views).Select(i => (int)(layout.Length * i / Views) - 45))
            {
                var car = layout.PoseAt(distance, -3);
                var chase = new Viewpoint(car.ToWorld(new Vector3(0, 3.4f, -7.2f)), car.ToWorld(new Vector3(0, -0.3f, 12.8f)), 62);
                yield return new ViewExhibit($"Tracks/{type}/{distance}", () => Dressed(type, car), chase) { Seconds = 2 };
            }
        }
    }

    private static Node Dressed(TrackType type, TrackPose pose)
    {
        var car = CarLooks.Build(CarLooks.Tags[(int)type]);
        car.Seat.With(DriverLooks.Seated(DriverLooks.PlayerTags[0]).Root);
        return new Node("Track").With(TrackLooks.Build(type), pose.Place(car.Root).With(new BlobShadow(3, 5.4f) { GroundHeight = pose.Position.Y }));
    }
}
