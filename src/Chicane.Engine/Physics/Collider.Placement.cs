using Chicane.Engine.Maths;
using Chicane.Engine.Physics.Solver;

namespace Chicane.Engine.Physics;

// Changes only mark the collider. It is placed again before the next query or step.
public sealed partial class Collider
{
    private Simulation? _simulation;
    private bool _isBound;

    /// <summary>New with every enabling, so that contacts from before it are forgotten; 0 while switched off.</summary>
    internal int Id { get; private set; }

    /// <summary>Its place in the <see cref="ColliderSet"/>.</summary>
    internal int Slot { get; set; }

    internal bool IsStale { get; private set; }

    /// <summary><see cref="Body"/>, as of the last placing.</summary>
    internal Body? Owner { get; private set; }

    internal Volume Volume { get; private set; }

    /// <summary>How far its body carried it in the step that is under way.</summary>
    internal Vector3 Sweep { get; set; }

    internal TriangleTree? Triangles { get; private set; }

    internal Solid? Solid { get; set; }

    internal List<Collider>? Ignored { get; set; }

    protected internal override void OnEnable()
    {
        _simulation = World.Current.Physics;
        Id = _simulation.Colliders.Add(this);
        Rebind();
    }

    protected internal override void OnDisable()
    {
        Id = 0;
        Rebind();
        _simulation!.Colliders.Remove(this);
    }

    internal override bool FollowsMoves => true;

    internal override void OnMoved()
    {
        if (Id != 0 && !IsStale)
        {
            IsStale = true;
            _simulation!.Colliders.MarkStale(this);
        }
    }

    internal override void OnLayerChanged() => OnMoved();

    internal override void OnReparented()
    {
        if (Owner != Body)
        {
            Rebind();
        }
    }

    internal void Rebind()
    {
        Solid?.Detach();
        _isBound = false;
        OnMoved();
    }

    /// <summary>Reads the node's pose. False if the collider has been switched off meanwhile.</summary>
    internal bool Place(bool swept)
    {
        IsStale = false;
        Node.ListenForMoves();
        if (Id == 0)
        {
            return false;
        }

        if (!_isBound)
        {
            Owner = Body is { IsRunning: true } body ? body : null;
            _isBound = true;
        }

        var (position, scale) = (Node.ToWorld(Center), Node.WorldScale);
        Sweep = swept ? position - Volume.Position : Vector3.Zero;
        if (_mesh is null)
        {
            scale = Vector3.Abs(scale);
            var shape = new Convex(_core * scale, _radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
            Volume = new Volume(shape, position, Node.Rotation);
        }
        else
        {
            if (Triangles?.Scale != scale)
            {
                Solid?.Detach();
                Triangles = new TriangleTree(_mesh, scale);
            }

            var pose = Matrix4x4.CreateFromQuaternion(Node.Rotation) with { Translation = position };
            Volume = new Volume(default, position, Node.Rotation, Triangles.Bounds.Transformed(pose));
        }

        return true;
    }

    internal bool Ignores(Collider other) => Ignored?.Contains(other) ?? false;
}
