using Chicane.Game.Foundation.Startup;
using Chicane.Game.Race.Cars;

namespace Chicane.Game.Race.Setup;

internal static class CarPerformances
{
    /// <summary>Gives a race car the top speed and torque that the database holds for its tag.</summary>
    public static void TakePerformanceOf(this Bexil_CarControllerV3 car, string tag)
    {
        var performance = ScriptableObjectReferences.Instance.CarsDatabaseScriptable.GetCarDetails(tag).CarPerformance;
        car.maxspeed = performance.CarTopSpeed;
        car.defaultMaxSpeed = performance.CarTopSpeed;
        car.engineTorque = performance.CarMaxAcceleration;
    }
}
