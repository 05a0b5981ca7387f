/*
 * Turns a few colours and proportions into the mesh of one wheel. Build lays the parts round the y
 * axis with the outer face towards +y, merges them, and only then turns the whole by -90 degrees
 * about z, which brings +y to +x. A new part therefore has to be placed in that upright frame,
 * before the turn. Ring makes the sloping bands of the wall and the lip.
 */
namespace Chicane.Content.Cars.Parts;

/// <summary>How a car's wheels look.</summary>
public sealed record WheelStyle(Color Rim, Color Cap, int Spokes)
{
    private const int Sides = 16;

    /// <summary>The rim's share of the wheel's radius.</summary>
    public float RimSize { get; init; } = 0.62f;

    /// <summary>A band on the tyre's wall.</summary>
    public Color Wall { get; init; } = Trim.Rubber;

    public bool WallGlows { get; init; }

    public bool Knobbly { get; init; }

    /// <summary>A right-hand wheel round the x axis.</summary>
    public Shape Build(float radius, float width)
    {
        var (side, rim) = (width / 2, radius * RimSize);
        // Knobs stand out from the tyre, so a knobbly tyre gives up 0.05 of its radius to keep the
        // wheel near its nominal size.
        var tread = Knobbly ? radius - 0.05f : radius;
        var band = float.Lerp(rim, tread, 0.5f);
        var worn = Color.Lerp(Trim.Rubber, Trim.Graphite, 0.55f);
        var tyre = Shapes.Lathe(
            Outline.Of(tread * 0.8f, -side, tread, 0.11f - side, tread, side - 0.11f, tread - 0.05f, side - 0.025f, band, side),
            Sides,
            60,
            (ring, i) => ring == 1 && i % 2 == 0 && !Knobbly ? worn : Trim.Rubber);
        var barrel = Shapes.Patch(Outline.Circle(rim, Sides)).At(0, side + 0.004f, 0).Colored(Trim.Dark);
        var wall = Ring(band, side + 0.002f, rim, side + 0.02f).Colored(Wall).Glowing(WallGlows ? 1 : 0);
        var lip = Ring(rim, side + 0.02f, rim * 0.92f, side + 0.05f).Enamelled(Rim)
            + Ring(rim * 0.92f, side + 0.05f, rim * 0.8f, side + 0.004f).Enamelled(Rim);
        // The spokes share out a width of 2.1 rims: a rim of 0.25 with 5 spokes makes each 0.105
        // wide. Spokes is a divisor here, so it must be above zero.
        var spoke = Shapes.Roof(rim * 2.1f / Spokes, 0.045f, rim * 0.86f).At(0, side + 0.004f, rim * 0.45f);
        var cap = Shapes.Cone(rim * 0.36f, 0.08f, 6, rim * 0.22f).At(0, side, 0).Enamelled(Cap);
        var knob = Shapes.Box(0.17f, width * 0.5f, 0.1f).At(0, width * 0.2f, radius - 0.055f).Colored(worn);
        // The second row is turned by 22.5 degrees, half of the 45 between eight knobs, so that
        // the two rows are staggered.
        var knobs = Knobbly ? (knob + knob.At(0, -width * 0.4f, 0).Turned(y: 22.5f)).Around(8) : Shape.Empty;
        return Shape.Merge(tyre.Glossy(0.12f), barrel, wall, lip, spoke.Around(Spokes).Enamelled(Rim), cap, knobs).Turned(z: -90);
    }

    private static Shape Ring(float outer, float outerY, float inner, float innerY)
    {
        // Repeats the first point at the end, giving 17 points for 16 sides, so that the sheet
        // closes on itself.
        Vector3[] Circle(float radius, float y) =>
            [.. Outline.Circle(radius, Sides).AtY(y), Outline.Circle(radius, Sides).AtY(y)[0]];
        return Shapes.Sheet([Circle(outer, outerY), Circle(inner, innerY)]).Smooth();
    }
}
