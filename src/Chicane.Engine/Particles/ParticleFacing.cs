namespace Chicane.Engine.Particles;

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its velocity, as sparks and speed lines are.</summary>
    Motion,

    /// <summary>Lying level, as a shock wave on the road.</summary>
    Ground,
}
