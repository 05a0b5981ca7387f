namespace Chicane.Game.Highway.Scenery;

/// <summary>The sceneries of the crush road.</summary>
public enum CrushHighwayEnvirornment
{
    Tunnel,
    Farm,
    Underwater,
    park,
    beach,
}
