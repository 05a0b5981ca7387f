using Chicane.Engine.Maths;
using Chicane.Engine.Physics.Solver;
using Chicane.Engine.Scenes;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Chicane.Engine.Physics;

// The body keeps its own velocities and applies forces, drag and wheels to them. The solver is lent them for contacts
// and joints, and works with the centre of mass where the node has its origin.
public sealed partial class Body
{
    private Simulation _simulation = null!;
    private Bounds _solidBounds;
    private Vector3 _inertia = Vector3.One;
    private (Vector3 Position, Quaternion Rotation)? _solvedPose;
    private (Vector3 Position, Quaternion Rotation) _next;
    private StepLag _lag;

    /// <summary>Made when first needed: a kinematic body that carries only triggers never has one.</summary>
    internal RigidBody? Rigid { get; private set; }

    internal List<Solid> Solids { get; } = [];

    internal List<Wheel> Wheels { get; } = [];

    internal bool IsMassStale { get; set; } = true;

    internal int Depth { get; private set; }

    internal Vector3 VelocityBeforeContacts { get; private set; }

    private Vector3 FreeAxes => new(
        (Frozen & Freeze.X) == 0 ? 1 : 0, (Frozen & Freeze.Y) == 0 ? 1 : 0, (Frozen & Freeze.Z) == 0 ? 1 : 0);

    private bool MayTurn => (Frozen & Freeze.Rotation) == 0;

    protected internal override void OnEnable()
    {
        _simulation = World.Current.Physics;
        _simulation.Bodies.Add(this);
        RebindColliders(Node);
    }

    protected internal override void OnDisable()
    {
        _simulation.Bodies.Remove(this);
        RebindColliders(Node);
        if (Rigid is not null)
        {
            _simulation.Solver.Remove(Rigid);
        }

        (Rigid, _move, _turn, _solvedPose) = (null, null, null, null);
        _lag.Clear(Node);
        Stop();
    }

    internal RigidBody NeedRigid()
    {
        if (Rigid is null)
        {
            Rigid = _simulation.Solver.CreateRigidBody();
            (Rigid.Friction, Rigid.Restitution) = (Friction, Bounciness);
            (Rigid.AffectedByGravity, Rigid.Damping, Rigid.DeactivationTime) = (false, (0, 0), TimeSpan.MaxValue);
            (Rigid.Tag, IsMassStale) = (this, true);
        }

        return Rigid;
    }

    /// <summary>The change of spin that an angular impulse makes.</summary>
    internal Vector3 SpinFrom(Vector3 angularImpulse) => Node.Rotation * (Node.ToLocalDirection(angularImpulse) / _inertia);

    /// <summary>Works out where the body wants to go, and hands it to the solver if it has a part there.</summary>
    internal void BeginStep(float seconds)
    {
        _next = (Node.Position, Node.Rotation);

        // A teleport since the command cancels it.
        _move = _move?.From == _next.Position ? _move : null;
        _turn = _turn?.From == _next.Rotation ? _turn : null;

        if (IsKinematic)
        {
            Stop();
            ApplyCommands();
            _velocity = (_next.Position - Node.Position) / seconds;
            foreach (var wheel in Wheels)
            {
                wheel.Rest(this);
            }
        }

        if (!IsKinematic || Rigid is not null)
        {
            NeedRigid();
            RefreshMass();
            if (!IsKinematic)
            {
                Accelerate(seconds);
            }

            Lend(Rigid!, seconds);
        }

        VelocityBeforeContacts = _velocity;
    }

    /// <summary>Takes the solver's result. True if the node has to move.</summary>
    internal bool EndStep()
    {
        if (!IsKinematic)
        {
            (_velocity, _spin) = (Rigid!.Velocity, ((Vector3)Rigid.AngularVelocity).NoLongerThan(MaxAngularSpeed));
            Quaternion rotation = Rigid.Orientation;
            _next = ((Vector3)Rigid.Position - (rotation * CenterOfMass), rotation);
            ApplyCommands();
        }

        _lag.Record(Node, (Node.Position, Node.Rotation), _next);
        Depth = 0;
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            Depth++;
        }

