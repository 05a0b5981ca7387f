using Chicane.Game.Highway.Viewing;

namespace Chicane.Content.Roads;

/// <summary>
/// Sinks a post by the road, as of a street lamp, into the verge as it nears a side or the bottom of the picture, and
/// keeps it solid. Faded by the depth of each corner, as everything else near the lens is, a post shows the snow or the sand
/// through it; and a camera that hangs high over a ride has the posts pass down both edges of the picture, farther out
/// than any fade, like bars across the counters and the buttons. The road's own view, low and narrow, has a post out
/// of the picture well before it comes as near as <see cref="Gone"/>.
/// </summary>
public sealed class LampSink : Component
{
    /// <summary>
    /// Shares of the half picture from its middle to an edge, at the post's foot or top: whole within the first, out of
    /// sight past the second, which is short of the edge, so that the frame never cuts one. Close together, so that a
    /// still seldom catches a lamp half way, with its head at knee height; a boost carries the camera some 3 m a frame,
    /// and a post goes from the one to the other in two or three.
    /// </summary>
    public const float EdgeStart = 0.6f;

    public const float EdgeEnd = 0.72f;

    /// <summary>Metres ahead of the lens within which a post is sunk whatever its place in the picture.</summary>
    public const float Gone = 4;

    /// <summary>
    /// Metres ahead of the road's own view within which a post sinks near the edges, as where that view follows the car
    /// into an outer lane it would stand whole between the car and a button; farther out, it is the lamps down the road.
    /// </summary>
    public const float RoadViewEdges = 14;

    /// <summary>Times the height of a post's middle by which it sinks: past a lamp's head, which leans out above it.</summary>
    private const float Depth = 2.3f;

    private Vector3 _rest;

    /// <param name="x">Metres out from the road's middle to the post, negative on the left.</param>
    /// <param name="z">Metres along the node to the post.</param>
    /// <param name="height">Metres up the post to its middle.</param>
    internal LampSink(float x, float z, float height) => (X, Z, Height) = (x, z, height);

    public float X { get; }

    public float Z { get; }

    public float Height { get; }

    /// <summary>From 0, whole, to 1, out of sight.</summary>
    public float Sunk { get; private set; }

    protected override void OnCreate() => _rest = Node.LocalPosition;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var place = Node.Parent is { } parent ? Vector3.Transform(_rest, parent.WorldMatrix) : _rest;
        var turn = Node.Parent?.WorldMatrix ?? Matrix4x4.Identity;
        var foot = place + Vector3.TransformNormal(new Vector3(X, 0, Z), turn);
        var ride = CameraController.Instance is { IsAlive: true, FramesARide: true };
        // By its foot and its top: a tall post seen from high up leans out of the picture from its foot to its top.
        var top = foot + (Vector3.UnitY * 2 * Height);
        Sunk = MathF.Max(SunkAt(camera.WorldToViewport(foot), ride), SunkAt(camera.WorldToViewport(top), ride));
        Node.LocalPosition = _rest - (Vector3.UnitY * (Depth * Height * Sunk));
    }

    /// <summary>How far a post with its foot or top at <paramref name="seen"/>, as <see cref="Camera.WorldToViewport"/> gives it, sinks.</summary>
    /// <param name="nearEdges">Whether it sinks near the picture's edges however far out, as for a ride's camera.</param>
    public static float SunkAt(Vector3 seen, bool nearEdges)
    {
        if (seen.Z < Gone)
        {
            return 1;
        }

        if (!nearEdges && seen.Z > RoadViewEdges)
        {
            return 0;
        }

        // Out past the bottom, as well as the sides: a raised camera has the posts leave by its lower corners.
        var fromMiddle = MathF.Max(MathF.Abs((seen.X * 2) - 1), 1 - (seen.Y * 2));
        var share = Num.Clamp01((fromMiddle - EdgeStart) / (EdgeEnd - EdgeStart));
        return share * share * (3 - (2 * share));
    }
}
