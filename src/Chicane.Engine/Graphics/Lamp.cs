using Chicane.Engine.Scenes;

namespace Chicane.Engine.Graphics;

/// <summary>
/// A local light that shines along its node's +z. It costs time on every pixel of every model in its range, so only the
/// few nearest to the camera are lit: use it for headlights, and glowing vertices for the rest.
/// </summary>
public sealed class Lamp : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFD878);

    public float Intensity { get; set; } = 1.5f;

    public float Range { get; set; } = 60;

    /// <summary>The cone's full width in degrees; 360 shines all round.</summary>
    public float ConeAngle { get; set; } = 60;

    protected internal override void OnEnable() => World.Current.Lamps.Add(this);

    protected internal override void OnDisable() => World.Current.Lamps.Remove(this);
}
