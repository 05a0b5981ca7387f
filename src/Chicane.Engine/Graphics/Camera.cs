using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.Graphics;

/// <summary>Looks along its node's +z. A camera without a <see cref="Target"/> is a world camera and fills the window.</summary>
public sealed class Camera : Component
{
    /// <summary>The world camera that is drawn last, and so is the one that the player sees.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in World.Current.Cameras.Items)
            {
                main = camera.Target is null && (main is null || camera.Order > main.Order) ? camera : main;
            }

            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 1000;

    /// <summary>
    /// Metres ahead of the lens within which models and effects fade, gone at half of it, so that what flies past the
    /// camera never cuts across the picture. Wide models such as ground are left whole. 0 fades nothing.
    /// </summary>
    public float NearFade { get; set; }

    /// <summary>
    /// Metres ahead of the lens, farther than <see cref="NearFade"/>, within which a model with a fade of its own
    /// (<see cref="Model.NearFade"/>, such as a pickup) that reaches into the band along the frame's top or bottom thins out
    /// towards that edge, without fading by depth: for a high camera, whose picture cuts the road off farther out.
    /// </summary>
    public float EdgeFade { get; set; }

    /// <summary>What the camera follows: never faded, however near it comes.</summary>
    public Node? Subject { get; set; }

    /// <summary>Higher orders are drawn later.</summary>
    public int Order { get; set; }

    /// <summary>Draws its layers over the picture of the world cameras before it, with no sky of its own.</summary>
    public bool Overlays { get; set; }

    /// <summary>Stands in for the scene's atmosphere. It need not be on a node.</summary>
    public Atmosphere? Lighting { get; set; }

    /// <summary>How far ahead the shadow map reaches on High. The shorter, the sharper: a stage needs about 30.</summary>
    public float ShadowRange { get; set; } = 100;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>By layer: the distance beyond which it is not drawn. 0 draws it up to the far plane.</summary>
    public float[] LayerCullDistances { get; } = new float[32];

    /// <summary>A <see cref="Picture.Target"/> to draw into, on a clear background.</summary>
    public Picture? Target { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Display.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>
    /// The vertical field of view that shows as much across as <paramref name="fieldOfView"/> does at
    /// <paramref name="framedAspect"/>, in a picture narrower than that; in a wider one, <paramref name="fieldOfView"/>.
    /// </summary>
    public float KeepingWidthOf(float fieldOfView, float framedAspect) =>
        2 * Num.RadToDeg * MathF.Atan(MathF.Tan(fieldOfView * Num.DegToRad / 2) * MathF.Max(1, framedAspect / Aspect));

    /// <summary>Half the view's width and height, one unit ahead.</summary>
    private Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Num.DegToRad / 2);

    public static bool AnySees(Bounds box, int layer)
    {
        foreach (var camera in World.Current.Cameras.Items)
        {
            if (camera.Target is null && camera.Draws(box, layer) && camera.Sees(box))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the layer is one of this camera's, and the box within that layer's distance.</summary>
    public bool Draws(Bounds box, int layer) => Layers.Has(layer)
        && (LayerCullDistances[layer] <= 0
            || Vector3.Distance(box.Center, Node.Position) - box.Extents.Length() <= LayerCullDistances[layer]);

    public bool Sees(Bounds box)
    {
        var (right, up, forward, spread) = (Node.Right, Node.Up, Node.Forward, Spread);
        var (center, extents) = (box.Center - Node.Position, box.Extents);
        return !box.IsEmpty
            && Reach(forward) >= Near
            && Reach(-forward) >= -Far
            && Reach((forward * spread.X) + right) >= 0
            && Reach((forward * spread.X) - right) >= 0
            && Reach((forward * spread.Y) + up) >= 0
            && Reach((forward * spread.Y) - up) >= 0;

        float Reach(Vector3 inward) => Vector3.Dot(center, inward) + Vector3.Dot(extents, Vector3.Abs(inward));
    }

    /// <summary>X and y run 0 to 1 from the bottom left; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Node.DrawRotation.Inverted * (point - Node.DrawPosition);
        var depth = MathF.Abs(seen.Z) < 1e-4f ? 1e-4f : seen.Z;
        return new Vector3((seen.XY / (Spread * depth * 2)) + new Vector2(0.5f), seen.Z);
    }

    /// <summary>X and y are pixels from the bottom left; z is the distance ahead.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>The reverse of <see cref="WorldToViewport"/>.</summary>
    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.DrawPosition + (Node.DrawRotation * new Vector3((point.XY - new Vector2(0.5f)) * Spread * point.Z * 2, point.Z));

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    protected internal override void OnEnable() => World.Current.Cameras.Add(this);

    protected internal override void OnDisable() => World.Current.Cameras.Remove(this);
}
