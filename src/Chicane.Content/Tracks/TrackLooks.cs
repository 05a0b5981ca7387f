using System.Collections.Concurrent;
using Chicane.Content.Tracks.Scenery;
using Chicane.Content.Tracks.Themes;
using Chicane.Game.Race.Tracks;

namespace Chicane.Content.Tracks;

/// <summary>All that is seen of a track: road, scenery, light and weather.</summary>
public static partial class TrackLooks
{
    private static readonly ConcurrentDictionary<TrackType, Template> Built = new();

    /// <summary>A new tree that stands in world space. The meshes are built at first use and shared from then on.</summary>
    public static Node Build(TrackType type) => Built.GetOrAdd(type, _ => Prepare(type, _ => true))();

    /// <summary>At least the scenery that is seen from a viewpoint, which takes less building than the whole.</summary>
    private static Node BuildInView(TrackType type, Viewpoint view)
    {
        const float Margin = 70;
        var toTrack = TrackLayout.Start.Rotation.Inverted;
        var ahead = (toTrack * (view.Target - view.Position)).WithY(0).Normalized;

        // The wedge begins behind the viewer, so that it takes in large things whose foot is just out of the picture.
        var apex = toTrack * (view.Position - TrackLayout.Start.Position) - ahead * Margin;
        return (Built.GetValueOrDefault(type) ?? Prepare(type, IsInView))();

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
