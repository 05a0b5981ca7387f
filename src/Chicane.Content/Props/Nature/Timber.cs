/*
 * Holds three fixed browns, from light to dark, shared by crates and tree trunks.
 */
namespace Chicane.Content.Props.Nature;

/// <summary>The colours of wood.</summary>
public static class Timber
{
    public static readonly Color Light = Color.Hex(0xE0A35C);
    public static readonly Color Mid = Color.Hex(0xB8743A);
    public static readonly Color Dark = Color.Hex(0x7C4826);
}
