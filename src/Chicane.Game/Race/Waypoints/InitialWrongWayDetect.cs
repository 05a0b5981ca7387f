using Chicane.Game.Race.Cars;

namespace Chicane.Game.Race.Waypoints;

/// <summary>A trigger behind the grid that puts back a car which leaves the start backwards.</summary>
public sealed class InitialWrongWayDetect : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsRaceCar
            && other.Node.FindInParents<Bexil_CarControllerV3>() is { TP.activeWaypointIndex: 0 } car
            && car.Node.Get<PlayerDistance>().LapsCompleted == 0)
        {
            car.ResetCar(ForceReset: true, other.Node);
        }
    }
}
