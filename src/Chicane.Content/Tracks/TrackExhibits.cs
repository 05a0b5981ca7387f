/*
 * Yields, for each track type, its two pictures and then a ring of chase views round the lap.
 * Scenes are built inside the functions handed to the exhibits, so listing them builds no track,
 * though it does load each layout.
 */
using Chicane.Content.Cars;
using Chicane.Content.Tracks.Themes;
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
            yield return new PictureExhibit($"TrackPictures/{type}", () => TrackLooks.Picture(type));
            yield return new PictureExhibit($"TrackPictures/{type} race", () => TrackLooks.RacePicture(type, 960, 540));
            var layout = TrackLayout.Of(type);
            // On a lap of 2400 the views would be 150 apart, at -45, 105, 255 and so on; the first
            // lies before the finish line, as distances wrap.
            foreach (var distance in Enumerable.Range(0, Views).Select(i => (int)(layout.Length * i / Views) - 45))
            {
                var car = layout.PoseAt(distance, -3);
                var chase =
                    new Viewpoint(car.ToWorld(new Vector3(0, 3.4f, -7.2f)), car.ToWorld(new Vector3(0, -0.3f, 12.8f)), 62);
                yield return new ViewExhibit($"Tracks/{type}/{distance}", () => Dressed(type, car), chase) { Seconds = 2 };
            }
        }
    }

    /// <summary>
    /// TrackLooks.Build leaves out falling snow, so it is added here.
    /// </summary>
    private static Node Dressed(TrackType type, TrackPose car) =>
        new Node("Track").With(TrackLooks.Build(type), TrackLooks.Racer(CarLooks.Tags[(int)type], "Jack", car))
            .With(type == TrackType.Snow ? SnowTheme.Snowfall() : null);
}
