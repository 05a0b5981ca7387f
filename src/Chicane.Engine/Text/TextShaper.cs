/*
 * Cuts a text into runs of one font and one direction level, has HarfBuzz shape each run, and
 * appends the glyphs to the caller's list. Bidi.Resolve supplies the levels and Fonts.FaceFor the
 * fonts. The runs share one scratch buffer, so they are shaped one after another.
 */
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Chicane.Engine.Text;

/// <summary>Turns characters into kerned and joined glyphs, in reading order. Main thread only; does not allocate.</summary>
internal static class TextShaper
{
    private static readonly HarfBuzzSharp.Buffer Scratch = new();

    /// <summary>Replaces the contents of <paramref name="glyphs"/>, and returns whether the text runs right to left.</summary>
    public static bool Shape(ReadOnlySpan<char> text, FontWeight weight, List<ShapedGlyph> glyphs)
    {
        glyphs.Clear();
        Span<byte> levels = text.Length <= 512 ? stackalloc byte[text.Length] : new byte[text.Length];
        bool rightToLeft = Bidi.Resolve(text, levels) == 1;
        FontFace? face = null;
        int start = 0;
        for (int i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text[i..], out var rune, out int length);
            // White space takes the font before it, so that a space or line feed does not end a
            // run.
            var wanted = Rune.IsWhiteSpace(rune) ? face ?? Fonts.FaceFor(' ', weight) : Fonts.FaceFor(rune.Value, weight);
            if (face is not null && (wanted != face || levels[i] != levels[start]))
            {
                ShapeRun(text, start, i, face, levels[start], glyphs);
                start = i;
            }

            face = wanted;
            i += length;
        }

        // The loop shapes a run only when the next one begins, so the last is left over. Only an
        // empty text has no face here.
        if (face is not null)
        {
            ShapeRun(text, start, text.Length, face, levels[start], glyphs);
        }

        return rightToLeft;
    }

    private static void ShapeRun(ReadOnlySpan<char> text, int start, int end, FontFace face, byte level, List<ShapedGlyph> glyphs)
    {
        bool rightToLeft = level % 2 == 1;
        Scratch.ClearContents();
        // Passing the whole text with a range lets letters join according to their neighbours
        // outside the run, and makes each cluster an index into the whole text.
        Scratch.AddUtf16(text, start, end - start);
        Scratch.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        Scratch.GuessSegmentProperties();
        face.Shape(Scratch);

        var infos = Scratch.GetGlyphInfoSpan();
        var positions = Scratch.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * face.EmsPerUnit;
            float advance = positions[i].XAdvance * face.EmsPerUnit;
            glyphs.Add(new ShapedGlyph(face, (ushort)infos[i].Codepoint, text[(int)infos[i].Cluster], level, advance, offset));
        }

        if (rightToLeft)
        {
            // HarfBuzz returns right-to-left glyphs in visual order, with clusters such as 2, 1,
            // 0. Reversing just this run's glyphs restores reading order, which Bidi.Reorder
            // expects.
            CollectionsMarshal.AsSpan(glyphs)[^infos.Length..].Reverse();
        }
    }
}
