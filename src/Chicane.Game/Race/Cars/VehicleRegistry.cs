namespace Chicane.Game.Race.Cars;

/// <summary>Tells the camera and the on-screen controls which car is the player's.</summary>
public static class VehicleRegistry
{
    /// <summary>Null until the end of the frame in which the car appears, and once it is destroyed.</summary>
    public static Bexil_CarControllerV3? ActivePlayerVehicle
    {
        get => field.IsAlive ? field : null;
        internal set;
    }
}
