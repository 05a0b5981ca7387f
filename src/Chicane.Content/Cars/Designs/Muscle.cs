/*
 * Assembles a full-bodied car whose wheels sit in wells cut from the hull, with arches laid over
 * the cut edges. Design() fixes axles and anchor points first, then derives hull, spoiler and
 * right-hand fittings from them, and merges everything into the Body of the CarDesign. The hull is
 * striped, then cut for the wheels, then opened for the cockpit, and that order matters.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Cars.Designs;

/// <summary>A broad-shouldered, striped bruiser with a supercharger through its bonnet.</summary>
internal static class Muscle
{
    public static CarDesign Design()
    {
        var axles = new Axles(0.49f, 1.4f, -1.3f, 1.18f, RearWidth: 0.56f);
        Vector3 seat = new(0, 0.76f, -0.35f), exhaust = new(0.5f, 0.44f, -2.36f);
        Vector3 headLamp = new(0.72f, 0.8f, 2.24f), tailLamp = new(0.58f, 0.97f, -2.19f);
        var hull = Bodywork.Hull(
            0.9f,
            (-2.1f, 0.94f, 0.6f, 1.22f),
            (-1.7f, 1.02f, 0.46f, 1.22f),
            (-1.15f, 1.04f, 0.3f, 1.24f),
            (-0.4f, 0.97f, 0.26f, 1.12f),
            (0.5f, 0.97f, 0.26f, 1.16f),
            (1.4f, 1.02f, 0.28f, 1.16f),
            (1.9f, 0.98f, 0.34f, 1.08f),
            (2.16f, 0.94f, 0.44f, 1));
        // The two lower points, at y 1.16 and 1.2, lie under the deck's 1.22, so the spoiler grows
        // out of the hull without a gap.
        var spoiler = Shapes.ExtrudeSide(Outline.Of(-2.14f, 1.16f, -1.72f, 1.2f, -2.2f, 1.44f, -2.28f, 1.42f), 1.8f, 0.02f)
            .Painted();
        // An arch's centre line has radius 0.49 + 0.13 = 0.62 and its strip is 0.13 thick, so it
        // straddles the well's edge at 0.6. Its inner side at x 0.55 reaches just past the well's
        // at 0.56.
        var sides = Shape.Merge(
            Bodywork.Arch(axles, axles.RearZ, 0.55f, 1.16f, -14, 178),
            Bodywork.Arch(axles, axles.FrontZ, 0.55f, 1.14f, -6, 194),
            Fittings.RoundLamp(0.12f, Trim.Beam).Turned(y: 180).At(headLamp),
            Fittings.RoundLamp(0.115f, Trim.Red).At(tailLamp).Row(2, Vector3.UnitX * 0.3f),
            Fittings.Exhaust(exhaust with { Z = -1.8f }, exhaust, 0.13f),
            Shapes.Capsule(new(1.03f, 0.32f, -0.5f), new(1.03f, 0.32f, 0.6f), 0.08f, 6).Chromed(),
            Fittings.Mirror().At(0.82f, 1.08f, 0.42f));
        // Stripes come first so that they miss the seat. Wells come before the cockpit because
        // they measure the hull's top at z -0.75, within the opening's length of -0.84 to 0.46.
        // The spoiler repeats the stripes' x range to line up with them; its limit of 1 is below
        // its lowest point, so they cover its full height.
        return new CarDesign
        {
            Paint = Color.Hex("#FFC212"),
            Axles = axles,
            Wheels = new WheelStyle(Trim.Silver, Trim.Red, 5) { RimSize = 0.66f },
            Seat = seat,
            Exhaust = exhaust,
            HeadLamp = headLamp,
            TailLamp = tailLamp,
            Plate = new("V8", new(0, 0.95f, -2.2f)),
            Number = new("8", new(0.97f, 0.72f, 0.05f), 0.22f),
            Body = Shape.Merge(
                hull.WithStripes(0.06f, 0.34f, 0.9f, Trim.Dark).WithWheelWells(axles).WithCockpit(seat, 1.3f, Trim.Red),
                spoiler.WithStripes(0.06f, 0.34f, 1, Trim.Dark),
                sides.Mirrored(),
                Bodywork.Windscreen(1.5f, 0.32f, Trim.Silver).At(0, 1.17f, 0.74f),
                Fittings.Blower().At(0, 1.13f, 1.35f),
                Shapes.Box(1.7f, 0.33f, 0.06f, 0.02f).At(0, 0.97f, -2.16f).Colored(Trim.Dark),
                Shapes.Box(1.74f, 0.33f, 0.06f, 0.02f).At(0, 0.8f, 2.21f).Colored(Trim.Dark),
                Fittings.Grille(0.95f, 0.2f, 8, Trim.Silver).At(0, 0.8f, 2.22f),
                Fittings.Bumper(2, 0.08f).At(0, 0.68f, -2.22f).Chromed(),
                Fittings.Bumper(2, 0.08f).Turned(y: 180).At(0, 0.53f, 2.27f).Chromed()),
        };
    }
}
