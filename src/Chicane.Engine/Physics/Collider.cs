using Chicane.Engine.Graphics;
using Chicane.Engine.Maths;
using Chicane.Engine.Physics.Solver;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.Physics;

/// <summary>
/// A shape on its node's layer that follows the node's pose and scale. It belongs to the nearest <see cref="Body"/>
/// at or above the node, and without one it is part of the scenery.
/// </summary>
public sealed partial class Collider : Component
{
    private readonly float _radius;
    private readonly Mesh? _mesh;
    private Vector3 _core;

    private Collider(Vector3 core, float radius, Mesh? mesh = null) => (_core, _radius, _mesh) = (core, radius, mesh);

    /// <summary>The shape's middle in the node's space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    }

    /// <summary>The shape's extent before the node's scale. A mesh's cannot be changed.</summary>
    public Vector3 Size
    {
        get => _mesh?.Bounds.Size ?? (_core + new Vector3(_radius)) * 2;
        set
        {
            _core = Vector3.Max((value / 2) - new Vector3(_radius), Vector3.Zero);
            Rebind();
        }
    }

    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Rebind();
            }
        }
    }

    public Body? Body => Node.FindInParents<Body>();

    public Bounds Bounds
    {
        get
        {
            _simulation?.Colliders.Refresh();
            return IsRunning ? Volume.Bounds : Bounds.Around(Node.ToWorld(Center), Vector3.Zero);
        }
    }

    public static Collider Box(float width, float height, float length) => Box(new Vector3(width, height, length));

    /// <param name="size">The whole box, rounding included.</param>
    /// <param name="rounding">The radius of its edges, which lets it slide off what it grazes.</param>
    public static Collider Box(Vector3 size, float rounding = 0) =>
        new(Vector3.Max((size / 2) - new Vector3(rounding), Vector3.Zero), rounding);

    public static Collider Sphere(float radius) => new(Vector3.Zero, radius);

    /// <summary>The length includes both caps.</summary>
    public static Collider Capsule(float radius, float length, Axis along = Axis.Y) =>
        new(Vector3.Zero.WithElement((int)along, Math.Max(0, (length / 2) - radius)), radius);

    /// <summary>Scenery that is solid from the front of each triangle. It is never pushed, and never a trigger.</summary>
    public static Collider Mesh(Mesh mesh) => new(Vector3.Zero, 0, mesh);

    /// <summary>Sets <see cref="Center"/>.</summary>
    public Collider At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Sets <see cref="Center"/>.</summary>
    public Collider At(Vector3 center)
    {
        Center = center;
        return this;
    }
}
