namespace Chicane.Engine.Graphics;

/// <summary>A <see cref="Color"/> packed into four bytes, as vertices hold it.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static implicit operator Rgba(Color c) =>
        new(Color.ToByte(c.R), Color.ToByte(c.G), Color.ToByte(c.B), Color.ToByte(c.A));

    public static implicit operator Color(Rgba c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);
}
