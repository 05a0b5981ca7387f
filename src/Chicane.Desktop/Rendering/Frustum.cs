namespace Chicane.Desktop.Rendering;

/// <summary>The four sides and the near end of what a projection shows.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>Whether the box lies wholly clear of a band along the top and the bottom of the picture.</summary>
    /// <param name="band">The band's share of each half of the picture's height.</param>
    public bool ClearsTopAndBottom(in Bounds box, float band)
    {
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        var inner = _columns.W * (1 - band);
        return Within(inner + _columns.Y) && Within(inner - _columns.Y);

        bool Within(Vector4 plane) => Vector4.Dot(plane, center) - Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }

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
