using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;
using Jitter2.Dynamics.Constraints;

namespace Chicane.Engine.Physics;

/// <summary>
/// A ball joint with limits, for rag dolls. It holds while its node's body is not kinematic, and the limits count from
/// the pose in which it took hold. The two bodies pass through each other.
/// </summary>
public sealed class Joint : Component
{
    private Constraint[] _constraints = [];
    private Body _body = null!;

    public required Body ConnectedTo { get; init; }

    /// <summary>The pivot, in this node's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The way that the limb points, in this node's space.</summary>
    public Vector3 Limb { get; init; } = Vector3.Up;

    /// <summary>Degrees that the limb may swing in any direction.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>Degrees that it may turn about itself, either way.</summary>
    public float Twist { get; init; } = 20;

    protected internal override void OnEnable()
    {
        _body = Node.Get<Body>();
        World.Current.Physics.Joints.Add(this);
    }

    protected internal override void OnDisable()
    {
        World.Current.Physics.Joints.Remove(this);
        Release();
    }

    internal void BeginStep(Jitter2.World solver)
    {
        if (_body is not { IsKinematic: false, Rigid: { } own } || !ConnectedTo.IsRunning)
        {
            Release();
        }
        else if (ConnectedTo.Rigid is not { } other)
        {
            // It has to be placed before it can be held, which the next step does.
            ConnectedTo.NeedRigid();
        }
        else if (_constraints is not [{ IsValid: true }, ..])
        {
            var limb = Node.ToWorldDirection(Limb).Normalized;
            var socket = solver.CreateConstraint<BallSocket>(other, own);
            var swing = solver.CreateConstraint<ConeLimit>(other, own);
            var twist = solver.CreateConstraint<TwistAngle>(other, own);
            socket.Initialize(Node.ToWorld(Anchor));
            swing.Initialize(limb, AngularLimit.FromDegree(0, Swing));
            twist.Initialize(limb, limb, AngularLimit.FromDegree(-Twist, Twist));
            _constraints = [socket, swing, twist];
        }
    }

    private void Release()
    {
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
            {
                World.Current.Physics.Solver.Remove(constraint);
            }
        }

        _constraints = [];
    }
}
