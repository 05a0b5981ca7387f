namespace Chicane.Desktop.Rendering;

/// <summary>The four sides and the near end of what a projection shows.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(in Bounds box)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        return Inside(_columns.W + _columns.Z)
            && Inside(_columns.W + _columns.X)
            && Inside(_columns.W - _columns.X)
            && Inside(_columns.W + _columns.Y)
            && Inside(_columns.W - _columns.Y);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
