namespace Chicane.Desktop.Gpu;

/// <summary>
/// Switches compiled into a shader as upper-case defines. A software rasteriser runs both sides of every branch, so each
/// combination is a program of its own.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1 << 0,
    Textured = 1 << 1,

    /// <summary>Highlight and reflection for each pixel.</summary>
    Polished = 1 << 2,
    Shadowed = 1 << 3,
    Lamps = 1 << 4,
    Translucent = 1 << 5,
    Additive = 1 << 6,
    Backdrop = 1 << 7,
    Silhouette = 1 << 8,
    Smoothed = 1 << 9,

    /// <summary>Highlight and reflection for each vertex.</summary>
    Glossy = 1 << 10,

    /// <summary>Neon paint (<see cref="Engine.Graphics.PaintFinish"/>), whose power every other vertex is spared.</summary>
    Neon = 1 << 11,

    /// <summary>Spectral paint, whose waves every other vertex is spared.</summary>
    Spectral = 1 << 12,

    /// <summary>Lamps past the first, with <see cref="Lamps"/>.</summary>
    MoreLamps = 1 << 13,
}
