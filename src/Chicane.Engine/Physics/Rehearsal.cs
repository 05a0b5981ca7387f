using Chicane.Engine.Graphics;
using Chicane.Engine.Maths;
using Chicane.Engine.Physics.Solver;
using Chicane.Engine.Scenes;
using Chicane.Engine.Timing;

namespace Chicane.Engine.Physics;

/// <summary>
/// Plays a few steps of a made-up crash in a simulation of its own: cars on wheels against each other and a wall, a
/// bouncing ball fired at the road, a rag doll, a pickup and every kind of query. Code runs slowly the first time, and
/// in a race the first contact, bounce and blast otherwise each stall a frame for tens of milliseconds. The world's own
/// simulation, scene, log and random numbers are left as they were.
/// </summary>
public static class Rehearsal
{
    private const int Steps = 40;

    private static bool _done;

    /// <summary>Rehearses unless this process already has.</summary>
    public static void RunOnce()
    {
        if (!_done)
        {
            _done = true;
            Run();
        }
    }

    public static void Run()
    {
        var world = World.Current;
        var stage = new Scene("Rehearsal");
        using var simulation = new Simulation();
        var real = world.LendPhysics(simulation);
        try
        {
            var nodes = Build();
            foreach (var node in nodes)
            {
                node.MoveUnder(null, stage);
            }

            world.LifeCycle.Refresh(nodes);
            Play(simulation, nodes);
            Node.DestroyNow(nodes);
        }
        finally
        {
            world.LendPhysics(real);
        }
    }

    private static Node[] Build()
    {
        var road = Sheet("Road", 200);
        var wall = Sheet("Wall", 200).Turned(pitch: -90).At(0, 0, 30);
        var kerb = new Node("Kerb").With(Collider.Box(4, 1, 4)).At(-12, 0.5f, 10);
        var pickup = new Node("Pickup").With(Trigger.Box(3, 3, 3)).At(0, 1.5f, 12);
        var (car, rival) = (Car("Car", new Vector3(0, 1.4f, 0)), Car("Rival", new Vector3(0.8f, 1.4f, 8)));
        var ball = new Node("Ball").With(new Body { Mass = 1, Bounciness = 0.45f, IsFast = true }, Collider.Sphere(1))
            .At(-12, 6, 0);
        return [road, wall, kerb, pickup, car, rival, ball, Doll(), .. Crates()];
    }

    /// <summary>Enough joints that the solver sorts them the way it does with a race's thrown drivers.</summary>
    private static Node Doll()
    {
        var hips = new Body { Mass = 10 };
        var doll = new Node("Hips").With(hips, Collider.Sphere(0.2f)).At(8, 3, 0);
        var parent = (Node: doll, Body: hips);
        for (var i = 0; i < 7; i++)
        {
            var limb = new Body { Mass = 3 };
            var node = new Node("Limb").With(limb, Collider.Box(0.3f, 0.8f, 0.3f), new Joint { ConnectedTo = parent.Body })
                .At(0, 0.5f, 0);
            parent.Node.With(node);
            parent = (node, limb);
        }

        return doll;
    }

    /// <summary>A heap that touches in more places than a race does at first, so the solver's lists grow here.</summary>
    private static IEnumerable<Node> Crates()
    {
        for (var i = 0; i < 24; i++)
        {
            yield return new Node("Crate").With(new Body { Mass = 50 }, Collider.Box(1, 1, 1))
                .At(20 + (i % 4 * 1.05f), 0.5f + (i / 8 * 1.05f), -20 + (i / 4 % 2 * 1.05f));
        }
    }

    private static void Play(Simulation simulation, Node[] nodes)
    {
        var (car, rival, ball) = (nodes[4].Get<Body>(), nodes[5].Get<Body>(), nodes[6].Get<Body>());
        (car.Velocity, ball.Velocity) = (new Vector3(0, 0, 40), new Vector3(0, -60, 45));
        foreach (var wheel in car.Node.AllInChildren<Wheel>())
        {
            (wheel.MotorTorque, wheel.SteerAngle) = (3000, 10);
        }

        for (var step = 0; step < Steps; step++)
        {
            simulation.Step(Clock.StepLength);
            if (step == Steps / 2)
            {
                // Sunk into the road, which takes the solver's deepest search, then lifted out of it.
                rival.Node.Position = new Vector3(-12, 0.3f, 10);
                rival.AddExplosion(2000, rival.Position + Vector3.Down, 10, 1, ForceMode.Impulse);
            }
        }

        var origin = new Vector3(0, 10, 0);
        PhysicsWorld.Raycast(origin, Vector3.Down, 50, LayerMask.All, out _);
        PhysicsWorld.RaycastAll(origin, Vector3.Down, 50, LayerMask.All, triggers: true);
        PhysicsWorld.SphereCast(origin, 1, Vector3.Forward, 50, LayerMask.All, out _);
        PhysicsWorld.OverlapSphere(car.Position, 5, LayerMask.All, triggers: true);
        PhysicsWorld.OverlapBox(Vector3.Zero, new Vector3(20, 2, 20), LayerMask.All);

        // Taken away while it touches, as a blast or a pool takes a body in a race.
        car.Node.Active = false;
        simulation.Step(Clock.StepLength);
    }

    private static Node Car(string name, Vector3 position)
    {
        var car = new Node(name)
            .With(new Body { Mass = 1500, Friction = 0, Steadiness = 15, IsFast = true })
            .With(Collider.Box(new Vector3(2.4f, 1.7f, 4.6f), rounding: 0.55f).At(0, 0.65f, 0))
            .At(position);
        foreach (var (x, z) in new[] { (-1, -1.5f), (1, -1.5f), (-1, 1.5f), (1, 1.5f) })
        {
            car.With(new Node("Wheel").With(new Wheel()).At(x, -0.3f, z));
        }

        return car;
    }

    /// <summary>A square of two triangles that faces up before it is turned.</summary>
    private static Node Sheet(string name, float size)
    {
        Vertex[] corners = [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)];
        return new Node(name).With(Collider.Mesh(new Mesh(corners, [0, 1, 2, 0, 2, 3])));

        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z) * size / 2, Vector3.Up, default);
    }
}