        return !IsKinematic || _move is not null || _turn is not null;
    }

    internal void WritePose()
    {
        if (!IsKinematic || _move is not null)
        {
            Node.Position = _next.Position;
        }

        if (!IsKinematic || _turn is not null)
        {
            Node.Rotation = _next.Rotation;
        }

        _solvedPose = IsKinematic || _move is not null || _turn is not null ? null : (Node.Position, Node.Rotation);
        (_move, _turn) = (null, null);
    }

    internal void Smooth(float blend) => _lag.Show(Node, Smoothed ? blend : 1);

    private static void RebindColliders(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            (node.Components[i] as Collider)?.Rebind();
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            RebindColliders(node.Children[i]);
        }
    }

    private void ApplyCommands()
    {
        if (_move is var (_, target))
        {
            _next.Position = Vector3.ConditionalSelect(Vector3.Equals(FreeAxes, Vector3.One), target, _next.Position);
        }

        _next.Rotation = _turn?.To ?? _next.Rotation;
    }

    private void Accelerate(float seconds)
    {
        var gravity = UsesGravity ? _simulation.Gravity : Vector3.Zero;
        _velocity = (_velocity + _pendingVelocity + (gravity * seconds)) * Math.Max(0, 1 - (Drag * seconds));

        // Limited before the wheels see it too: they would answer a huge torque with a huge push.
        _spin = ((_spin + _pendingSpin) * Math.Max(0, 1 - (AngularDrag * seconds))).NoLongerThan(MaxAngularSpeed);
        (_pendingVelocity, _pendingSpin) = (default, default);
        Wheel.Solve(this, seconds);
        _velocity *= FreeAxes;
        _spin = MayTurn ? _spin.NoLongerThan(MaxAngularSpeed) : Vector3.Zero;
    }

    private void Lend(RigidBody rigid, float seconds)
    {
        var type = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (rigid.MotionType != type)
        {
            (rigid.MotionType, _solvedPose) = (type, null);
        }

        var free = FreeAxes;
        var allowed = (free.X > 0 ? MotionAxes.LinearX : 0) | (free.Y > 0 ? MotionAxes.LinearY : 0)
            | (free.Z > 0 ? MotionAxes.LinearZ : 0) | (MayTurn ? MotionAxes.Angular : 0);
        if (rigid.AllowedMotion != allowed)
        {
            rigid.AllowedMotion = allowed;
        }

        if (_solvedPose != (Node.Position, Node.Rotation))
        {
            (rigid.Position, rigid.Orientation) = (WorldCenterOfMass, Node.Rotation);
            _solvedPose = (Node.Position, Node.Rotation);
            if (!IsKinematic)
            {
                _simulation.DropContacts(rigid, all: true);
            }
        }

        rigid.EnableCcd = Sweeps(seconds);
        LendVelocities(rigid);
    }

    /// <summary>
    /// Whether the solver should look ahead for this step's contacts. That search is a quarter of a race's physics,
    /// and a step is safe without it while it carries the body less than its own half-depth along its motion: it can
    /// then end at most half through a thin face, and the contact pushes it back out on the side it came from.
    /// </summary>
    private bool Sweeps(float seconds)
    {
        var travel = _velocity * seconds;
        var distance = travel.Length();
        if (!IsFast || IsKinematic || distance == 0)
        {
            return false;
        }

        var along = Vector3.Abs(Node.ToLocalDirection(travel / distance));
        return distance > Vector3.Dot(along, _solidBounds.Size / 2);
    }

    /// <summary>
    /// As the solver's own setters do, but a swept body's broadphase entry is not taken out of the tree and put back
    /// after each of them. Its box, which covers the sweep, is refitted once; the entry moves in the tree only when
    /// that box leaves the margin that the tree gave it, as the solver's own update of moved bodies does.
    /// </summary>
    private void LendVelocities(RigidBody rigid)
    {
        ref var data = ref rigid.Data;
        var (velocity, spin) = (Allowed(_velocity, rigid.AllowedMotion, 0), Allowed(_spin, rigid.AllowedMotion, 3));
        var changed = data.Velocity != velocity || data.AngularVelocity != spin;
        (data.Velocity, data.AngularVelocity) = (velocity, spin);
        if (changed && rigid.EnableCcd)
        {
            var tree = _simulation.Solver.DynamicTree;
            foreach (var shape in rigid.Shapes)
            {
                shape.UpdateWorldBoundingBox(_simulation.LastStepSeconds);
                ref readonly var entry = ref tree.Nodes[((IDynamicTreeProxy)shape).NodePtr];
                if (entry.ForceUpdate || !entry.ExpandedBox.Contains(shape.WorldBoundingBox))
                {
                    tree.Update(shape, _simulation.LastStepSeconds);
                }
            }
        }

        if (IsKinematic ? velocity != JVector.Zero || spin != JVector.Zero
            : !MathHelper.CloseToZero(velocity) || !MathHelper.CloseToZero(spin))
        {
            rigid.SetActivationState(true);
        }
    }

    /// <summary>Zero along the axes that the solver holds still; <paramref name="shift"/> picks the angular flags.</summary>
    private static JVector Allowed(JVector vector, MotionAxes allowed, int shift) => new(
        ((int)allowed & ((int)MotionAxes.LinearX << shift)) != 0 ? vector.X : 0f,
        ((int)allowed & ((int)MotionAxes.LinearY << shift)) != 0 ? vector.Y : 0f,
        ((int)allowed & ((int)MotionAxes.LinearZ << shift)) != 0 ? vector.Z : 0f);

    /// <summary>The body turns like one even box round its solid colliders.</summary>
    private void RefreshMass()
    {
        if (!IsMassStale)
        {
            return;
        }

        _solidBounds = Solids.Count == 0 ? default : Bounds.Empty;
        foreach (var solid in Solids)
        {
            _solidBounds = _solidBounds.Including(solid.Local.Bounds);
        }

        var size = Solids.Count == 0 ? Vector3.One : Vector3.Max(_solidBounds.Size, new Vector3(0.3f));
        _inertia = (new Vector3(size.LengthSquared()) - (size * size)) * Mass / 12;
        Rigid!.SetMassInertia(JSymmetricMatrix.CreateScale(_inertia * new Vector3(Steadiness, 1, Steadiness)), Mass);
        foreach (var solid in Solids)
        {
            solid.PlaceAbout(CenterOfMass);
        }

        (IsMassStale, _solvedPose) = (false, null);
    }
}
