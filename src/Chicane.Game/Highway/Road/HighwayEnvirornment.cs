namespace Chicane.Game.Highway.Road;

/// <summary>The light of a stretch of road.</summary>
public enum HighwayEnvirornment
{
    Day,
    Night,
    Snow,
}
