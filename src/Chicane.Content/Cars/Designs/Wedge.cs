/*
 * Creates a low, hard-edged body and dresses it with dark panels, arches, strakes and a rear wing
 * held up by fins. Design() prepares the hull and the right-hand fittings separately, then
 * colours, cuts and opens the hull in turn while merging it with the mirrored fittings and the
 * centre-line parts. Several assemblies are split between those two groups, so their coordinates
 * have to be changed in both places.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Cars.Designs;

/// <summary>A low, sharp supercar with strakes, louvres and a wing as wide as itself.</summary>
internal static class Wedge
{
    public static CarDesign Design()
    {
        var axles = new Axles(0.45f, 1.3f, -1.35f, 1.2f, RearWidth: 0.58f);
        Vector3 seat = new(0, 0.62f, -0.1f), exhaust = new(0.2f, 0.6f, -2.34f);
        Vector3 headLamp = new(0.4f, 0.8f, 1.98f), tailLamp = new(0.58f, 0.93f, -2.19f);
        // The height drops from 0.98 at z 1.3 to 0.48 at z 2.3. The closing Smooth uses a smaller
        // angle than Hull's own 56, to keep more of the edges crisp.
        var hull = Bodywork.Hull(
            1,
            (-2.12f, 1, 0.52f, 1.1f),
            (-1.35f, 1.1f, 0.26f, 1.16f),
            (-0.6f, 1.04f, 0.2f, 1.08f),
            (0.5f, 1, 0.2f, 1.02f),
            (1.3f, 1.08f, 0.2f, 0.98f),
            (2, 1, 0.22f, 0.68f),
            (2.3f, 0.84f, 0.26f, 0.48f)).Smooth(28);
        // The wing's struts at x 0.58 rise to y 1.52, into the wing placed at 1.55 below, and its
        // end plates stand at x 1.1, half its span of 2.2. The front arch covers 214 degrees, and
        // 214 / 24 is cut down to 8 for its arc.
        var sides = Shape.Merge(
            Bodywork.Arch(axles, axles.RearZ, 0.56f, 1.19f, -18, 180),
            Bodywork.Arch(axles, axles.FrontZ, 0.58f, 1.17f, -16, 198),
            Shapes.Wedge(0.36f, 0.22f, 0.42f).At(0.4f, 0.68f, 1.78f).Painted(),
            Fittings.BarLamp(0.27f, 0.1f, Trim.Beam).Turned(y: 180).At(headLamp),
            Fittings.BarLamp(0.62f, 0.1f, Trim.Red).At(tailLamp),
            Fittings.BarLamp(0.3f, 0.05f, Trim.Amber).At(0.74f, 0.78f, -2.19f),
            Fittings.Exhaust(exhaust with { Z = -2 }, exhaust, 0.14f),
            Shapes.Box(0.08f, 0.035f, 0.9f).Turned(y: -3).At(1.03f, 0.58f, -0.2f).Row(3, Vector3.UnitY * 0.11f).Painted(),
            Bodywork.Fin(0.07f, -1.6f, 1.08f, -1.9f, 1.52f, -2.14f, 1.52f, -1.98f, 1.06f).At(0.58f, 0, 0).Colored(Trim.Dark),
            Bodywork.Fin(0.06f, -1.68f, 1.42f, -1.85f, 1.66f, -2.42f, 1.76f, -2.34f, 1.42f).At(1.1f, 0, 0).Enamelled(Trim.Dark),
            Bodywork.Fin(0.24f, -0.6f, 1.04f, -0.68f, 1.32f, -0.9f, 1.32f, -1.7f, 1.08f).At(0.62f, 0, 0),
            Fittings.Mirror().At(0.84f, 0.92f, 0.58f));
        // Both dark panels are laid on the plain hull: the side one passes through the full width
        // between z -0.7 and 0.5 and would darken the seat if the cockpit were already in. The
        // bonnet's triangle is limited to heights above 0.4, which spares the floor at 0.2 to
        // 0.26. Wells are cut next, while the hull's top can still be measured without the
        // cockpit's opening.
        return new CarDesign
        {
            Paint = Color.Hex("#FF7412"),
            Axles = axles,
            Wheels = new WheelStyle(Trim.Gold, Trim.Dark, 5) { RimSize = 0.74f },
            Seat = seat,
            Exhaust = exhaust,
            HeadLamp = headLamp,
            TailLamp = tailLamp,
            Body = Shape.Merge(
                hull.Enamelled(Region.FromSide(Outline.Of(-0.7f, 0.38f, 0.5f, 0.46f, 0.3f, 0.72f, -0.7f, 0.8f)), Trim.Dark)
                    .Enamelled(Region.FromAbove(Outline.Of(-0.5f, 0.8f, 0.5f, 0.8f, 0, 2.25f)) & Region.Above(0.4f), Trim.Dark)
                    .WithWheelWells(axles)
                    .WithCockpit(seat, 1.24f, Trim.Ivory),
                sides.Mirrored(),
                Bodywork.Windscreen(1.45f, 0.34f, Trim.Dark).Leaning(0, -0.14f).At(0, 1, 1.08f),
                Bodywork.Wing(2.2f, 0.58f).At(0, 1.55f, -2.04f),
                Shapes.Wedge(0.9f, 0.08f, 0.2f).Turned(y: 180).At(0, 1.13f, -1.3f)
                    .Row(4, Vector3.UnitZ * 0.22f).Enamelled(Trim.Dark),
                Shapes.Box(1.86f, 0.36f, 0.05f).At(0, 0.85f, -2.17f).Colored(Trim.Dark),
                Fittings.Diffuser(1.3f, 5).At(0, 0.44f, -2.12f),
                Shapes.Box(1.9f, 0.06f, 0.5f, 0.02f).At(0, 0.22f, 2.14f).Colored(Trim.Dark)),
        };
    }
}
