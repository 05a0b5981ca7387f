/*
 * Fixes the shared colours that Skin paints into its sprites and that Tone pairs with a darker
 * lip, so a change to one value reaches several widgets at once.
 */
namespace Chicane.Content.Kit.Widgets;

/// <summary>The colours of the screens.</summary>
public static class Palette
{
    /// <summary>
    /// Skin lays this down opaque for outlines and, thinned to an alpha of 0.35, for the shadows
    /// under panels and plates.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x14183A);
    public static readonly Color PanelTop = Color.Hex(0x2C3A8C);
    public static readonly Color PanelBottom = Color.Hex(0x1B2260);
    public static readonly Color PanelRim = Color.Hex(0x5F7BE8);

    /// <summary>The sunken ground of bars, chips and lists.</summary>
    public static readonly Color Well = Color.Hex(0x161C50);

    /// <summary>Text of second rank, on a panel.</summary>
    public static readonly Color SoftText = Color.Hex(0xC3D2F2);

    /// <summary>
    /// These serve as faces only: Tone writes each one's lip as its own number, so a new hue here
    /// needs a matching lip there.
    /// </summary>
    public static readonly Color Primary = Color.Hex(0xFFC928);
    public static readonly Color Confirm = Color.Hex(0x4CD964);
    public static readonly Color Secondary = Color.Hex(0x35B6FF);
    public static readonly Color Danger = Color.Hex(0xFF4D5E);
    public static readonly Color Orange = Color.Hex(0xFF9A2E);

    public static readonly Color Coin = Color.Hex(0xFFD23F);
    public static readonly Color Diamond = Color.Hex(0x6FE7FF);
    public static readonly Color Card = Color.Hex(0xC084FC);
}
