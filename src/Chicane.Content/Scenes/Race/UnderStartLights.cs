namespace Chicane.Content.Scenes.Race;

/// <summary>
/// Keeps a word of the count below the gantry's lamps wherever they are seen. Set at a fixed depth on the canvas, the GO
/// stood over the lamps on a 4:3 window, where a canvas unit is fewer pixels.
/// </summary>
internal sealed class UnderStartLights(float top, float fontSize) : Component
{
    /// <summary>Canvas units between the housing and the top of the letters.</summary>
    private const float Margin = 24;

    /// <summary>Of the font's size, from the top of a word's box to the top of its capitals and their outline.</summary>
    private const float CapitalsInset = 0.26f;

    /// <summary>Canvas units from the top to the word's box, at least the authored depth.</summary>
    public static float TopFor(float authored, float fontSize, float? housingBottom) =>
        housingBottom is { } bottom ? MathF.Max(authored, bottom + Margin - (CapitalsInset * fontSize)) : authored;

    protected override void OnLateFrame()
    {
        float? bottom = Camera.Main is { } camera && StartLights.HousingBottom(camera) is { } pixels
            ? pixels / Canvas.Scale
            : null;
        var rect = Node.Rect;
        rect.Position = rect.Position with { Y = -TopFor(top, fontSize, bottom) };
    }
}
