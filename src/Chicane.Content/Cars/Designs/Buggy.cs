/*
 * Describes the buggy as data and one merged shape, which CarMeshes turns into meshes. Design
 * places the axles, seat, lamps and exhaust first, then models the hull, the parts that come in
 * pairs and the parts on the centre line around those points.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Cars.Designs;

/// <summary>A frog-eyed dune buggy with its engine out in the wind.</summary>
internal static class Buggy
{
    public static CarDesign Design()
    {
        var axles = new Axles(0.52f, 1.4f, -1.3f);
        // These points serve twice, for the modelled parts and for the anchors in the design.
        // Moving one here keeps the lamp or pipe and its anchor together.
        Vector3 seat = new(0, 0.72f, -0.1f), exhaust = new(0.36f, 1.12f, -2.3f);
        Vector3 headLamp = new(0.44f, 1.12f, 1.78f), tailLamp = new(0.86f, 1.13f, -1.82f);
        // Sections run from tail to nose, each with its z, half width, underside and top. At z = 0
        // the half width is 0.84, which is also the x of the race number below, so a change there
        // has to be made in both places.
        var hull = Bodywork.Hull(
            0.45f,
            (-1.75f, 0.56f, 0.46f, 0.86f),
            (-1.2f, 0.62f, 0.36f, 1.02f),
            (-0.7f, 0.78f, 0.32f, 1.12f),
            (0, 0.84f, 0.32f, 1.06f),
            (0.75f, 0.76f, 0.32f, 1.12f),
            (1.35f, 0.6f, 0.36f, 1.04f),
            (1.8f, 0.54f, 0.42f, 0.92f),
            (2.02f, 0.44f, 0.5f, 0.8f));
        // Modelled for the right side only, at positive x, and mirrored when the body is merged.
        // Anything on the centre line belongs in that merge instead, or it would be doubled.
        var sides = Shape.Merge(
            Bodywork.Arch(axles, axles.RearZ, 0.55f, 1.17f, 10, 150),
            Bodywork.Arch(axles, axles.FrontZ, 0.7f, 1.17f, 50, 170),
            Fittings.PodLamp(0.17f).At(headLamp),
            Fittings.RoundLamp(0.12f, Trim.Red).At(tailLamp),
            Shapes.Rod(tailLamp, tailLamp + Vector3.Forward * 0.26f, 0.19f, 10, 0.1f).Enamelled(Trim.Dark),
            Fittings.Exhaust(new(0.3f, 0.78f, -1.85f), exhaust, 0.13f),
            Shapes.Rod(new(0.5f, 1.5f, -0.72f), new(0.52f, 0.8f, -1.6f), 0.05f).Enamelled(Trim.Ivory),
            Shapes.Tube([new(0.7f, 0.42f, -0.6f), new(1, 0.42f, -0.45f), new(1, 0.42f, 0.5f), new(0.7f, 0.42f, 0.7f)], 0.06f, 5)
                .Chromed());
        // Stripes and cockpit are applied to the hull before the merge, so they do not reach the
        // engine, hoop or bumpers. The front bumper is the rear one turned by 180 degrees.
        return new CarDesign
        {
            Paint = Color.Hex("#F5382E"),
            Axles = axles,
            Wheels = new WheelStyle(Trim.Ivory, Trim.Gold, 5) { RimSize = 0.56f },
            Seat = seat,
            Exhaust = exhaust,
            HeadLamp = headLamp,
            TailLamp = tailLamp,
            Plate = new("4X4", new(0, 0.68f, -2.02f)),
            Number = new("1", new(0.84f, 0.72f, 0), 0.21f),
            Body = Shape.Merge(
                hull.WithStripes(0, 0.17f, 0.6f, Trim.Ivory).WithCockpit(seat, 1.08f, Trim.Graphite),
                sides.Mirrored(),
                Bodywork.Windscreen(1.05f, 0.26f, Trim.Silver).At(0, 1.12f, 0.95f),
                Fittings.RollHoop(1.2f, 0.72f, 0.06f).At(0, 0.9f, -0.72f).Enamelled(Trim.Ivory),
                Fittings.Engine(0.7f, Trim.Gold).At(0, 0.72f, -1.6f),
                Shapes.Cylinder(0.2f, 0.13f, 10, 0.04f).At(0, 1.18f, -1.6f).Chromed(),
                Fittings.Bumper(1.2f, 0.07f).At(0, 0.5f, -2.08f).Chromed(),
                Fittings.Bumper(1.2f, 0.07f).Turned(y: 180).At(0, 0.48f, 2.2f).Chromed(),
                Fittings.Grille(0.5f, 0.14f, 4, Trim.Silver).At(0, 0.66f, 2.06f),
                Fittings.Suspension(axles, axles.FrontZ, new(0.45f, 0.9f), Trim.Gold)),
        };
    }
}
