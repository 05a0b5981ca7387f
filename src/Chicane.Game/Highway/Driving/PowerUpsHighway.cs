namespace Chicane.Game.Highway.Driving;

/// <summary>The timed powers that pickups give.</summary>
public enum PowerUpsHighway
{
    None,
    BoltPower,
    MagnetPower,
}
