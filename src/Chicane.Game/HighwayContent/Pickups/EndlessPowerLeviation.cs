namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>Whether a pool's pickups are on the road or lifted to a flying player.</summary>
public enum EndlessPowerLeviation
{
    OnGround,
    InAir,
}
