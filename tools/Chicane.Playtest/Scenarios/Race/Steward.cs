using Chicane.Game.Foundation;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Waypoints;
using Chicane.Platform.Faults;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Race;

/// <summary>Watches every car of a race for what must never happen to one, and counts the resets.</summary>
internal sealed class Steward(Player player)
{
    private const float StuckSeconds = 5;
    private const float OffTheRoad = 22;

    /// <summary>Units a second upwards, gained in one frame while touching something.</summary>
    private const float Launch = 9;

    private readonly Record[] _cars =
        [.. OpponentsSpawner.SpawnedOpponents.Append(PlayerCarSpawner.ThePlayer!).Select(car => new Record(car.Get<Bexil_CarControllerV3>()))];

    public int Resets { get; private set; }

    public void Watch()
    {
        foreach (var record in _cars)
        {
            var car = record.Car;
            record.Standing = car.speed < 10 && car._carStatsRef.isRacing ? record.Standing + Clock.Delta : 0;
            Resets += car.resetting && !record.WasResetting ? 1 : 0;
            if (Fault(record) is { } fault)
            {
                player.Expect(false, $"{car.Node.Name} never {fault} (waypoint {car.TP.activeWaypointIndex})");
            }

            (record.WasResetting, record.Climb) = (car.resetting, car.rigid.Velocity.Y);
        }
    }

    private static string? Fault(Record record)
    {
        var car = record.Car;
        var road = WaypointsManager.instance.waypoints[car.TP.activeWaypointIndex].Position.Y;
        var stray = car.Node.Position - car.TP.trackPoint.WithY(road);
        float climb = car.rigid.Velocity.Y;
        return !float.IsFinite(stray.Length() + car.speed) ? "gets a NaN"
            : record.Standing > StuckSeconds ? "sticks"
            : (stray.Y < -OffTheRoad || stray.XZ.Length() > 2 * OffTheRoad) && !car.resetting && !car.TP.isReversing ? "leaves the world"
            : climb > Launch && climb - record.Climb > Launch && Touches(car) ? "is launched by a contact"
            : null;
    }

    private static bool Touches(Bexil_CarControllerV3 car) =>
        car.InContactWithObstacles || PhysicsWorld.OverlapSphere(car.Node.Position, 3, Layers.Cars).Length > 1;

    private sealed class Record(Bexil_CarControllerV3 car)
    {
        public Bexil_CarControllerV3 Car => car;
        public float Standing { get; set; }
        public float Climb { get; set; }
        public bool WasResetting { get; set; }
    }
}
