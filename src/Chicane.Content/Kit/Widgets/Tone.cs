namespace Chicane.Content.Kit.Widgets;

/// <summary>The two colours of a raised widget: its face, and the darker lip under it.</summary>
public readonly record struct Tone(Color Face, Color Lip)
{
    /// <summary>Yellow, for the one main action of a screen.</summary>
    public static Tone Primary => new(Palette.Primary, Color.Hex(0xD98A00));

    public static Tone Confirm => new(Palette.Confirm, Color.Hex(0x249A3C));

    public static Tone Secondary => new(Palette.Secondary, Color.Hex(0x1673C4));

    public static Tone Danger => new(Palette.Danger, Color.Hex(0xB8223F));

    /// <summary>Purple, for what a video pays for.</summary>
    public static Tone Bonus => new(Color.Hex(0xB36BFF), Color.Hex(0x7335C9));

    public static Tone Orange => new(Palette.Orange, Color.Hex(0xC9581A));

    /// <summary>Stands back: tabs that are not open, rows of a list.</summary>
    public static Tone Quiet => new(Color.Hex(0x4558BE), Color.Hex(0x28337F));

    public static Tone Disabled => new(Color.Hex(0x8790B2), Color.Hex(0x565E82));
}
