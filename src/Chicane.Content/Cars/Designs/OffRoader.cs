/*
 * Puts together a boxy body, its load and its lamp rack as a single merged Shape, returned in a
 * CarDesign with the axles, wheels and anchor points it was built round. One WheelStyle serves
 * both the road wheels and the spare on the tail, so a change of style reaches both. Parts that
 * come in pairs are modelled at positive x and mirrored, while those on the centre line are merged
 * directly.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Cars.Designs;

/// <summary>A tall, square truck on knobbly tyres, with a rack of lamps and a load on the back.</summary>
internal static class OffRoader
{
    public static CarDesign Design()
    {
        var axles = new Axles(0.58f, 1.38f, -1.3f, 1.2f, 0.52f, 0.54f);
        var wheels = new WheelStyle(Trim.Amber, Trim.Graphite, 6) { RimSize = 0.5f, Knobbly = true };
        Vector3 seat = new(0, 1.02f, -0.12f), exhaust = new(0.45f, 0.5f, -2.25f);
        Vector3 headLamp = new(0.62f, 1.1f, 2.12f), tailLamp = new(0.74f, 1.12f, -2.08f);
        // The half width is 0.92 at both z -0.7 and 0.75, which leaves a flat flank between them
        // for the number at x 0.92. Change these together.
        var hull = Bodywork.Hull(
            1,
            (-2, 0.9f, 0.72f, 1.38f),
            (-0.7f, 0.92f, 0.52f, 1.4f),
            (0.75f, 0.92f, 0.52f, 1.42f),
            (1.7f, 0.86f, 0.62f, 1.4f),
            (2.05f, 0.84f, 0.74f, 1.32f));
        // The brace starts at z -0.78, the plane of the roll hoop added to the body below, and the
        // rack lamps at y 2.4 sit above that hoop. Moving the hoop means moving both.
        var sides = Shape.Merge(
            Bodywork.Arch(axles, axles.RearZ, 0.6f, 1.16f, 5, 165).Colored(Trim.Graphite).Glossy(0.25f),
            Bodywork.Arch(axles, axles.FrontZ, 0.6f, 1.16f, 15, 175).Colored(Trim.Graphite).Glossy(0.25f),
            Fittings.RoundLamp(0.16f, Trim.Beam).Turned(y: 180).At(headLamp),
            Fittings.BarLamp(0.17f, 0.3f, Trim.Red).At(tailLamp),
            Fittings.Exhaust(exhaust with { Z = -1.7f }, exhaust, 0.11f),
            Shapes.Rod(new(0.72f, 2.1f, -0.78f), new(0.72f, 1.35f, -1.75f), 0.06f, 5).Colored(Trim.Graphite),
            Fittings.RoundLamp(0.12f, Trim.Beam).Turned(y: 180).At(0.56f, 2.4f, -0.74f),
            Shapes.Box(0.2f, 0.07f, 1.1f).At(1, 0.56f, 0.04f).Colored(Trim.Steel));
        // The ivory panel is bounded by height so that it stays on the bonnet; its far z of 3
        // merely runs past the nose at 2.11. The spare is turned a quarter about y to lie flat
        // against the tail, and MirroredZ makes the front bumper serve the rear as well.
        return new CarDesign
        {
            Paint = Color.Hex("#58BE2C"),
            Axles = axles,
            Wheels = wheels,
            Seat = seat,
            Exhaust = exhaust,
            HeadLamp = headLamp,
            TailLamp = tailLamp,
            Number = new("4", new(0.92f, 1, 0.04f), 0.23f),
            Body = Shape.Merge(
                hull.Enamelled(Region.X(-0.36f, 0.36f) & Region.Z(0.9f, 3) & Region.Above(1.25f), Trim.Ivory)
                    .WithWheelWells(axles)
                    .WithCockpit(seat, 1.3f, Trim.Leather),
                sides.Mirrored(),
                Bodywork.Windscreen(1.5f, 0.36f, Trim.Graphite).At(0, 1.46f, 0.98f),
                Fittings.RollHoop(1.66f, 0.95f, 0.07f).At(0, 1.32f, -0.78f).Colored(Trim.Graphite),
                wheels.Build(0.44f, 0.26f).Turned(y: 90).At(0, 1.2f, -2.18f),
                Shapes.Block(0.52f, 0.24f, 0.5f, 0.04f).At(-0.3f, 1.38f, -1.45f).Colored(Trim.Leather),
                Shapes.Block(0.24f, 0.36f, 0.42f, 0.05f).At(0.42f, 1.38f, -1.5f).Enamelled(Trim.Red),
                Fittings.Grille(0.7f, 0.34f, 5, Trim.Ivory).At(0, 1.05f, 2.1f),
                Fittings.RollHoop(0.9f, 0.55f, 0.05f).At(0, 0.7f, 2.28f).Chromed(),
                Shapes.Box(1.8f, 0.2f, 0.26f, 0.06f).At(0, 0.7f, 2.12f).MirroredZ().Colored(Trim.Graphite)),
        };
    }
}
