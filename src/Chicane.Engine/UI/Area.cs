namespace Chicane.Engine.UI;

/// <summary>An upright rectangle between its bottom left and top right corners.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Vector2 FractionOf(Vector2 point) => (point - Min) / Vector2.Max(Size, new Vector2(1e-6f));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Inset(Edges edges) => new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));

    /// <summary>
    /// Whether a circle's outline, thickened by <paramref name="margin"/> to each side, passes over this area: false when
    /// the area lies wholly inside the circle or wholly outside it.
    /// </summary>
    public bool MeetsOutline(Vector2 center, float radius, float margin = 0)
    {
        var nearest = Vector2.Distance(Vector2.Clamp(center, Min, Max), center);
        var farthest = Vector2.Distance(Vector2.Max(Vector2.Abs(Min - center), Vector2.Abs(Max - center)), Vector2.Zero);
        return nearest <= radius + margin && farthest >= radius - margin;
    }

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Area Transformed(in Matrix3x2 transform)
    {
        var size = Vector2.Abs(new Vector2(transform.M11, transform.M12) * Size.X)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22) * Size.Y);
        return Around(Vector2.Transform(Center, transform), size);
    }
}
