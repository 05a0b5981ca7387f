using Chicane.Engine.Graphics;
using Chicane.Engine.Maths;

namespace Chicane.Engine.Particles;

/// <summary>What an emitter sends out. Particles leave along the emitter's +z, and the node's scale scales the whole effect.</summary>
public sealed record ParticleStyle
{
    /// <summary>Should be two-sided, unless the particles are solid <see cref="Shape"/>s.</summary>
    public Material Material { get; init; } = Material.Light;

    /// <summary>A small mesh that tumbles, in place of a flat picture.</summary>
    public Mesh? Shape { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>For <see cref="ParticleFacing.Motion"/>: the seconds of travel that are added to its length.</summary>
    public float Stretch { get; init; } = 0.03f;

    /// <summary>Sent out together at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public int MostParticles { get; init; } = 64;

    /// <summary>Particles move with the emitter, in place of being left behind in the world.</summary>
    public bool Local { get; init; }

    /// <summary>The half-angle of the cone of directions; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Keeps the directions in the emitter's x-y plane, spread about +y, as on a screen.</summary>
    public bool Planar { get; init; }

    /// <summary>Particles begin this far out along their direction.</summary>
    public Interval Radius { get; init; }

    /// <summary>Particles begin anywhere in a box of this size.</summary>
    public Vector3 Box { get; init; }

    public Interval Life { get; init; } = 1;

    public Interval Speed { get; init; }

    public Interval Size { get; init; } = 1;

    public Interval Angle { get; init; } = (0, 360);

    public Interval Spin { get; init; }

    /// <summary>Gravity, buoyancy or wind.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of the emitter's own velocity that a particle left in the world starts with.</summary>
    public float Inherit { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public ColorRamp ColorOverLife { get; init; } = ColorRamp.FadeOut;

    public Curve? SizeOverLife { get; init; }
}
