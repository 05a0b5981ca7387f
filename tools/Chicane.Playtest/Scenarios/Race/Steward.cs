using Chicane.Game.Foundation;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.PowerUps.Hits;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Race;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Waypoints;
using Chicane.Platform.Faults;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Race;

/// <summary>
/// Watches every car of a race for what must never happen to one, and counts the resets and the hits. A player who
/// <paramref name="parks"/> is let stand still; the rest is watched on the player's car too.
/// </summary>
internal sealed class Steward(Player player, bool parks = false)
{
    private const float StuckSeconds = 5;

    /// <summary>Long enough for hits that follow one another at once.</summary>
    private const float StruckSeconds = 12;

    /// <summary>A car is also held for a moment at the start and after the finish.</summary>
    private const float MarkedSeconds = 2;

    private const float OffTheRoad = 22;

    /// <summary>Units a second upwards, gained in one frame while touching something.</summary>
    private const float Launch = 9;

    private readonly Record[] _cars =
        [
            .. OpponentsSpawner.SpawnedOpponents.Select(car => new Record(car.Get<Bexil_CarControllerV3>(), mayStand: false)),
            new Record(PlayerCarSpawner.ThePlayer!.Get<Bexil_CarControllerV3>(), mayStand: parks),
        ];

    /// <summary>Times that a car was dropped back on the road, including the drop that ends every throw by a power.</summary>
    public int Resets { get; private set; }

    /// <summary>Times that a power threw or froze a car; a reset alone, blink and all, leaves the status Normal.</summary>
    public int Strikes { get; private set; }

    public void Watch()
    {
        foreach (var record in _cars)
        {
            var car = record.Car;
            record.Standing = car.speed < 10 && car._carStatsRef.isRacing && !IsStruck(car) && !record.MayStand
                ? record.Standing + Clock.Delta
                : 0;
            record.Struck = IsStruck(car) ? record.Struck + Clock.Delta : 0;
            record.Marked = BearsMarks(record) ? record.Marked + Clock.Delta : 0;
            Resets += car.resetting && !record.WasResetting ? 1 : 0;
            Strikes += IsStruck(car) && !record.WasStruck ? 1 : 0;
            if (Fault(record) is { } fault)
            {
                player.Expect(false, $"{car.Node.Name} never {fault} (waypoint {car.TP.activeWaypointIndex})");
            }

            (record.WasResetting, record.WasStruck, record.Climb) = (car.resetting, IsStruck(car), car.rigid.Velocity.Y);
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
            : climb > Launch && climb - record.Climb > Launch && Touches(car) && !IsStruck(car) ? "is launched by a contact"
            : record.Struck > StruckSeconds ? "stays frozen or invulnerable"
            : record.Marked > MarkedSeconds ? "is left held, unseen, driverless or on the wrong layer"
            : null;
    }

    private static bool IsStruck(Bexil_CarControllerV3 car) => car._carStatsRef.GetCarStats() != CarStatus.Normal;

    /// <summary>Whether a car on which no power is at work shows what only a power may do to it.</summary>
    private static bool BearsMarks(Record record)
    {
        var (car, parts) = (record.Car, record.Car.Node.Get<CarPhysicalStuff_References>());
        var body = parts.MyMeshRenderer[0];
        return !IsStruck(car) && !car.resetting && !car.maxSpeedMultipliers.ContainsKey(nameof(GhostPower))
            && (car.rigid.IsKinematic
                || parts.MainCollider.Node.Layer != parts.MainCollider.OwnLayer
                || !body.Enabled
                || body.Material != parts.OriginalMeshMaterialDictionary[body]
                || parts.ArcadeCharacter?.Node.IsUnder(car.Node) == false);
    }

    private static bool Touches(Bexil_CarControllerV3 car) =>
        car.InContactWithObstacles || PhysicsWorld.OverlapSphere(car.Node.Position, 3, Layers.Cars).Length > 1;

    private sealed class Record(Bexil_CarControllerV3 car, bool mayStand)
    {
        public Bexil_CarControllerV3 Car => car;
        public bool MayStand => mayStand;
        public float Standing { get; set; }
        public float Struck { get; set; }
        public float Marked { get; set; }
        public float Climb { get; set; }
        public bool WasResetting { get; set; }
        public bool WasStruck { get; set; }
    }
}
