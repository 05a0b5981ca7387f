namespace Chicane.Content.Cars.Parts;

/// <summary>The colours and finishes that all cars share, whatever their paint.</summary>
public static class Trim
{
    public static readonly Color Rubber = Color.Hex("#30333F");
    public static readonly Color Dark = Color.Hex("#1B1D2B");
    public static readonly Color Graphite = Color.Hex("#3F4458");
    public static readonly Color Steel = Color.Hex("#8E98AE");
    public static readonly Color Silver = Color.Hex("#E4EBF5");
    public static readonly Color Gold = Color.Hex("#FFC531");
    public static readonly Color Ivory = Color.Hex("#FFF8EA");
    public static readonly Color Leather = Color.Hex("#B8662E");
    public static readonly Color Red = Color.Hex("#FF1F2D");
    public static readonly Color Amber = Color.Hex("#FFA51F");
    public static readonly Color Beam = Color.Hex("#FFF6C8");
    public static readonly Color Neon = Color.Hex("#3DEBFF");

    /// <summary>Polished metal: the darker underside stands in for a reflection of the road.</summary>
    public static Shape Chromed(this Shape shape) => shape.Gradient(Steel, Color.White).Glossy().Glowing(0.15f);

    public static Shape Gilded(this Shape shape) =>
        shape.Gradient(Color.Hex("#D98A00"), Color.Hex("#FFE066")).Glossy().Glowing(0.25f);

    public static Shape Glazed(this Shape shape) =>
        shape.Gradient(Color.Hex("#2F8FD8"), Color.Hex("#C4F1FF")).Glossy().Glowing(0.25f);

    /// <summary>A fixed colour with the shine of paint.</summary>
    public static Shape Enamelled(this Shape shape, Color color) => shape.Glowing(color, 0.2f).Glossy(0.8f);

    public static Shape Enamelled(this Shape shape, Region region, Color color) =>
        shape.Within(region, part => part.Enamelled(color));
}
