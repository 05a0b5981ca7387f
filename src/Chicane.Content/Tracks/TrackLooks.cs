using Chicane.Game.Race.Tracks;

namespace Chicane.Content.Tracks;

/// <summary>All that is seen of a track: road, scenery, light and weather.</summary>
public static class TrackLooks
{
    public static Node Build(TrackType type) => TrackLayout.Start.Place(new Node("Scenery")).With(new Atmosphere()).With(
        Shapes.Ribbon(TrackLayout.Of(type).Sections, Outline.Of(-15.5f, 1.2f, -15.5f, 0, 15.5f, 0, 15.5f, 1.2f), closed: true,
            (segment, strip) => strip == 1 ? Color.Hex(0x585C70) : segment % 2 == 0 ? Color.White : Color.Hex(0xE8343C)).ToNode("Road"));
}
