/*
 * Models a narrow body with separate wings: a single side-view path is swept into the strip that
 * covers both right wheels and dips to carry the running board between them. Design() mirrors that
 * side, adds the centre-line parts and returns the merged Shape in a CarDesign with the anchors
 * used to place it. The wheel style is shared with the spare, which is built smaller from the same
 * settings.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Cars.Designs;

/// <summary>A gentleman's two-tone tourer, with sweeping wings and a spare wheel on its tail.</summary>
internal static class Roadster
{
    public static CarDesign Design()
    {
        var axles = new Axles(0.48f, 1.45f, -1.35f, RearWidth: 0.48f);
        var wheels = new WheelStyle(Trim.Silver, Trim.Silver, 8) { RimSize = 0.55f, Wall = Trim.Ivory };
        Vector3 seat = new(0, 0.7f, -0.45f), exhaust = new(0.42f, 0.36f, -2.36f);
        Vector3 headLamp = new(0.62f, 1.08f, 1.98f), tailLamp = new(0.92f, 0.86f, -2.02f);
        var hull = Bodywork.Hull(
            0.35f,
            (-2.1f, 0.56f, 0.42f, 0.74f),
            (-1.75f, 0.7f, 0.34f, 0.98f),
            (-1.15f, 0.78f, 0.3f, 1.12f),
            (-0.4f, 0.8f, 0.3f, 1.06f),
            (0.45f, 0.76f, 0.3f, 1.16f),
            (1.3f, 0.62f, 0.32f, 1.14f),
            (1.85f, 0.52f, 0.36f, 1.08f),
            (2.08f, 0.42f, 0.4f, 1));
        // Pairs are z and y, from nose to tail. Fender takes its outer face from the direction of
        // travel, so a reversed list would turn the wings inside out. The crests, 1.13 and 1.12,
        // stand over the hubs; less half the thickness, 0.085, they clear the tyre tops at 0.96.
        var sweep = Outline.Of(
            2.1f, 0.6f, 1.98f, 0.9f, 1.74f, 1.08f, 1.42f, 1.13f, 1.05f, 1.02f, 0.65f, 0.7f, 0.25f, 0.45f, -0.15f, 0.38f,
            -0.6f, 0.4f, -0.76f, 0.72f, -0.98f, 1.01f, -1.35f, 1.12f, -1.7f, 1.02f, -1.97f, 0.74f, -2.2f, 0.5f);
        // Centred on x 0.89 and 0.6 wide, the wing spans 0.59 to 1.19 and so covers the tyre's
        // outer wall at 1.16.
        var sides = Shape.Merge(
            Bodywork.Fender([.. sweep.Select(p => new Vector3(0.89f, p.Y, p.X))], 0.6f, 0.17f),
            Shapes.Box(0.34f, 0.03f, 0.6f).At(0.94f, 0.48f, -0.2f).Colored(Trim.Rubber),
            Fittings.PodLamp(0.17f).At(headLamp),
            Fittings.RoundLamp(0.12f, Trim.Red).At(tailLamp),
            Fittings.Exhaust(exhaust with { Z = -1.8f }, exhaust, 0.1f),
            Fittings.Mirror().At(0.62f, 1.04f, 0.3f));
        // The ivory band is applied before the cockpit is added, or it would colour the tub as
        // well. The spare is first laid flat by the turn about z, then tipped 48 degrees towards
        // the tail; the turns can't be swapped.
        return new CarDesign
        {
            Paint = Color.Hex("#12BFB2"),
            Axles = axles,
            Wheels = wheels,
            Seat = seat,
            Exhaust = exhaust,
            HeadLamp = headLamp,
            TailLamp = tailLamp,
            Plate = new("FUN", new(0, 0.52f, -2.38f)),
            Body = Shape.Merge(
                hull.Enamelled(Region.Y(0.5f, 0.88f), Trim.Ivory).WithCockpit(seat, 1.06f, Trim.Leather),
                sides.Mirrored(),
                Bodywork.Windscreen(1.1f, 0.34f, Trim.Silver).At(0, 1.15f, 0.62f),
                wheels.Build(0.4f, 0.2f).Turned(z: 90).Turned(x: -48).At(0, 1, -1.88f),
                Fittings.Grille(0.5f, 0.48f, 5, Trim.Silver).At(0, 0.7f, 2.13f),
                Shapes.Rod(new(0, 1.16f, 0.7f), new(0, 1.09f, 1.9f), 0.03f, 4).Chromed(),
                Shapes.Ellipsoid(0.05f, 0.09f, 0.12f, 5).At(0, 1.14f, 1.95f).Gilded(),
                Fittings.Bumper(2.1f, 0.07f).At(0, 0.5f, -2.3f).Chromed(),
                Fittings.Bumper(2, 0.07f).Turned(y: 180).At(0, 0.42f, 2.28f).Chromed()),
        };
    }
}
