using System.Collections.Concurrent;
using Chicane.Content.Tracks.Scenery;
using Chicane.Content.Tracks.Themes;
using Chicane.Game.Race.Tracks;

namespace Chicane.Content.Tracks;

/// <summary>All that is seen of a track: road, scenery, light and weather.</summary>
public static class TrackLooks
{
    private static readonly ConcurrentDictionary<TrackType, Template> Built = new();

    /// <summary>A new tree that stands in world space. The meshes are built at first use and shared from then on.</summary>
    public static Node Build(TrackType type) => Built.GetOrAdd(type, _ => Prepare(type, _ => true))();

    /// <summary>Builds the scenery at those points of track space that are wanted.</summary>
    internal static Template Prepare(TrackType type, Func<Vector3, bool> isWanted)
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
