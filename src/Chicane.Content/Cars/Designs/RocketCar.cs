/*
 * Joins a round fuselage to four wheel spats and a turbine built by a helper. Design() shapes each
 * spat and fin about its own centre, colours it there, and only then moves it out to the right
 * side, which is mirrored as a whole. Turbine() models the engine standing upright and lays it
 * down at the end, so Design() has only to set it at the hull's tail. Everything is merged into
 * the Body of the returned CarDesign.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Cars.Designs;

/// <summary>A gilded jet on wheels: a pointed fuselage, twin fins and a glowing turbine.</summary>
internal static class RocketCar
{
    public static CarDesign Design()
    {
        var axles = new Axles(0.47f, 1.25f, -1.3f, 1.2f, 0.42f, 0.5f);
        Vector3 seat = new(0, 0.74f, 0), headLamp = new(0.98f, 0.86f, 1.98f), tailLamp = new(0.95f, 0.98f, -2.18f);
        var hull = Bodywork.Hull(
            0,
            (-1.7f, 0.52f, 0.42f, 1.28f),
            (-1.2f, 0.66f, 0.3f, 1.32f),
            (-0.6f, 0.74f, 0.26f, 1.24f),
            (0.1f, 0.76f, 0.26f, 1.12f),
            (0.9f, 0.66f, 0.28f, 1.14f),
            (1.55f, 0.48f, 0.36f, 1),
            (2.05f, 0.26f, 0.48f, 0.82f),
            (2.24f, 0.14f, 0.55f, 0.73f));
        // Its tail ends at z -2.16 with its middle at y 0.98, which is where the tail lamp goes,
        // 0.02 further back. The front spat and head lamp are matched the same way.
        var rearSpat = Bodywork.Hull(
            0.3f, (-2.1f, 0.16f, 0.82f, 1.14f), (-1.45f, 0.33f, 0.7f, 1.18f), (-0.9f, 0.33f, 0.62f, 1.1f),
            (-0.4f, 0.1f, 0.56f, 0.72f));
        var frontSpat = Bodywork.Hull(
            0.3f, (0.4f, 0.09f, 0.62f, 0.76f), (0.95f, 0.28f, 0.66f, 1.08f), (1.45f, 0.29f, 0.68f, 1.1f),
            (1.9f, 0.15f, 0.72f, 1));
        // The red tip is marked by height above the fin's own foot, so it must be coloured before
        // the fin is leaned outwards and lifted onto the spat.
        var fin = Bodywork.Fin(0.1f, -1, 0, -1.85f, 0.82f, -2.3f, 0.9f, -1.95f, 0).Enamelled(Region.Above(0.55f), Trim.Red);
        var sides = Shape.Merge(
            rearSpat.Smooth(80).Enamelled(Region.Z(-1.85f, -1.68f), Trim.Red).At(0.95f, 0, 0),
            frontSpat.Smooth(80).Enamelled(Region.Z(1.6f, 2.1f), Trim.Red).At(0.98f, 0, 0),
            fin.Turned(z: -14).At(0.93f, 1.08f, 0),
            Shapes.ExtrudeUp(Outline.Of(0.4f, 0.5f, 1, 0.7f, 1, 1.5f, 0.3f, 1.9f), 0.08f).At(0, 0.72f, 0).Gilded(),
            Shapes.ExtrudeUp(Outline.Of(0.4f, -1.9f, 1, -1.9f, 1, -0.5f, 0.6f, 0.1f), 0.08f).At(0, 0.74f, 0).Gilded(),
            Fittings.RoundLamp(0.1f, Trim.Neon).Turned(y: 180).At(headLamp),
            Fittings.RoundLamp(0.12f, Trim.Red).At(tailLamp),
            Shapes.Capsule(new(0.74f, 0.5f, -0.5f), new(0.72f, 0.5f, 0.6f), 0.05f, 4).Glowing(Trim.Neon));
        // Stripes that start at x 0 meet in the middle as one band 0.4 wide. The exhaust point is
        // 0.02 behind the turbine's mouth, which lies at -1.65 - 0.68 = -2.33.
        return new CarDesign
        {
            Paint = Color.Hex("#F1F4FF"),
            Axles = axles,
            Wheels = new WheelStyle(Trim.Gold, Trim.Neon, 3) { RimSize = 0.68f, Wall = Trim.Neon, WallGlows = true },
            Seat = seat,
            Exhaust = new(0.14f, 0.86f, -2.35f),
            HeadLamp = headLamp,
            TailLamp = tailLamp,
            Body = Shape.Merge(
                hull.WithStripes(0, 0.2f, 0.7f, Trim.Red).WithCockpit(seat, 0.98f, Trim.Red),
                sides.Mirrored(),
                Bodywork.Windscreen(0.95f, 0.3f, Trim.Gold).At(0, 1.12f, 1.08f),
                Shapes.Rod(new(0, 0.64f, 2.2f), new(0, 0.64f, 2.55f), 0.13f, 8, 0.01f).Gilded(),
                Turbine().At(0, 0.86f, -1.65f)),
        };
    }

    private static Shape Turbine()
    {
        // One colour for each ring between neighbouring profile points: six points make five
        // rings. A point added to the profile needs a colour here, or the index runs past the end.
        Color[] bands = [Trim.Gold, Trim.Gold, Trim.Graphite, Trim.Silver, Trim.Dark];
        var profile = Outline.Of(0.52f, 0, 0.56f, 0.12f, 0.52f, 0.26f, 0.44f, 0.68f, 0.38f, 0.68f, 0.34f, 0.5f);
        var nozzle = Shapes.Lathe(profile, 14, color: (ring, _) => bands[ring]);
        // The cone's radius of 0.35 at height 0.51 closes the nozzle's inner edge, 0.34 at 0.5,
        // and its tip stays below the rim at 0.68.
        var flame = Shapes.Cone(0.35f, 0.12f, 14).At(0, 0.51f, 0).Gradient(Color.Hex("#0A84FF"), Color.Hex("#D6FFFF")).Glowing();
        // The 10 degree tilt follows the nozzle's taper, so the vanes lie along its skin.
        var vanes = Shapes.Box(0.04f, 0.44f, 0.08f).Turned(x: -10).At(0, 0.48f, 0.49f).Around(8).Enamelled(Trim.Steel);
        // The quarter turn about x swings the upright axis to -z, pointing the mouth backwards.
        return (nozzle.Glossy() + flame + vanes).Turned(x: -90);
    }
}
