/*
 * Describes the single-seater as data and one merged shape for CarMeshes. Design models a narrow
 * hull, then a side pod, wing ends and suspension for the right side, which are mirrored, and adds
 * the wings and other central parts. Wishbone is the one piece used at both axles.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Cars.Designs;

/// <summary>An open-wheeled single-seater: a needle nose, side pods and wings at both ends.</summary>
internal static class Formula
{
    public static CarDesign Design()
    {
        // Gives values that Buggy leaves out; CarMeshes reads a separate width for the front and
        // the rear wheels.
        var axles = new Axles(0.5f, 1.35f, -1.4f, 1.24f, 0.48f, 0.62f);
        Vector3 seat = new(0, 0.6f, -0.15f), exhaust = new(0.24f, 0.8f, -2.22f);
        var hull = Bodywork.Hull(
            0.35f,
            (-1.95f, 0.26f, 0.4f, 0.74f),
            (-1.4f, 0.42f, 0.26f, 0.96f),
            (-0.7f, 0.62f, 0.22f, 1.06f),
            (0, 0.66f, 0.22f, 0.96f),
            (0.7f, 0.56f, 0.24f, 1),
            (1.4f, 0.36f, 0.34f, 0.86f),
            (2, 0.24f, 0.32f, 0.62f),
            (2.3f, 0.14f, 0.3f, 0.46f));
        // Modelled around x = 0 and moved out by 0.76 below. Its greatest half width, 0.32, then
        // reaches 1.08, the x at which the race number sits.
        var pod = Bodywork.Hull(
            0.6f, (-1, 0.14f, 0.24f, 0.46f), (-0.5f, 0.3f, 0.22f, 0.7f), (0.1f, 0.32f, 0.22f, 0.78f),
            (0.45f, 0.28f, 0.3f, 0.76f));
        // Right-hand parts, mirrored in the merge. The two fins close the ends of the wings: the
        // rear wing is 1.72 wide, so its tip is at 0.86 and the fin at 0.88; the front wing's tip
        // is at 1.06 and its fin at 1.08. Change a wing's width and its fin has to follow.
        var sides = Shape.Merge(
            pod.Enamelled(Region.Y(0.56f, 0.66f), Trim.Gold).At(0.76f, 0, 0),
            Shapes.Box(0.34f, 0.24f, 0.04f).At(0.78f, 0.54f, 0.5f).Colored(Trim.Dark),
            Bodywork.Fin(0.07f, -1.62f, 0.95f, -1.6f, 1.5f, -1.85f, 1.72f, -2.36f, 1.72f, -2.3f, 1.1f)
                .At(0.88f, 0, 0).Enamelled(Trim.Gold),
            Bodywork.Fin(0.06f, 1.92f, 0.2f, 2.42f, 0.2f, 2.36f, 0.38f, 1.92f, 0.56f).At(1.08f, 0, 0).Enamelled(Trim.Gold),
            Shapes.Beam(new(0.14f, 0.7f, -1.75f), new(0.14f, 1.3f, -2), 0.05f, 0.22f).Colored(Trim.Dark),
            Shapes.Box(0.06f, 0.42f, 0.04f).At(0.88f, 1.42f, -2.35f).Glowing(Trim.Red),
            Wishbone(axles.FrontZ),
            Wishbone(axles.RearZ),
            Fittings.Exhaust(new(0.18f, 0.66f, -1.6f), exhaust, 0.12f),
            Fittings.Mirror().At(0.46f, 0.86f, 0.55f));
        // No Plate is set, so CarMeshes adds none and plate words passed to CarLooks.Build do not
        // show on this car. The lamp anchors are typed in by hand: the tail lamp's z of -2.37 is
        // the rear face of the glowing box, which is 0.04 deep around -2.35. The head lamp anchor
        // has no modelled lamp.
        return new CarDesign
        {
            Paint = Color.Hex("#1C6BFF"),
            Axles = axles,
            Wheels = new WheelStyle(Trim.Graphite, Trim.Red, 7) { RimSize = 0.6f, Wall = Trim.Gold },
            Seat = seat,
            Exhaust = exhaust,
            HeadLamp = new(0.5f, 0.4f, 2.35f),
            TailLamp = new(0.88f, 1.42f, -2.37f),
            Number = new("7", new(1.08f, 0.48f, 0.02f), 0.17f),
            Body = Shape.Merge(
                hull.WithStripes(0, 0.15f, 0.42f, Trim.Ivory).WithCockpit(seat, 0.92f, Trim.Dark),
                sides.Mirrored(),
                Bodywork.Hull(0, (-1.7f, 0.09f, 0.7f, 0.9f), (-1.15f, 0.22f, 0.8f, 1.2f), (-0.78f, 0.24f, 0.9f, 1.36f))
                    .WithStripes(0, 0.08f, 0.8f, Trim.Ivory),
                Bodywork.Windscreen(0.72f, 0.16f, Trim.Dark).At(0, 1, 0.86f),
                Bodywork.Wing(1.72f, 0.56f).Turned(x: 14).At(0, 1.52f, -2.04f).WithStripes(0, 0.3f, 0, Trim.Ivory),
                Bodywork.Wing(1.72f, 0.4f).At(0, 1.24f, -1.98f),
                Bodywork.Wing(2.12f, 0.46f).At(0, 0.3f, 2.16f).Enamelled(Trim.Ivory),
                Fittings.BarLamp(0.16f, 0.16f, Trim.Red).At(0, 0.56f, -2.06f),
                Fittings.Diffuser(1.1f, 4).At(0, 0.3f, -2.05f),
                Shapes.Box(1.9f, 0.05f, 1.5f).At(0, 0.21f, -0.1f).Colored(Trim.Dark)),
        };
    }

    /// <summary>
    /// A V lying on its side: two legs from the hull meet at x = 0.82, level with the axle. For z =
    /// 1.35 they start at 1.65 and 1.05. It covers the right side and relies on the caller to
    /// mirror it.
    /// </summary>
    private static Shape Wishbone(float z) =>
        Shapes.Tube([new(0.2f, 0.66f, z + 0.3f), new(0.82f, 0.54f, z), new(0.2f, 0.6f, z - 0.3f)], 0.045f, 4).Colored(Trim.Dark);
}
