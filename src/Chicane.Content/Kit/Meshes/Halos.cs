namespace Chicane.Content.Kit.Meshes;

/// <summary>Discs that fade from the middle to a clear rim, for see-through materials: glows, pools of light, shade.</summary>
public static class Halos
{
    private static readonly Shape Fan = Shapes.Cone(1, 0.001f, 10).Only(Region.Above(0.00001f));

    /// <summary>Faces up.</summary>
    public static Shape Lying(float radius, Color color) =>
        Fan.Colored(p => color.WithAlpha(p.XZ.Length() < 0.5f ? color.A : 0)).Scaled(radius);

    /// <summary>Faces -z.</summary>
    public static Shape Upright(float radius, Color color) => Lying(radius, color).Turned(x: -90);
}
