namespace Chicane.Game.HighwayContent.Rides;

/// <summary>What a special ramp can turn the car into.</summary>
public enum SpecialRampVehicles
{
    Tank,
    SpaceShip,
    ElectroCar,
    BarrageTank,
}
