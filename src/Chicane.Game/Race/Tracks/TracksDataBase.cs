/*
 * Looks up a track's record by its tag and throws, rather than returning null, when the tag is
 * unknown.
 */
namespace Chicane.Game.Race.Tracks;

/// <summary>The tracks, by the name of their <see cref="TrackType"/>.</summary>
public sealed class TracksDataBase
{
    public required OrderedDictionary<string, TrackInfo> _TrackDictionary { get; init; }

    public TrackInfo GetTrackDetails(string tag) =>
        _TrackDictionary.GetValueOrDefault(tag) ?? throw new Exception("Failed to get track for the provided tag");

    /// <summary>
    /// This is the dictionary itself, so changes to it affect later lookups.
    /// </summary>
    public OrderedDictionary<string, TrackInfo> GetTrackDictionary() => _TrackDictionary;
}
