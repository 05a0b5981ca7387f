namespace Chicane.Game.Race.Tracks;

/// <summary>The authored record of one track.</summary>
public sealed record TrackInfo
{
    /// <summary>In coins.</summary>
    public required int trackprice { get; init; }

    public int GetTrackprice() => trackprice;
}
