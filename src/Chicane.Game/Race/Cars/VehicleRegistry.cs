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

    /// <summary>Lets go of a car that is destroyed, so that its scene can be collected.</summary>
    internal static void Forget(Bexil_CarControllerV3 car)
    {
        if (ActivePlayerVehicle == car)
        {
            ActivePlayerVehicle = null;
        }
    }
}
