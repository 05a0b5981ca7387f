using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Chicane.Desktop.Gpu;

namespace Chicane.Desktop.Rendering;

/// <summary>What differs between copies of a mesh, laid out as surface.vert reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Instance(in Matrix4x4 matrix, Vector4 tint, Vector4 paintAndGlow, Vector4 uvFogAndFinish)
{
    private const uint FirstLocation = 5;
    private const int Vectors = 6;

    private readonly Vector4 _right = matrix.X with { W = matrix.M41 };
    private readonly Vector4 _up = matrix.Y with { W = matrix.M42 };
    private readonly Vector4 _forward = matrix.Z with { W = matrix.M43 };
    private readonly Vector4 _tint = tint;
    private readonly Vector4 _paintAndGlow = paintAndGlow;
    private readonly Vector4 _uvFogAndFinish = uvFogAndFinish;

    /// <summary>An odd number of negative scales turns a mesh inside out.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(_right.AsVector3(), _up.AsVector3()), _forward.AsVector3()) < 0;

    public static Instance Of(Model model, in Matrix4x4 matrix) => new(
        matrix,
        model.Tint.ToVector4(),
        model.Paint.ToVector4() with { W = model.Glow },
        new Vector4(model.UvOffset, model.Material.Fogged ? 1 : 0, (int)model.Material.PaintFinish));

    public static Instance Plain(in Matrix4x4 matrix, float opacity = 1) =>
        new(matrix, new Vector4(1, 1, 1, opacity), new Vector4(1, 1, 1, 0), Vector4.UnitZ);

    /// <summary>Points the bound mesh at the instances in the bound buffer, from the given one on.</summary>
    public static void PointAt(int first)
    {
        var stride = Unsafe.SizeOf<Instance>();
        for (var i = 0; i < Vectors; i++)
        {
            var location = FirstLocation + (uint)i;
            Gl.FloatAttribute(location, 4, stride, (first * stride) + (i * Unsafe.SizeOf<Vector4>()));
            Raylib_cs.Rlgl.SetVertexAttributeDivisor(location, 1);
        }
    }
}
