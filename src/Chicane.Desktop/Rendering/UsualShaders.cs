using static Chicane.Desktop.Gpu.ShaderFeatures;

namespace Chicane.Desktop.Rendering;

/// <summary>The variants of the surface shader that play is sure to need. Any other is compiled when first drawn.</summary>
internal static class UsualShaders
{
    public static Gpu.ShaderFeatures[] All { get; } =
    [
        Lit, Lit | Glossy, Lit | Polished, Lit | Textured, Lit | Backdrop, None,
        Translucent, Translucent | Textured, Additive, Additive | Textured,
        Lit | Translucent, Lit | Glossy | Translucent, Lit | Polished | Translucent,
        Lit | Lamps, Lit | Glossy | Lamps, Lit | Polished | Lamps, Lit | Textured | Lamps,

        // Cars that pass the lens under street lamps.
        Lit | Lamps | Translucent, Lit | Glossy | Lamps | Translucent, Lit | Polished | Lamps | Translucent,

        // The garage's neon paint, and the ghost power's skin.
        Lit | Polished | Neon, Lit | Glossy | Neon, Lit | Polished | Lamps | Neon, Lit | Glossy | Lamps | Neon,
        Translucent | Textured | Spectral,
    ];

    /// <summary>
    /// A software rasteriser compiles the way of sampling into the shader, so ground needs a stand-in that repeats.
    /// </summary>
    public static Picture Tile { get; } = MakeTile();

    private static Picture MakeTile()
    {
        var tile = Picture.Draw("Tile", 4, 4, _ => { });
        tile.Repeats = true;
        return tile;
    }
}
