using Chicane.Game.Foundation;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Props;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Waypoints;
using Chicane.Game.UI.Hud;

namespace Chicane.Playtest.Playing;

/// <summary>Drives the player's race car as a person at the keyboard would: it looks down the road and holds keys.</summary>
public sealed class RaceBot(Player player)
{
    /// <summary>Degrees off its aim that it lets pass.</summary>
    private const float Slack = 1.6f;

    private const float StuckSeconds = 1.5f;
    private const float BackingSeconds = 1.2f;

    private float _standing;
    private float _backing;

    /// <summary>Whether it goes for boost pads and NOS, and uses it.</summary>
    public bool Boosts { get; init; } = true;

    /// <summary>Holds the buttons on screen in place of keys, and so only one at a time.</summary>
    public bool ByMouse { get; init; }

    /// <summary>Further things to drive through, such as power-up boxes.</summary>
    public IReadOnlyList<Node> Targets { get; set; } = [];

    public static Bexil_CarControllerV3 Car => PlayerCarSpawner.ThePlayer!.Get<Bexil_CarControllerV3>();

    private List<Node> Pickups => field ??=
        Boosts ? [.. Scene.FindAllTagged(Tags.BoostPad), .. Scene.FindAll<ShieldPicker>().Select(picker => picker.Node)] : [];

    /// <summary>Chooses the keys for the next frame. Pass it to <see cref="Player.Until"/> as what to do meanwhile.</summary>
    public void Drive()
    {
        var car = Car;
        float reach = 16 + car.speed * 0.13f;
        var aim = Beside(car, RoadAhead(car, reach), reach);
        var going = car.speed > 30 && car.ForwardVelocity > 0
            ? car.rigid.Velocity.Normalized + car.Node.Forward
            : car.Node.Forward;
        float error = Vector3.SignedAngle(going.WithY(0), (aim - car.Node.Position).WithY(0), Vector3.Up);
        error -= car.rigid.AngularVelocity.Y * Num.RadToDeg * 0.12f;

        _standing = car.speed < 8 && car.engineRunning && !car.rigid.IsKinematic ? _standing + Clock.Delta : 0;
        _backing = _standing > StuckSeconds && _backing <= 0 ? BackingSeconds : _backing - Clock.Delta;
        bool backing = _backing > 0;
        bool boosting = Boosts && MathF.Abs(error) < 10 && !NOS_Checker.Check_Value;
        if (ByMouse)
        {
            string? button = backing ? "Brake" : error > Slack ? "Right" : error < -Slack ? "Left" : boosting ? "NOS" : null;
            player.HoldPointer(button is null ? null : player.Find(button)?.Position);
            return;
        }

        player.Hold(backing ? Key.Left : Key.Right, error > Slack);
        player.Hold(backing ? Key.Right : Key.Left, error < -Slack);
        player.Hold(Key.Down, backing || (MathF.Abs(error) > 28 && car.speed > 150));
        player.Hold(Key.Up, boosting);
    }

    private static Vector3 RoadAhead(Bexil_CarControllerV3 car, float distance)
    {
        var waypoints = WaypointsManager.instance.waypoints;
        var point = car.TP.trackPoint;
        for (int i = car.TP.activeWaypointIndex + 1; distance > 0; i++)
        {
            var next = waypoints[i % waypoints.Count].Position.WithY(0);
            float length = Vector3.Distance(point, next);
            point = Vector3.MoveTowards(point, next, distance);
            distance -= length;
        }

        return point;
    }

    /// <summary>Moves the aim across the road, towards something worth having or else round a car in the way.</summary>
    private Vector3 Beside(Bexil_CarControllerV3 car, Vector3 aim, float reach)
    {
        if ((Wanted(Targets, car, reach) ?? Wanted(Pickups, car, reach)) is { } wanted)
        {
            return wanted;
        }

        foreach (var other in OpponentsSpawner.SpawnedOpponents)
        {
            var seen = car.Node.ToLocal(other.Position);
            if (seen.Z is > 0 and < 22 && MathF.Abs(seen.X) < 3.2f)
            {
                return aim + car.Node.Right * (Vector3.Dot(other.Position - car.TP.trackPoint, car.Node.Right) > 0 ? -6 : 6);
            }
        }

        return aim;
    }

    private static Vector3? Wanted(IReadOnlyList<Node> things, Bexil_CarControllerV3 car, float reach)
    {
        for (int i = 0; i < things.Count; i++)
        {
            var seen = car.Node.ToLocal(things[i].Position);
            if (things[i].IsActiveInScene && seen.Z > 12 && seen.Z < reach * 1.5f && MathF.Abs(seen.X) < seen.Z * 0.3f)
            {
                return things[i].Position + things[i].Forward * MathF.Max(0, reach * 0.7f - seen.Z);
            }
        }

        return null;
    }
}
