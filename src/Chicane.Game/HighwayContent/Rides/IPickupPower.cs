namespace Chicane.Game.HighwayContent.Rides;

/// <summary>A power that is picked up from the road and kept until the player uses it.</summary>
public interface IPickupPower
{
    void UseThePower();
}
