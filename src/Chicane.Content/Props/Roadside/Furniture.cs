/*
 * Makes roadside objects, each from its own method, standing around the origin for the caller to
 * place. BigWheel returns a Prop because it has bulbs for the night; the others return a plain
 * Shape, which converts to a Prop without lights. Colours come mostly from the shared Festive
 * palette, by dice in Walker and by index elsewhere.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Paddock;
using Chicane.Content.Props.Race;
using Chicane.Content.Props.Seaside;

namespace Chicane.Content.Props.Roadside;

/// <summary>What people have put up by the road.</summary>
internal static class Furniture
{
    public static Shape Bench() => Shape.Merge(
        Shapes.Block(3.2f, 0.2f, 1).At(0, 0.8f, 0).Colored(Timber.Light),
        Shapes.Block(3.2f, 0.7f, 0.16f).At(0, 1.2f, 0.5f).Colored(Timber.Light),
        Shapes.Block(0.2f, 0.8f, 1).At(1.3f, 0, 0).Mirrored().Colored(Trim.Graphite));

    public static Shape Hydrant() =>
        (Shapes.Lathe(Outline.Of(0.4f, 0, 0.34f, 1.2f, 0, 1.6f), 6) + Shapes.Box(1.1f, 0.3f, 0.3f).At(0, 0.9f, 0))
            .Colored(Trim.Red);

    /// <summary>
    /// Three draws, in order: coat, skin and hair. The hair is just the part of the head above y =
    /// 2.65, so it must be painted after the skin.
    /// </summary>
    public static Shape Walker(Variation dice) => Shape.Merge(
        Shapes.Block(0.7f, 1.1f, 0.4f).Colored(Trackside.Navy),
        Shapes.Cone(0.58f, 1.1f, 5, 0.4f).At(0, 1, 0).Colored(dice.Pick(PaddockProps.Festive)),
        Shapes.Sphere(0.5f, 5).At(0, 2.5f, 0).Colored(Color.Hex(dice.Pick(0xFFCFA8u, 0xEBA976u, 0xA9693Fu)))
            .Colored(Region.Above(2.65f), dice.Pick(Timber.Dark, Trim.Dark, Trim.Gold)));

    /// <summary>A telegraph pole, with wires that reach the next one along +z.</summary>
    public static Shape TelegraphPole(float spacing)
    {
        // Spacing has to equal the distance to the next pole. With 30 the wire passes z = 0, 10,
        // 20 and 30, sagging from 9.6 to 8.7 between, and ends at the height where the next pole's
        // wire starts.
        var wire = Shapes.Tube([new(1.3f, 9.6f, 0), new(1.3f, 8.7f, spacing / 3), new(1.3f, 8.7f, spacing * 2 / 3),
            new(1.3f, 9.6f, spacing)], 0.05f, 3);
        return (Shapes.Cone(0.3f, 11.5f, 5, 0.22f).At(0, -1, 0) + Shapes.Box(3.2f, 0.28f, 0.28f).At(0, 9.4f, 0))
            .Colored(Timber.Dark)
            + wire.Mirrored().Colored(Trim.Graphite);
    }

    /// <summary>Floats at y = 0.</summary>
    public static Shape Buoy() => Shapes.Lathe(Outline.Of(1.5f, -0.2f, 1.5f, 0.8f, 0.7f, 1, 0.3f, 4), 6).Colored(Trim.Red)
        .Colored(Region.Y(1.8f, 2.8f), Color.White) + Shapes.Sphere(0.5f, 4).At(0, 4.2f, 0).Glowing(Trim.Gold);

    /// <summary>The crest of a wave, lying on water.</summary>
    public static Shape Ripple() =>
        Shapes.Patch(Outline.Of(-2.4f, 0, 0, 0.9f, 2.4f, 0, 0, 0.25f)).At(0, 0.15f, 0).Colored(Color.Hex(0xD8FAFF));

    /// <summary>A fairground wheel at rest, strung with bulbs.</summary>
    public static Prop BigWheel()
    {
        // Both palette cycles close evenly on this number: 12 cars in fours and 36 bulbs in sixes.
        // Another count could put equal colours side by side where the ring meets.
        const int Cars = 12;
        var car = SeasideProps.WheelCar();
        var hub = Vector3.Up * SeasideProps.WheelHub;
        // One point per car, relative to the hub. Cars are only moved to their points, not turned,
        // so they hang upright all round.
        var rim = Outline.Circle(SeasideProps.WheelRadius, Cars).AtZ(0);
        // Three bulbs per car, 1.5 in front of the rim.
        var bulbs = Outline.Circle(SeasideProps.WheelRadius, 3 * Cars).AtZ(-1.5f);
        return new Prop(
            SeasideProps.WheelStand() + SeasideProps.Wheel().At(hub)
            + Shapes.Many(Cars, i => car.Colored(PaddockProps.Festive[i % 4]).At(hub + rim[i])),
            Shapes.Many(bulbs.Length, i => Trackside.Pane(2, 2).At(hub + bulbs[i]).Glowing(PaddockProps.Festive[i % 6])));
    }

    public static Shape Fountain()
    {
        var water = Color.Hex(0x5FD8FF);
        // One arc of water, rising from the spout at y = 6 and ending at y = 1, just under the
        // pool's surface at 1.25 and inside its radius of 6.2; Around makes seven of it.
        var jet = Shapes.Tube([new(0, 6, 0), new(1.5f, 8.4f, 0), new(3.4f, 7, 0), new(4.6f, 1, 0)], 0.28f, 3);
        return Shape.Merge(
            Shapes.Cylinder(7, 1.2f, 12, 0.2f).Colored(Trim.Ivory),
            Shapes.Patch(Outline.Circle(6.2f)).At(0, 1.25f, 0).Glowing(water, 0.5f),
            Shapes.Lathe(Outline.Of(1.4f, 1, 0.6f, 3.4f, 2.8f, 4.6f, 0.5f, 4.6f, 0.3f, 6.4f), 8).Colored(Trim.Ivory),
            jet.Around(7).Glowing(water.Lighter(0.6f), 0.6f));
    }

    public static Shape Balloons() => Shapes.Many(5, i =>
    {
        // Hashing the index instead of drawing dice gives the same bunch on each call. Knots climb
        // from 5 to 7.4 in steps of 0.6, and each balloon's centre sits 1 above its knot, so its
        // underside just covers the string's end.
        var knot = new Vector3(1.5f * Noise.Hash(i, 0, 0), 5 + i * 0.6f, 1.5f * Noise.Hash(i, 1, 0));
        return Shapes.Rod(Vector3.Zero, knot, 0.04f, 3)
            + Shapes.Ellipsoid(0.85f, 1.05f, 0.85f, 7).At(knot + Vector3.Up).Glowing(PaddockProps.Festive[(i + 5) % 6], 0.3f);
    });
}
