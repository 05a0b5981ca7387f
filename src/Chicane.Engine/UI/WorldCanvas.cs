using Chicane.Engine.Graphics;

namespace Chicane.Engine.UI;

/// <summary>
/// A canvas that floats at its node's place in the world and faces the main camera: a name over a car, a score popping up.
/// It is drawn over the world and under the other canvases.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    public WorldCanvas() => Order = -1000;

    /// <summary>In canvas units, centred on the node.</summary>
    public Vector2 Size { get; set; } = new(400, 100);

    /// <summary>World units to the canvas unit.</summary>
    public float UnitSize { get; set; } = 0.01f;

    /// <summary>How small distance may make it, against the same thing on a screen canvas.</summary>
    public float MinScale { get; set; }

    public float MaxScale { get; set; } = 2;

    /// <summary>Further from the camera than this it is not shown.</summary>
    public float Range { get; set; } = 150;

    internal override bool IsRoot => true;

    internal override Placement Place()
    {
        var area = Area.Around(Vector2.Zero, Size);
        if (Camera.Main is not { } camera || !camera.Layers.Has(Node.Layer))
        {
            return new Placement(area, default);
        }

        var point = camera.WorldToScreen(Node.DrawPosition);
        if (point.Z < camera.Near || point.Z > Range)
        {
            return new Placement(area, default);
        }

        float pixelsPerWorldUnit = Display.Size.Y / (2 * point.Z * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));
        float scale = Math.Clamp(pixelsPerWorldUnit * UnitSize, MinScale * Scale, MaxScale * Scale);
        scale *= MathF.Abs(Node.WorldScale.Y);
        return new Placement(area, new Matrix3x2(scale, 0, 0, scale, point.X, point.Y));
    }
}
