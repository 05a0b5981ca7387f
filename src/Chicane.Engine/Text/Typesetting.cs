namespace Chicane.Engine.Text;

/// <summary>What a label changes in its text as it draws it, leaving the text it was given as it was.</summary>
public static class Typesetting
{
    /// <summary>
    /// Draws a letter x that stands against a figure ("220x", "x2", "4x4") as the sign ×, so that amounts and multipliers
    /// read alike however they are written, and capitals do not turn "x300" into a letter X as tall as the digits. An x
    /// inside a word ("max2", "box 3") stays a letter.
    /// </summary>
    public static void SetMultiplicationSigns(Span<char> text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] is not ('x' or 'X'))
            {
                continue;
            }

            bool afterFigure = i > 0 && char.IsAsciiDigit(text[i - 1]);
            bool beforeFigure = i + 1 < text.Length && char.IsAsciiDigit(text[i + 1]);
            bool afterLetter = i > 0 && char.IsLetter(text[i - 1]);
            bool beforeLetter = i + 1 < text.Length && char.IsLetter(text[i + 1]);
            if ((afterFigure && !beforeLetter) || (beforeFigure && !afterLetter))
            {
                text[i] = '×';
            }
        }
    }

    /// <inheritdoc cref="SetMultiplicationSigns(Span{char})"/>
    public static string WithMultiplicationSigns(string text)
    {
        if (!text.AsSpan().ContainsAny('x', 'X'))
        {
            return text;
        }

        return string.Create(text.Length, text, (characters, source) =>
        {
            source.CopyTo(characters);
            SetMultiplicationSigns(characters);
        });
    }
}
