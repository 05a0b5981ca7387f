using System.Runtime.InteropServices;

namespace Chicane.Engine.Text;

/// <summary>A text shaped once and broken into lines as often as needed. Lengths are in ems, to serve any size.</summary>
public sealed class TextLayout
{
    private readonly List<ShapedGlyph> _shaped = [];
    private readonly List<ShapedGlyph> _arranged = [];
    private readonly List<Line> _lines = [];

    public bool IsRightToLeft { get; private set; }

    /// <summary>From one baseline to the next. Arabic reaches further up and down.</summary>
    public float LineHeight => IsRightToLeft ? 1.3f : 1.15f;

    public int LineCount => _lines.Count;

    /// <summary>The widest line, by one em for the first line and <see cref="LineHeight"/> for each further one.</summary>
    public Vector2 Size { get; private set; }

    internal ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <param name="spacing">Added between letters, except those that join.</param>
    /// <param name="evenDigits">Gives all digits one width, so that a running number does not jitter.</param>
    public void Shape(ReadOnlySpan<char> text, FontWeight weight = FontWeight.Heavy, float spacing = 0, bool evenDigits = false)
    {
        IsRightToLeft = TextShaper.Shape(text, weight, _shaped);
        foreach (ref var glyph in CollectionsMarshal.AsSpan(_shaped))
        {
            float extra = glyph.Level % 2 == 0 && glyph.Advance > 0 ? spacing : 0;
            if (evenDigits && char.IsAsciiDigit(glyph.Character))
            {
                extra += glyph.Face.DigitWidth - glyph.Advance;
            }

            glyph = glyph with { Advance = glyph.Advance + extra, Offset = glyph.Offset + new Vector2(extra / 2, 0) };
        }
    }

    /// <summary>Breaks lines at line feeds, and at spaces to stay within the width. A word is never split.</summary>
    public void Arrange(float width = float.PositiveInfinity)
    {
        _arranged.Clear();
        _lines.Clear();
        Size = Vector2.Zero;
        int start = 0;
        int lastSpace = -1;
        float used = 0;
        for (int i = 0; i < _shaped.Count; i++)
        {
            char character = _shaped[i].Character;
            used += _shaped[i].Advance;
            lastSpace = character is ' ' or '\n' ? i : lastSpace;
            if (character == '\n' || (character != ' ' && used > width && lastSpace > start))
            {
                AddLine(start, lastSpace);
                start = lastSpace + 1;
                i = lastSpace;
                used = 0;
            }
        }

        AddLine(start, _shaped.Count);
    }

    /// <summary>
    /// Breaks lines as <see cref="Arrange"/> does, then as narrow as the same number of lines allows, so that the lines are
    /// of about one length and the last is not left with a single word.
    /// </summary>
    public void ArrangeBalanced(float width)
    {
        Arrange(width);
        int lines = LineCount;
        if (lines < 2 || float.IsInfinity(width))
        {
            return;
        }

        // No narrower than the widest line shared out evenly; an em's hundredth is finer than the eye can tell.
        float low = Size.X / lines, high = Size.X;
        while (high - low > 0.01f)
        {
            float middle = (low + high) / 2;
            Arrange(middle);
            (low, high) = LineCount > lines ? (middle, high) : (low, middle);
        }

        Arrange(high);
    }

    /// <summary>The characters of a line in the order in which they are seen, left to right.</summary>
    public string Seen(int line) => string.Concat(GlyphsOf(_lines[line]).ToArray().Select(glyph => glyph.Character));

    internal ReadOnlySpan<ShapedGlyph> GlyphsOf(Line line) => CollectionsMarshal.AsSpan(_arranged).Slice(line.Start, line.Count);

    private void AddLine(int start, int end)
    {
        int first = _arranged.Count;
        _arranged.AddRange(CollectionsMarshal.AsSpan(_shaped)[start..end]);
        var glyphs = CollectionsMarshal.AsSpan(_arranged)[first..];
        Bidi.Reorder(glyphs);
        float pen = 0;
        foreach (ref var glyph in glyphs)
        {
            glyph = glyph with { Offset = glyph.Offset + new Vector2(pen, 0) };
            pen += glyph.Advance;
        }

        Size = new Vector2(MathF.Max(Size.X, pen), 1 + _lines.Count * LineHeight);
        _lines.Add(new Line(first, glyphs.Length, pen));
    }

    internal readonly record struct Line(int Start, int Count, float Width);
}
