using Chicane.Engine.Maths;
using Chicane.Engine.Physics;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.Graphics;

/// <summary>
/// A soft dark patch for something that moves; beside the shadow map it stays as a fainter contact shadow. Unless it is
/// told where the ground is, it lies in its node's own xz plane.
/// </summary>
public sealed class BlobShadow(float width, float length) : Component
{
    private const float Lift = 0.05f;
    private const float FadeHeight = 14;

    /// <summary>The footprint of what casts it, in the node's units. The soft edge reaches a little beyond.</summary>
    public Vector2 Size { get; set; } = new(width, length);

    public float Opacity { get; set; } = 0.68f;

    /// <summary>The world height of level ground, on which the patch stays while its node jumps or tumbles.</summary>
    public float? GroundHeight { get; set; }

    /// <summary>The layers of uneven ground, which a ray then looks for under the node.</summary>
    public LayerMask? GroundLayers { get; set; }

    /// <summary>Places a square of side 1 in the xz plane, and returns how dark it is there; 0 when there is no shadow.</summary>
    public float Locate(out Matrix4x4 matrix)
    {
        var (position, rotation) = (Node.DrawPosition, Node.DrawRotation);
        var (ground, normal) =
            GroundHeight is { } level ? (position.WithY(level), Vector3.Up) : (position, rotation * Vector3.Up);
        if (GroundLayers is { } layers)
        {
            var own = Node.FindInParents<Body>();
            if (!PhysicsWorld.Raycast(position + Vector3.Up, Vector3.Down, FadeHeight, layers, out var hit, ignoring: own))
            {
                matrix = default;
                return 0;
            }

            (ground, normal) = (hit.Point, hit.Normal);
        }

        var height = Num.Clamp01((position.Y - ground.Y) / FadeHeight);
        var size = Size * Vector2.Abs(Node.WorldScale.XZ) * (1 + (height / 2));
        var forward = (rotation * Vector3.Forward).OnPlane(normal).Normalized;
        matrix = Matrix4x4.Identity;
        matrix.X = new Vector4(Vector3.Cross(normal, forward) * size.X, 0);
        matrix.Y = new Vector4(normal, 0);
        matrix.Z = new Vector4(forward * size.Y, 0);
        matrix.Translation = ground + (normal * Lift);
        return Opacity * (1 - height);
    }

    protected internal override void OnEnable() => World.Current.BlobShadows.Add(this);

    protected internal override void OnDisable() => World.Current.BlobShadows.Remove(this);
}
