namespace Chicane.Game.Race.Tracks;

/// <summary>One track: its place and its number there, from 1.</summary>
public sealed record TheTrack(TrackType TheType, int TrackNumber)
{
    /// <summary>The key of the track's template.</summary>
    public string Key => $"Tracks/{TheType}/Track{TrackNumber}";
}
