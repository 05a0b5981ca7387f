using SkiaSharp;

namespace Chicane.Engine.Text;

/// <summary>Chooses a system font for each character: the first preferred one that has it, else any that has it.</summary>
public static class Fonts
{
    private static readonly string[] Preferred =
        ["League Spartan", "Futura", "Avenir Next", "Segoe UI", "DejaVu Sans", "Noto Sans", "Noto Sans Arabic", "Arial"];

    private static readonly Dictionary<(string Family, FontWeight Weight), FontFace> Faces = [];
    private static readonly Dictionary<(int CodePoint, FontWeight Weight), FontFace> Choices = [];

    /// <summary>The preferred typeface, for lettering that is painted into a picture. Callable from any thread.</summary>
    public static SKTypeface Typeface(FontWeight weight = FontWeight.Heavy) =>
        Installed(weight).FirstOrDefault() ?? SKTypeface.Default;

    internal static FontFace FaceFor(int codePoint, FontWeight weight)
    {
        if (!Choices.TryGetValue((codePoint, weight), out var face))
        {
            face = Choices[(codePoint, weight)] = Choose(codePoint, weight);
        }

        return face;
    }

    private static FontFace Choose(int codePoint, FontWeight weight) =>
        Installed(weight).Select(typeface => Open(typeface, weight)).FirstOrDefault(face => face.Has(codePoint))
        ?? Open(SKFontManager.Default.MatchCharacter(null, Style(weight), null, codePoint) ?? Typeface(weight), weight);

    private static IEnumerable<SKTypeface> Installed(FontWeight weight)
    {
        foreach (string family in Preferred)
        {
            // Asked for a family that it lacks, the system may answer with a substitute.
            if (SKFontManager.Default.MatchFamily(family, Style(weight)) is { } typeface
                && typeface.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase))
            {
                yield return typeface;
            }
        }
    }

    private static FontFace Open(SKTypeface typeface, FontWeight weight)
    {
        if (typeface.IsEmpty)
        {
            throw new InvalidOperationException("No font is installed. On Debian: fonts-league-spartan, fonts-dejavu-core.");
        }

        if (!Faces.TryGetValue((typeface.FamilyName, weight), out var face))
        {
            face = Faces[(typeface.FamilyName, weight)] = new FontFace(typeface);
        }

        return face;
    }

    private static SKFontStyle Style(FontWeight weight) =>
        new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
