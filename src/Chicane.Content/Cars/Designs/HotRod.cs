/*
 * Builds the car from one set of anchor points: seat, exhaust and lamps each place geometry and
 * also fill the matching property of the returned CarDesign, so the two stay in step. Fittings for
 * the right side are merged first and repeated on the left by Mirrored(). The bare hull goes
 * through Flamed() before the cockpit is opened, because the flame regions pass through the full
 * width and would colour the tub walls too.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Cars.Designs;

/// <summary>A flame-licked tub behind a bare engine, with organ pipes for exhausts.</summary>
internal static class HotRod
{
    public static CarDesign Design()
    {
        var axles = new Axles(0.55f, 1.6f, -1.3f, 1.24f, 0.34f, 0.62f);
        Vector3 seat = new(0, 0.9f, -0.7f), exhaust = new(0.42f, 1.5f, -2.3f);
        Vector3 headLamp = new(0.58f, 0.98f, 2.05f), tailLamp = new(0.36f, 0.86f, -2.08f);
        // Hull closes each end 0.06 beyond its outer station, so the shell runs from z -2.06 to
        // 0.61. The plate and tail lamps at -2.08 clear it by 0.02 and have to move with the first
        // station.
        var hull = Bodywork.Hull(
            0.6f,
            (-2, 0.54f, 0.6f, 1.04f),
            (-1.75f, 0.62f, 0.5f, 1.24f),
            (-1.3f, 0.68f, 0.42f, 1.34f),
            (-0.5f, 0.76f, 0.36f, 1.26f),
            (0.2f, 0.72f, 0.34f, 1.28f),
            (0.55f, 0.56f, 0.34f, 1.18f));
        // The last point, x 0.86 and y 0.5, brings each header down onto the side pipe, which
        // starts at x 0.87 and y 0.47.
        var header = Shapes.Tube([new(0.36f, 0.88f, 0), new(0.66f, 0.84f, -0.06f), new(0.86f, 0.5f, -0.3f)], 0.055f, 5);
        var sides = Shape.Merge(
            header.At(0, 0, 1).Row(3, Vector3.UnitZ * 0.22f).Chromed(),
            Fittings.Exhaust(new(0.87f, 0.47f, 1), new(0.92f, 0.47f, -0.6f), 0.13f),
            Fittings.Exhaust(new(0.34f, 0.95f, -1.75f), exhaust, 0.14f),
            Shapes.Beam(new(0.36f, 0.44f, 0.4f), new(0.3f, 0.44f, 2.2f), 0.13f).Colored(Trim.Dark),
            Fittings.PodLamp(0.16f).At(headLamp),
            Shapes.Rod(new(0.3f, 0.5f, 1.95f), headLamp with { Z = 1.95f }, 0.035f, 4).Chromed(),
            Fittings.RoundLamp(0.12f, Trim.Red).At(tailLamp));
        // InnerX is derived from RearWidth, so the suspension gets a copy of the axles with the
        // front width there: 1.24 - 0.34 = 0.9, the front tyre's inner wall, not the rear's 0.62.
        return new CarDesign
        {
            Paint = Color.Hex("#8A38F0"),
            Axles = axles,
            Wheels = new WheelStyle(Trim.Red, Trim.Silver, 6) { RimSize = 0.5f, Wall = Trim.Ivory },
            Seat = seat,
            Exhaust = exhaust,
            HeadLamp = headLamp,
            TailLamp = tailLamp,
            Plate = new("HOT", new(0, 0.86f, -2.08f), 0.72f),
            Body = Shape.Merge(
                Flamed(hull).WithCockpit(seat, 1.02f, Trim.Ivory),
                sides.Mirrored(),
                Bodywork.Windscreen(1.05f, 0.3f, Trim.Silver).At(0, 1.28f, 0.36f),
                Fittings.Engine(1.05f, Trim.Red).Scaled(1.15f).At(0, 0.5f, 1.2f),
                Fittings.Blower().Scaled(1.25f).At(0, 0.98f, 1.2f),
                Shapes.SoftBox(0.74f, 0.92f, 0.26f, 0.11f).At(0, 0.82f, 1.98f).Painted(),
                Fittings.Grille(0.46f, 0.64f, 5, Trim.Gold).At(0, 0.82f, 2.1f),
                Shapes.Cylinder(0.16f, 1, 8, 0.05f).At(0, -0.5f, 0).Turned(z: 90).At(0, 0.54f, -2.12f).Chromed(),
                Fittings.Suspension(axles with { RearWidth = axles.FrontWidth }, axles.FrontZ, new(0.34f, 0.72f), Trim.Silver)),
        };
    }

    /// <summary>Tongues of fire that run back along both flanks and over the tail.</summary>
    private static Shape Flamed(Shape hull)
    {
        // Roots span y - 0.22 to y + 0.2, so neighbours 0.24 apart overlap by 0.18 and join into
        // one sheet of fire at the front.
        foreach (var (y, tip) in new[] { (0.56f, -0.55f), (0.8f, -1), (1.04f, -0.45f) })
        {
            var tongue = Region.FromSide(
                Outline.Of(0.7f, y - 0.22f, 0.7f, y + 0.2f, 0, y + 0.12f, tip, y + 0.06f, -0.1f, y - 0.11f));
            // The blend runs from orange at z -0.8 to yellow at z 0.5, on one scale for all
            // tongues so that overlaps match.
            hull = hull.Within(
                tongue, part => part.Colored(p => Color.Lerp(Color.Hex("#FF5A1F"), Color.Hex("#FFE23D"), (p.Z + 0.8f) / 1.3f)));
        }

        // The height limit keeps this triangle on the tail's upper surface; seen from above alone,
        // it would mark the underside too.
        return hull.Enamelled(Region.FromAbove(Outline.Of(0, -2.05f, 0.2f, -1.2f, -0.2f, -1.2f)) & Region.Above(1), Trim.Amber);
    }
}
