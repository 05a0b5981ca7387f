using System.Runtime.InteropServices;

namespace Chicane.Engine.Graphics;

/// <summary>A corner of a mesh. It carries its own surface, so that paint, glass, rubber and lamps share one draw.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct Vertex(Vector3 position, Vector3 normal, Rgba color, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is the picture's top left.</summary>
    public Vector2 Uv = uv;
    public Rgba Color = color;

    /// <summary>0 is matt; 255 has a sharp highlight and mirrors the sky.</summary>
    public byte Gloss;

    /// <summary>0 is lit by the scene; 255 shines by itself.</summary>
    public byte Glow;

    /// <summary>
    /// How far the colour is multiplied by <see cref="Model.Paint"/>. Paintable panels are built white or grey.
    /// </summary>
    public byte Paint;

    /// <summary>Keeps the stride a multiple of four bytes.</summary>
    public byte Padding;
}
