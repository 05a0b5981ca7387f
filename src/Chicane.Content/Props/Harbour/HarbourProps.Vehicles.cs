/*
 * Builds the harbour's ships, road vehicles and railway by merging simple solids into one Shape
 * per call, with nothing kept between calls. A solid is moved with At before a Region colours it,
 * so the region's heights are those of the finished prop, not of the piece. Wheels and rails meet
 * at y = 0: Axle rests there, and Railway puts its rail heads there. GoodsTrain and TrainShed both
 * work from TrainLength, which keeps the shed longer than the train. Lorry and GoodsTrain carry
 * ribbed containers, while ContainerShip stacks bare casings.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Race;
using Chicane.Content.Props.Seaside;

namespace Chicane.Content.Props.Harbour;

public static partial class HarbourProps
{
    /// <summary>
    /// GoodsTrain splits this evenly among seven vehicles, 98 / 7 = 14 each, which leaves a gap of
    /// 1 between underframes 13 long. A smaller value eats into that gap, since the wagons keep
    /// their size.
    /// </summary>
    public const float TrainLength = 98;

    private static readonly Color Windows = Color.Hex(0x243A78);

    public static Shape ContainerShip(Color hull, int seed)
    {
        var variation = new Variation(seed);
        // Thirty-five stacks, five across and seven along. The division i / 5 is in whole numbers,
        // so i = 7 lands at x = 0 and z = 12.8 - 36 = -23.2. A pitch of 12.8 leaves 0.8 between
        // containers 12 long, and y = 13 is the deck that the bridge stands on too.
        var cargo = Shapes.Many(7 * 5, i => Shapes.Many(
            2 + variation.Index(2),
            level => Container(variation.Pick(Liveries)).Casing.At((i % 5 - 2) * Bore, 13 + level * Bore, i / 5 * 12.8f - 36)));
        return Shape.Merge(
            SeasideProps.Hull(28, 13, 150).Colored(hull).Colored(Region.Below(3), Trim.Red)
                .Colored(Region.Above(11.8f), Trim.Ivory),
            Shapes.Block(22, 22, 14).At(0, 13, -56).Colored(Trim.Ivory),
            Shapes.Box(30, 4, 11).At(0, 37, -55).Colored(Trim.Ivory).Colored(Region.Y(36.4f, 38.2f), Windows),
            Shapes.Box(22.3f, 1.3f, 10).At(0, 25, -56).Row(4, Vector3.Up * 4.4f).Colored(Windows),
            Shapes.Box(18, 1.3f, 14.3f).At(0, 25, -56).Row(4, Vector3.Up * 4.4f).Colored(Windows),
            Shapes.Cone(4, 30, 8, 3.2f).At(0, 13, -68).Colored(Trim.Gold).Colored(Region.Above(39), Trim.Dark),
            Shapes.Cone(0.6f, 16, 4, 0.2f).At(0, 13, 62).Colored(Trim.Ivory),
            cargo).Glowing(0.2f);
    }

    public static Shape Tug(Color hull) => Shape.Merge(
        SeasideProps.Hull(9, 3.4f, 22).Colored(hull).Colored(Region.Above(2.5f), Trim.Dark),
        Shapes.Block(5.6f, 5.6f, 7, 0.5f).At(0, 3.2f, 2).Colored(Trim.Ivory).Colored(Region.Y(6.4f, 7.8f), Windows),
        Shapes.Cylinder(1.3f, 8, 6).At(0, 3, -3.6f).Colored(Trim.Gold).Colored(Region.Above(9.6f), Trim.Dark)).Glowing(0.2f);

    public static Shape Forklift() => Shape.Merge(
        Shapes.Block(1.8f, 1.1f, 2.4f, 0.2f).At(0, 0.35f, -0.3f).Enamelled(Trim.Gold),
        Shapes.Block(0.12f, 1.5f, 0.12f).At(0.75f, 1.4f, 0.65f).Mirrored().MirroredZ().Colored(Trim.Dark),
        Shapes.Block(1.7f, 0.12f, 1.6f).At(0, 2.85f, 0).Enamelled(Trim.Gold),
        Shapes.Block(0.18f, 3.1f, 0.18f).At(0.5f, 0.2f, 1.05f).Mirrored().Colored(Trim.Graphite),
        Axle(0.45f, 2.1f).At(0, 0, -0.2f).Row(2, Vector3.Forward * 1.5f),
        Shapes.Sphere(0.2f, 5).At(0, 3.1f, 0).Glowing(Trim.Amber),
        Crate(1.3f).At(0, 0.7f, 1.85f));

    /// <summary>
    /// The chassis top is at 1 + 0.7 = 1.7, which is where the container rests. The axles stand at
    /// z = -6 and -3.6 under the load and, for i = 2, at 6.2 under the cab.
    /// </summary>
    public static Shape Lorry(Color cab, Color load) => Shape.Merge(
        Shapes.Block(4.4f, 5, 4, 0.5f).At(0, 0.9f, 6.4f).Colored(cab).Colored(Region.Y(3.6f, 5) & Region.Z(6, 9), Windows),
        Shapes.Block(3.6f, 0.7f, 16).At(0, 1, 0).Colored(Trim.Graphite),
        Shapes.Many(3, i => Axle(1, 4.5f).At(0, 0, i == 2 ? 6.2f : i * 2.4f - 6)),
        RibbedContainer(load).At(0, 1.7f, -2));

    /// <summary>An engine at the origin, with its wagons behind it.</summary>
    public static Shape GoodsTrain()
    {
        var bogies =
            Shapes.Block(4, 0.7f, 13).At(0, 1.2f, 0).Colored(Trim.Graphite) + Axle(0.8f, 4.2f).Row(2, Vector3.Forward * 8.5f);
        var tanker =
            Shapes.Capsule(new(0, 4.2f, -4), new(0, 4.2f, 4), 2.3f).Colored(Trim.Ivory).Colored(Region.Z(-1.5f, 1.5f), Trim.Red);
        var engine = Shape.Merge(
            Shapes.Block(3.6f, 3.6f, 12.4f, 0.6f).At(0, 1.9f, 0).Colored(Trim.Red).Colored(Region.Y(2.8f, 3.5f), Trim.Gold),
            Shapes.Block(4.6f, 5.4f, 4, 0.4f).At(0, 1.9f, -3).Colored(Trim.Gold).Colored(Region.Y(5.2f, 6.5f), Windows),
            Shapes.Cylinder(0.6f, 1.4f, 6).At(0, 5.5f, 3).Colored(Trim.Dark),
            Shapes.Sphere(0.55f, 5).At(0, 4.4f, 6.2f).Glowing(Trim.Beam));
        // Vehicle 0 is the engine, 3 and 6 are tankers, and the rest carry a container in
        // Liveries[i], so that array must reach index 5. Centres run from z = -7 to -91, which
        // puts the train's front end, not the engine's middle, at the origin.
        return Shapes.Many(7, i =>
            (bogies + (i == 0 ? engine : i % 3 == 0 ? tanker : RibbedContainer(Liveries[i]).At(0, 1.9f, 0)))
            .At(0, 0, -7 - i * TrainLength / 7)).Glowing(0.25f);
    }

    /// <summary>A line along z, centred, whose rail heads are at y = 0.</summary>
    public static Shape Railway(float length) => Shape.Merge(
        Shapes.Block(8, 1.6f, length).At(0, -2, 0).Colored(Color.Hex(0x7A6C80)),
        Shapes.Block(0.35f, 0.4f, length).At(1.8f, -0.4f, 0).Mirrored().Colored(Trim.Silver),
        Shapes.Patch(Outline.Rectangle(5.6f, 1)).At(0, -0.3f, 0).Row((int)(length / 3), Vector3.Forward * 3)
            .Colored(Trim.Leather));

    /// <summary>A shed along z, long enough to hide a whole train.</summary>
    public static Shape TrainShed(float railHeight) => Shape.Merge(
        Shapes.Block(16, railHeight + 12, TrainLength + 4).At(0, -1, 0).Colored(Color.Hex(0xC85A48)).GroundShaded(0.2f),
        Shapes.Roof(18, 4, TrainLength + 6).At(0, railHeight + 11, 0).Colored(Color.Hex(0x4E5A8E)),
        Trackside.Pane(8, 9).At(0, railHeight + 4, -TrainLength / 2 - 2.1f).Around(2).Colored(Trim.Dark),
        Trackside.Pane(4, 5).Row(11, Vector3.Right * 8.5f).At(0, railHeight + 6, -8.1f).Turned(y: 90).Mirrored()
            .Glowing(Color.Hex(0xFFD873)));

    /// <summary>
    /// The rod's centre line lies one radius up, so a wheel of whatever size touches y = 0 and
    /// callers need to move it only along z.
    /// </summary>
    private static Shape Axle(float radius, float width) =>
        Shapes.Rod(new(-width / 2, radius, 0), new(width / 2, radius, 0), radius, 7).Colored(Trim.Rubber);
}
