namespace Chicane.Engine.Graphics;

/// <summary>How the vertices that are marked as paint take the light. The surface shader relies on these numbers.</summary>
public enum PaintFinish
{
    Gloss = 0,

    /// <summary>Bright where it faces the viewer, deep towards its edges.</summary>
    Metallic = 1,

    /// <summary>Half shines by itself, so it keeps its colour in shade and by night.</summary>
    Neon = 2,

    /// <summary>
    /// The whole surface, not only its paint: drawn in the grey of its colours for the texture to tint, wavering as an
    /// apparition does, and, where it is lit, brightest at its edges.
    /// </summary>
    Spectral = 3,
}
