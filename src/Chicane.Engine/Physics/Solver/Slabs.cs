using Chicane.Engine.Maths;

namespace Chicane.Engine.Physics.Solver;

/// <summary>A ray, prepared for tests against axis-aligned boxes.</summary>
internal readonly struct Slabs(Vector3 origin, Vector3 direction)
{
    // Never infinite, or a ray that runs within a face would give NaN.
    private readonly Vector3 _inverse = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(1e-12f)), direction);

    /// <summary>The distances at which the ray enters and leaves the box's extent on each axis.</summary>
    public (Vector3 Near, Vector3 Far) Cross(in Bounds box)
    {
        var (a, b) = ((box.Min - origin) * _inverse, (box.Max - origin) * _inverse);
        return (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
    }

    public bool Hits(in Bounds box, float length)
    {
        var (near, far) = Cross(box);
        return float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0))
            <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
    }
}
