/*
 * Holds each channel as an unclamped float, so a gain may push one past 1, and limits it to the
 * range of a byte only in ToByte, on the way to Skia.
 */
using System.Globalization;
using Chicane.Engine.Maths;
using SkiaSharp;

namespace Chicane.Engine.Graphics;

/// <summary>A colour as it appears on screen, each channel 0 to 1, not multiplied by its alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales the brightness and leaves the alpha.</summary>
    public static Color operator *(Color color, float gain) => new(color.R * gain, color.G * gain, color.B * gain, color.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text)
    {
        // Null fails the list pattern too, so it ends in the FormatException like other malformed
        // text.
        if (text is not ['#', ..] or { Length: not (7 or 9) }
            || !uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, null, out var bits))
        {
            throw new FormatException($"\"{text}\" is not a colour like \"#RRGGBB\".");
        }

        // Eight digits put alpha in the lowest byte, so the shift leaves 0xRRGGBB: "#FF000080"
        // gives red with alpha 128 / 255.
        return text.Length == 7 ? Hex(bits) : Hex(bits >> 8).WithAlpha((byte)bits / 255f);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Num.Lerp(from.R, to.R, t), Num.Lerp(from.G, to.G, t), Num.Lerp(from.B, to.B, t), Num.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Mixes towards a white of the same alpha, so that the colour's own alpha stays.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => this * (1 - amount);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>
    /// The cast truncates, so adding a half first rounds to the nearest: 0.5 gives 127.5 + 0.5 =
    /// 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)((Num.Clamp01(channel) * 255) + 0.5f);
}
