/*
 * Boxes grow from Empty by taking in points or other boxes; the struct is immutable, so a caller
 * must keep the box that is returned.
 */
namespace Chicane.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point in it gives that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - (size / 2), center + (size / 2));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Strict comparison, so boxes that only touch do overlap.
    /// </summary>
    public bool Overlaps(Bounds other) => !Vector3.GreaterThanAny(Min, other.Max) && !Vector3.GreaterThanAny(other.Min, Max);

    /// <summary>The smallest axis-aligned box round this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // The size of Empty overflows to minus infinity, which times a zero in the matrix gives
        // NaN, and IsEmpty would then be false.
        if (IsEmpty)
        {
            return this;
        }

        var half = Extents;
        // Absolute values add up the furthest corner on each axis: a quarter turn about y takes
        // half sizes (2, 1, 3) to (3, 1, 2).
        var reach = (Vector4.Abs(matrix.X) * half.X) + (Vector4.Abs(matrix.Y) * half.Y) + (Vector4.Abs(matrix.Z) * half.Z);
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3() * 2);
    }
}
