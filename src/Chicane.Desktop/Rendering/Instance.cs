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

    /// <summary>Added to the paint finish of a fogged model: the finish is less, so surface.vert can take the two apart.</summary>
    private const int Fogged = 4;

    /// <summary>Added on top for a model that shrinks away near the lens, rather than fade there.</summary>
    private const int Shrinks = 8;

    private readonly Vector4 _right = matrix.X with { W = matrix.M41 };
    private readonly Vector4 _up = matrix.Y with { W = matrix.M42 };
    private readonly Vector4 _forward = matrix.Z with { W = matrix.M43 };
    private readonly Vector4 _tint = tint;
    private readonly Vector4 _paintAndGlow = paintAndGlow;
    private readonly Vector4 _uvFogAndFinish = uvFogAndFinish;

    /// <summary>An odd number of negative scales turns a mesh inside out.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(_right.AsVector3(), _up.AsVector3()), _forward.AsVector3()) < 0;

    /// <param name="nearFade">Metres from the lens within which it fades, gone at half of it; 0 keeps it whole.</param>
    /// <param name="nearBottom">Fades towards the picture's bottom edge as well, as surface.vert does by the rate's sign.</param>
    /// <param name="shrinks">Shrinks away about its origin where it would fade, keeping its colour until it is small.</param>
    public static Instance Of(Model model, in Matrix4x4 matrix, float nearFade = 0, bool nearBottom = false, bool shrinks = false) => new(
        matrix,
        model.Tint.ToVector4(),
        model.Paint.ToVector4() with { W = model.Glow },
        new Vector4(
            model.UvOffset,
            FadeRate(nearFade) * (nearBottom ? -1 : 1),
            (int)model.Material.PaintFinish + (model.Material.Fogged ? Fogged : 0) + (shrinks ? Shrinks : 0)));

    public static Instance Plain(in Matrix4x4 matrix, float opacity = 1, float nearFade = 0) =>
        new(matrix, new Vector4(1, 1, 1, opacity), new Vector4(1, 1, 1, 0), new Vector4(0, 0, FadeRate(nearFade), Fogged));

    /// <summary>
    /// The shader's opacity near the lens is depth × rate − 1: 0 at half the distance, 1 at all of it. What fades there also
    /// thins out towards the frame's edges; surface.vert tells the rate of what never fades by its being over 1e5.
    /// </summary>
    private static float FadeRate(float nearFade) => nearFade > 0 ? 2 / nearFade : 1e6f;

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
