using System.Collections.Concurrent;
using Chicane.Content.Tracks.Scenery;
using Chicane.Content.Tracks.Themes;
using Chicane.Game.Race.Tracks;

namespace Chicane.Content.Tracks;

/// <summary>All that is seen of a track: road, scenery, light and weather.</summary>
public static partial class TrackLooks
{
    /// <summary>Lazy, so that a build begun on a worker is waited for rather than made a second time.</summary>
    private static readonly ConcurrentDictionary<TrackType, Lazy<Template>> Built = new();

    /// <summary>A new tree that stands in world space. The meshes are built at first use and shared from then on.</summary>
    public static Node Build(TrackType type) => Whole(type).Value();

    /// <summary>
    /// Begins building the meshes on another core and returns at once, so that a race's scene, built after the mode's
    /// picture has been held and the last scene emptied, finds them made: about a second on a slow processor.
    /// </summary>
    public static void PrepareSoon(TrackType type)
    {
        var looks = Whole(type);
        if (!looks.IsValueCreated)
        {
            _ = Task.Run(() => looks.Value);
        }
    }

    private static Lazy<Template> Whole(TrackType type) =>
        Built.GetOrAdd(type, _ => new Lazy<Template>(() => Prepare(type, _ => true)));

    /// <summary>At least the scenery that is seen from a viewpoint, which takes less building than the whole.</summary>
    private static Node BuildInView(TrackType type, Viewpoint view)
    {
        const float Margin = 70;
        var toTrack = TrackLayout.Start.Rotation.Inverted;
        var ahead = (toTrack * (view.Target - view.Position)).WithY(0).Normalized;

        // The wedge begins behind the viewer, so that it takes in large things whose foot is just out of the picture.
        var apex = toTrack * (view.Position - TrackLayout.Start.Position) - ahead * Margin;
        return (Built.TryGetValue(type, out var whole) && whole.IsValueCreated ? whole.Value : Prepare(type, IsInView))();

        bool IsInView(Vector3 point) => Vector3.Angle((point - apex).WithY(0), ahead) < view.FieldOfView;
    }

    private static Template Prepare(TrackType type, Func<Vector3, bool> isWanted)
    {
        TrackTheme theme = type switch
        {
            TrackType.Beach => new BeachTheme(),
            TrackType.Snow => new SnowTheme(),
            _ => new SeaPortTheme(),
        };
        return new TrackSite(TrackLayout.Of(type), theme, isWanted).Build();
    }
}
