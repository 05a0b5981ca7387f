namespace Chicane.Engine.Text;

/// <summary>
/// The part of the Unicode bidirectional algorithm that short texts need: no explicit embeddings. Odd levels run right to left.
/// Unlike the standard, a sign or unit that touches a number stays on its side of it ("+50%").
/// </summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    public static bool IsRightToLeft(char c) => c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC');

    /// <summary>Gives every character its level, and returns the level of the text as a whole.</summary>
    public static byte Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        Span<Kind> kinds = text.Length <= 512 ? stackalloc Kind[text.Length] : new Kind[text.Length];
        for (int i = 0; i < text.Length; i++)
        {
            kinds[i] = Classify(text, i);
        }

        int firstRight = kinds.IndexOf(Kind.Right);
        if (firstRight < 0)
        {
            levels.Clear();
            return 0;
        }

        var whole = kinds[..firstRight].Contains(Kind.Left) ? Kind.Left : Kind.Right;
        byte leftLevel = whole == Kind.Right ? (byte)2 : (byte)0;
        var before = whole;
        for (int i = 0; i < text.Length; i++)
        {
            var kind = kinds[i];
            if (kind == Kind.Neutral)
            {
                kind = FirstDirection(kinds[i..], before, whole) == before ? before : whole;
            }
            else if (kind != Kind.Number)
            {
                before = kind;
            }

            levels[i] = kind switch
            {
                Kind.Right => 1,
                Kind.Number when before == Kind.Right => 2,
                _ => leftLevel,
            };
        }

        return whole == Kind.Right ? (byte)1 : (byte)0;
    }

    /// <summary>Turns one line from reading order into the order in which it is seen, left to right.</summary>
    public static void Reorder(Span<ShapedGlyph> line)
    {
        for (int level = 2; level >= 1; level--)
        {
            int start = 0;
            for (int i = 0; i <= line.Length; i++)
            {
                if (i == line.Length || line[i].Level < level)
                {
                    line[start..i].Reverse();
                    start = i + 1;
                }
            }
        }
    }

    private static Kind FirstDirection(ReadOnlySpan<Kind> kinds, Kind ofNumbers, Kind atEnd)
    {
        int index = kinds.IndexOfAnyExcept(Kind.Neutral);
        return index < 0 ? atEnd : kinds[index] == Kind.Number ? ofNumbers : kinds[index];
    }

    private static Kind Classify(ReadOnlySpan<char> text, int i)
    {
        bool afterDigit = i > 0 && char.IsDigit(text[i - 1]);
        bool beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        return text[i] switch
        {
            var c when char.IsDigit(c) => Kind.Number,
            '.' or ',' or ':' or '/' when afterDigit && beforeDigit => Kind.Number,
            '+' or '-' or '%' or '$' or '#' or '×' when afterDigit || beforeDigit => Kind.Number,
            var c when IsRightToLeft(c) => Kind.Right,
            var c when char.IsLetter(c) => Kind.Left,
            _ => Kind.Neutral,
        };
    }
}
