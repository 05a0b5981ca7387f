using Chicane.Engine.Graphics;

namespace Chicane.Engine.Particles;

/// <summary>One live particle, in world space or its emitter's, as the style says. It dies when its age reaches its life.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Degrees.</summary>
    public float Angle;

    /// <summary>Degrees a second.</summary>
    public float Spin;
    public float Age;
    public float Life;
}
