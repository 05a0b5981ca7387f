namespace Chicane.Content.Kit.Meshes;

/// <summary>
/// The solids from which models are put together, white until coloured. Boxes, balls and rings are centred on the
/// origin; blocks, cylinders, cones, domes and roofs stand on it.
/// </summary>
public static partial class Shapes
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        bevel = Math.Min(bevel, 0.49f * Math.Min(width, Math.Min(height, depth)));
        if (bevel <= 0)
        {
            return Extrude(Outline.Rectangle(width, height), depth);
        }

        var rim = Outline.Rectangle(width, height, bevel);
        var (x, y, z) = (width / 2 - bevel, height / 2 - bevel, depth / 2);
        var face = Array.ConvertAll(rim, p => new Vector2(MathF.CopySign(x, p.X), MathF.CopySign(y, p.Y)));
        return Loft([face.AtZ(-z), rim.AtZ(bevel - z), rim.AtZ(z - bevel), face.AtZ(z)]);
    }

    /// <summary>A box that stands on y = 0.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0) =>
        Box(width, height, depth, bevel).At(0, height / 2, 0);

    /// <summary>A bevelled box with the light rounded over its edges, like a cushion or moulded plastic.</summary>
    public static Shape SoftBox(float width, float height, float depth, float bevel) =>
        Box(width, height, depth, bevel).Smooth(60);

    /// <summary>A gable whose ridge runs along z.</summary>
    public static Shape Roof(float width, float height, float depth) =>
        Extrude(Outline.Of(-width / 2, 0, width / 2, 0, 0, height), depth);

    /// <summary>A ramp that rises towards +z.</summary>
    public static Shape Wedge(float width, float height, float depth) =>
        ExtrudeSide(Outline.Of(-depth / 2, 0, depth / 2, 0, depth / 2, height), width);

    public static Shape Sphere(float radius, int sides = 10) =>
        Lathe(Outline.Arc(radius, -90, 90, Math.Max(2, sides * 3 / 5)), sides, 80);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 10) =>
        Sphere(1, sides).Scaled(radiusX, radiusY, radiusZ);

    public static Shape Dome(float radius, int sides = 10) =>
        Lathe(Outline.Arc(radius, 0, 90, Math.Max(2, sides / 3)), sides, 65);

    /// <summary>A faceted lump: a boulder, a bush or a puff of cloud.</summary>
    public static Shape Rock(float radius, int seed = 0, int sides = 7) =>
        Sphere(radius, sides).Roughened(radius * 0.3f, radius * 0.7f, seed);

    public static Shape Cylinder(float radius, float height, int sides = 10, float bevel = 0) => bevel > 0
        ? Lathe(Outline.Of(radius - bevel, 0, radius, bevel, radius, height - bevel, radius - bevel, height), sides)
        : Cone(radius, height, sides, radius);

    public static Shape Cone(float radius, float height, int sides = 10, float topRadius = 0) =>
        Lathe(Outline.Of(radius, 0, topRadius, height), sides);

    /// <summary>A ring lying flat.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 14, int tubeSides = 6) =>
        Tube(Outline.Circle(radius, sides).AtY(0), thickness, tubeSides, closed: true);

    /// <summary>A round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null) =>
        Lathe(Outline.Of(radius, 0, endRadius ?? radius, Vector3.Distance(from, to)), sides, 65).Pointing(to - from).At(from);

    /// <summary>A square bar between two points, for girders and fences.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float? height = null) =>
        Sweep([from, to], Outline.Rectangle(width, height ?? width));

    /// <summary>A rod with round ends about two points.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null)
    {
        var top = Outline.Arc(endRadius ?? radius, 0, 90, 2).Shifted(0, Vector3.Distance(from, to));
        return Lathe([.. Outline.Arc(radius, -90, 0, 2), .. top], sides, 80).Pointing(to - from).At(from);
    }

    /// <summary>One flat face, seen from the side on which its corners run clockwise.</summary>
    public static Shape Polygon(params IReadOnlyList<Vector3> corners)
    {
        var builder = new ShapeBuilder();
        builder.AddPolygon(corners, Color.White);
        return builder.ToShape();
    }

    /// <summary>A flat figure that faces up, for markings and ponds; the outline's y becomes z.</summary>
    public static Shape Patch(IReadOnlyList<Vector2> outline) =>
        Polygon((outline.SignedArea() > 0 ? outline.Reverse() : outline).AtY(0));

    /// <summary>A flat upright figure that faces -z, towards a driver who approaches it: windows, posters.</summary>
    public static Shape Panel(IReadOnlyList<Vector2> outline) => Patch(outline).Turned(x: -90);

    public static Shape Many(int count, Func<int, Shape> part) => Shape.Merge(Enumerable.Range(0, count).Select(part));
}
