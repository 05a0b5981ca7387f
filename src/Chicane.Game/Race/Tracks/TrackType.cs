namespace Chicane.Game.Race.Tracks;

/// <summary>The places to race in. The names are track tags, and part of the tracks' keys.</summary>
public enum TrackType
{
    Beach,
    Snow,
    SeaPort,
}
