using System.Runtime.CompilerServices;
using Chicane.Engine.Scenes;
using Chicane.Engine.Timing;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Chicane.Engine.Physics.Solver;

/// <summary>One world's physics. The solver does solid contacts and joints; triggers, queries and wheels are our own.</summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    /// <summary>Contact points nearer than this count as touching.</summary>
    private const float TouchingGap = 0.02f;

    private readonly List<Body> _moving = [];
    private readonly List<Arbiter> _dropped = [];
    private Jitter2.World? _solver;
    private PairTable _pairs = new();

    public Simulation() => Colliders = new ColliderSet(Layers);

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public LayerMatrix Layers { get; } = new();

    public ColliderSet Colliders { get; }

    public ContactBook Contacts { get; } = new();

    public ActiveSet<Body> Bodies { get; } = new();

    public ActiveSet<Joint> Joints { get; } = new();

    public Jitter2.World Solver => _solver ??= CreateSolver();

    /// <summary>The length of the solver's last step, by which it sweeps a fast body's box; 0 before the first.</summary>
    public float LastStepSeconds { get; private set; }

    /// <summary>After the step callbacks: moves the bodies and tells of their contacts.</summary>
    public void Step(float seconds)
    {
        Colliders.Refresh();
        var needsSolver = false;
        foreach (var body in Bodies.Items)
        {
            needsSolver |= !body.IsKinematic;
        }

        if (needsSolver)
        {
            SyncSolids();
        }

        foreach (var body in Bodies.Items)
        {
            body.BeginStep(seconds);
        }

        foreach (var joint in Joints.Items)
        {
            joint.BeginStep(Solver);
        }

        if (needsSolver)
        {
            Solve(seconds);
        }

        MoveNodes();
        Colliders.Refresh(swept: true);
        Colliders.FindTriggers(Contacts);
        Contacts.Deliver();
    }

    /// <summary>Once a frame, with how far the frame lies past the last step.</summary>
    public void Smooth(float blend)
    {
        foreach (var body in Bodies.Items)
        {
            body.Smooth(blend);
        }
    }

    /// <summary>The solver holds on to a contact until it breaks, whatever became of the body's pose or the layers.</summary>
    public void DropContacts(RigidBody rigid, bool all)
    {
        foreach (var arbiter in rigid.Contacts)
        {
            var key = arbiter.Handle.Data.Key;
            if (all || !Layers.Meet(Solid.ColliderOf(arbiter.Body1, key), Solid.ColliderOf(arbiter.Body2, key)))
            {
                _dropped.Add(arbiter);
            }
        }

        foreach (var arbiter in _dropped)
        {
            Solver.Remove(arbiter);
        }

        _dropped.Clear();
    }

    /// <summary>
    /// Once a scene has gone. Removing a body leaves its last shape in a spare slot of the solver's tree, and through the
    /// shape's collider and the node's parents that holds the whole scene; a solver with no body left is made anew when
    /// wanted again.
    /// </summary>
    public void DropSolverIfIdle()
    {
        if (_solver is { RigidBodies.Count: 1 } solver && solver.RigidBodies[0] == solver.NullBody)
        {
            solver.Dispose();
            _solver = null;
        }
    }

    public void Dispose() => _solver?.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (ShapeOf(proxyA), ShapeOf(proxyB));
        return Layers.Meet(Solid.ColliderOf(a), Solid.ColliderOf(b)) && (a, b) switch
        {
            (ConvexShape shape, FaceShape face) => shape.CanReach(face, Clock.StepLength),
            (FaceShape face, ConvexShape shape) => shape.CanReach(face, Clock.StepLength),
            _ => !AreJoined(a.RigidBody, b.RigidBody),
        };
    }

    private static bool AreJoined(RigidBody a, RigidBody b)
    {
        foreach (var constraint in a.Constraints)
        {
            if (constraint.Body1 == b || constraint.Body2 == b)
            {
                return true;
            }
        }

        return false;
    }

    private static bool CanEverTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (ShapeOf(proxyA).RigidBody, ShapeOf(proxyB).RigidBody);
        return a != b && (a.Tag is Body || b.Tag is Body);
    }

    /// <summary>
    /// The tree holds only the shapes of rigid bodies, since nothing else is ever added to the solver. Asked for every
    /// pair in every step, where a checked cast to an open class costs a call into the runtime.
    /// </summary>
    private static RigidBodyShape ShapeOf(IDynamicTreeProxy proxy) => Unsafe.As<RigidBodyShape>(proxy);

    private static Vector3 VelocityBefore(RigidBody rigid) => (rigid.Tag as Body)?.VelocityBeforeContacts ?? Vector3.Zero;

    private Jitter2.World CreateSolver()
    {
        var solver = new Jitter2.World { SolveMode = Jitter2.SolveMode.Deterministic, BroadPhaseFilter = this };
        solver.DynamicTree.Filter = CanEverTouch;
        _pairs = new PairTable();

        // By the end of the step the solver has already forgotten a blow from which the body slid away.
        solver.PostSubStep += _ => ReportCollisions();
        return solver;
    }

    private void SyncSolids()
    {
        foreach (var solid in Colliders.Unsynced)
        {
            solid.Sync(this);
        }

        Colliders.Unsynced.Clear();
    }

    private void Solve(float seconds)
    {
        foreach (var body in Bodies.Items)
        {
            if (!body.IsKinematic)
            {
                DropContacts(body.Rigid!, all: false);
            }
        }

        _pairs.Fit(Solver.DynamicTree);
        Solver.Step(seconds, multiThread: false);
        LastStepSeconds = seconds;
    }

    private void ReportCollisions()
    {
        foreach (var body in Bodies.Items)
        {
            if (!body.IsKinematic)
            {
                foreach (var arbiter in body.Rigid!.Contacts)
                {
                    ReportCollision(arbiter);
                }
            }
        }
    }

    private void ReportCollision(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = (arbiter.Body1, arbiter.Body2);
        var (point, normal, count) = (Vector3.Zero, Vector3.Zero, 0);
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (var i = 0; i < points.Length; i++)
        {
            // The solver also lists contacts that it only expects; those have a gap and take no impulse.
            var contact = points[i];
            Vector3 onFirst = first.Position + contact.RelativePosition1;
            var gap = Vector3.Dot((Vector3)(second.Position + contact.RelativePosition2) - onFirst, contact.Normal);
            if ((data.UsageMask & (ContactData.MaskContact0 << i)) != 0 && (contact.Impulse > 0 || gap < TouchingGap))
            {
                (point, normal, count) = (point + onFirst, -(Vector3)contact.Normal, count + 1);
            }
        }

        if (count > 0)
        {
            Contacts.Report(new Contact(Solid.ColliderOf(first, data.Key), Solid.ColliderOf(second, data.Key), IsTrigger: false)
            {
                Point = point / count,
                Normal = normal,
                RelativeVelocity = VelocityBefore(second) - VelocityBefore(first),
            });
        }
    }

    private void MoveNodes()
    {
        foreach (var body in Bodies.Items)
        {
            if (body.EndStep())
            {
                _moving.Add(body);
            }
        }

        // Parents first, or they would carry their children past the poses just given to them.
        _moving.Sort(static (a, b) => a.Depth - b.Depth);
        foreach (var body in _moving)
        {
            body.WritePose();
        }

        _moving.Clear();
    }
}
