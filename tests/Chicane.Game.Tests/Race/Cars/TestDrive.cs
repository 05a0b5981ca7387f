/*
 * Builds the smallest world a car can drive in: physics, a chase camera, a road, waypoints and
 * on-screen controls bound to keys. OnPlain or On opens the scene first; Start then spawns a car
 * into it, and Cruising does both and waits for speed. The instance keeps the player so that
 * SteerAlongRoad can hold keys for a car, and it has to be called again each frame to keep the car
 * on the road.
 */
using Chicane.Content.Cars;
using Chicane.Content.Kit.Meshes;
using Chicane.Content.Kit.Widgets;
using Chicane.Content.Startup;
using Chicane.Content.Tracks;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Controls;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Race.Waypoints;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.Race.Cars;

/// <summary>Cars, controls and a road, without the rest of a race.</summary>
internal sealed class TestDrive
{
    private readonly Player _player;

    private TestDrive(Player player, Node road, IEnumerable<Node> waypoints)
    {
        _player = player;
        PhysicsWorld.Gravity = new Vector3(0, -10, 0);
        var controls = new Bexil_MobileButtons
        {
            Left = Control(Key.Left, 0),
            Right = Control(Key.Right, 1),
            Brake = Control(Key.Down, 2),
            Nos = Control(Key.Up, 3),
        };
        Scene.Open(new Scene("Test drive").With(
            DrivingParts.Physics(),
            DrivingParts.ChaseCamera(),
            road,
            new Node("Waypoints").With(new WaypointsManager(), new Bexil_AIWaypointsContainer())
                .With(waypoints.Select(waypoint => waypoint.With(new Wayline()))),
            Gui.Screen("Controls", 0, controls.Left.Node, controls.Right.Node,
                controls.Brake.Node, controls.Nos.Node).With(controls)));

        // Buttons sit 250 apart from the bottom left corner, so places 0 to 3 stand at 0, 250, 500
        // and 750.
        static Bexil_UIController Control(Key key, int place) =>
            Gui.HoldButton(null).At(Anchor.BottomLeft, place * 250, 0).OnKey(key).Add(new Bexil_UIController());
    }

    /// <summary>An open plain with waypoints along +z, and a wall that faces it at x = 1000.</summary>
    public static TestDrive OnPlain(Player player) => new(
        player,
        new Node("Plain").With(
            new Node("Road", Layers.Ground).With(Collider.Box(4000, 2, 8000).At(0, -1, 0)),
            new Node("Wall", Layers.Walls).At(1000, 0, 0).With(
                Collider.Mesh(Shapes.Panel(Outline.Rectangle(8000, 40)).Turned(0, 90, 0).ToMesh()))),
        Enumerable.Range(0, 60).Select(i => new Node().At(0, 0, i * 40)));

    public static TestDrive On(Player player, TrackLayout track) =>
        new(player, track.Colliders(), track.Waypoints.Select(pose => pose.Place(new Node())));

    /// <summary>Puts a car on the road with its engine running.</summary>
    public static Bexil_CarControllerV3 Start(RiggedCar car, Vector3 ground, Quaternion rotation)
    {
        // The car's node name is the key into the database, so a rig has to carry the name that
        // its entry is stored under.
        var performance = Databases.Read().CarsDatabaseScriptable._CarsDictionary[car.Root.Name].CarPerformance;
        car.Controller.maxspeed = car.Controller.defaultMaxSpeed = performance.CarTopSpeed;
        car.Controller.engineTorque = performance.CarMaxAcceleration;
        car.Root.Spawn(ground + (Vector3.Up * CarRig.RideHeight), rotation);
        car.Controller.StartEngine(instantStart: true);
        // A car without an AI controller, such as the player's, skips this assignment.
        car.Root.Find<Bexil_AICarController>()?.Enabled = true;
        return car.Controller;
    }

    /// <summary>The player's first car on the plain, at its top speed.</summary>
    public static Bexil_CarControllerV3 Cruising(Player player)
    {
        OnPlain(player);
        var car = Start(CarRig.Player("newcar1"), Vector3.Zero, Quaternion.Identity);
        player.Wait(6);
        return car;
    }

    /// <summary>Degrees between where the car points and where it goes.</summary>
    public static float Slide(Bexil_CarControllerV3 car) => Vector3.Angle(car.Node.Forward.WithY(0), car.rigid.Velocity.WithY(0));

    /// <summary>Holds the keys that turn the car towards the road some way ahead, and looks again ten times a second.</summary>
    public void SteerAlongRoad(Bexil_CarControllerV3 car)
    {
        // Runs on every call, before the early return, so that waypoint progress is kept up on the
        // frames that don't steer.
        car.TP.Advance();
        if (Clock.FrameCount % 6 != 0)
        {
            return;
        }

        var waypoints = WaypointsManager.instance.waypoints;
        // The modulo carries the aim over the end of a lap: with 60 waypoints, index 59 looks
        // ahead to 61 % 60 = 1.
        var after = waypoints[(car.TP.activeWaypointIndex + 2) % waypoints.Count];
        // The aim slides from the end of the current line to the later waypoint over the last 40
        // units: at 40 or more it is the line's end, at 10 it is three quarters of the way on.
        var aim = Vector3.Lerp(car.TP.lineEnd, after.Position, Num.Clamp01(1 - (car.TP.distanceToEndPoint / 40)));
        var error = Vector3.SignedAngle(car.Node.Forward.WithY(0), (aim - car.Node.Position).WithY(0), Vector3.Up);
        // Damps the steering. A car already turning towards the aim has its error cut by its
        // turning rate, so the key is let go before the car swings past.
        error -= car.rigid.AngularVelocity.Y * 8;
        // Between -3 and 3 degrees both keys are released, which keeps the car from weaving on a
        // straight.
        _player.Hold(Key.Right, error > 3);
        _player.Hold(Key.Left, error < -3);
    }
}
