/*
 * Carries the look of a native ad to the screens that draw it. Every part has a default, so a
 * caller sets only what differs.
 */
namespace Chicane.Platform.Ads;

/// <summary>The layout and colours in which a native ad is drawn.</summary>
public sealed record NativeTemplateStyle
{
    public const string Small = "small";
    public const string Medium = "medium";

    public string TemplateId { get; init; } = Medium;

    public Color MainBackground { get; init; } = Color.White;

    /// <summary>
    /// The only default with a font size of its own; the others keep 0.
    /// </summary>
    public NativeTextStyle CallToAction { get; init; } = new(new Color(0, 1, 0), Color.White, IsBold: true, FontSize: 15);

    public NativeTextStyle Primary { get; init; } = new(Color.Black, Color.White, IsBold: true);

    public NativeTextStyle Secondary { get; init; } = new(Color.Black, Color.White);

    public NativeTextStyle Tertiary { get; init; } = new(Color.Black, Color.White);
}
