/*
 * Models farm props as merged, coloured primitives; no recipe here takes any input. Parts are
 * usually shaped and painted around the origin, then turned and moved into place, so the order of
 * chained calls matters. A later Colored with a region paints over the colour before it.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Seaside;

namespace Chicane.Content.Props.Roadside;

/// <summary>A farm's buildings, beasts and crops.</summary>
internal static class Farmyard
{
    private static readonly Color Straw = Color.Hex(0xF7CB4F);
    private static readonly Color BarnRed = Color.Hex(0xE03A30);

    public static Shape Barn()
    {
        // Only the right half is listed, from the foot up to the ridge; Symmetric supplies the
        // left.
        var gable = Outline.Of(7, -2, 7, 7, 4.6f, 11.4f, 0, 13.4f).Symmetric();
        // The inner edge runs 0.1 below the gable's top so that no gap shows, and the longer
        // extrusion gives 0.75 of eaves at each end.
        var roof = Outline.Of(0, 13.3f, 4.6f, 11.3f, 7.6f, 5.9f, 8.1f, 6.2f, 5, 11.9f, 0, 14).Symmetric();
        // Built around z = 0, then moved to the end wall and mirrored to the other; one slanted
        // plank and its mirror image make the cross.
        var door = Shape.Merge(
            Shapes.Block(6.4f, 6, 0.2f).Colored(Trim.Ivory),
            Shapes.Block(5.4f, 5.5f, 0.3f).Colored(BarnRed.Darker(0.2f)),
            Shapes.Box(7.6f, 0.45f, 0.4f).Turned(z: 45).At(0, 2.75f, 0).Mirrored().Colored(Trim.Ivory),
            Shapes.Block(2, 2, 0.3f).At(0, 8, 0).Colored(Straw));
        return Shape.Merge(
            Shapes.Extrude(gable, 18).Colored(BarnRed).Striped(Vector3.Up, 1.3f, BarnRed.Darker(0.1f)),
            Shapes.Extrude(roof, 19.5f).Colored(Color.Hex(0xE4E8F2)),
            door.At(0, 0, -9).MirroredZ(),
            Shapes.Cylinder(3.4f, 17, 10).At(11.5f, -2, 2).Colored(Trim.Silver).Striped(Vector3.Up, 2.5f, Color.Hex(0xB8C6DE)),
            Shapes.Dome(3.6f).At(11.5f, 15, 2).Colored(Color.Hex(0x2F8FD8))).Glowing(0.15f);
    }

    /// <summary>
    /// A single sail is laid flat along z, repeated four times about the upright axis, and only
    /// then tipped up to face the front. Tipping it before Around would spoil the cross.
    /// </summary>
    public static Shape Windmill() => Shape.Merge(
        Shapes.Cone(5.4f, 19, 8, 3.2f).At(0, -2, 0).Colored(Trim.Ivory).Colored(Region.Below(3), Timber.Mid),
        Shapes.Dome(3.8f, 8).At(0, 17, 0).Colored(BarnRed),
        Shapes.Block(2, 3.6f, 1).At(0, 0, -4.6f).Colored(Timber.Dark),
        (Shapes.Block(0.4f, 0.4f, 12).At(0, 0, 6).Colored(Timber.Dark)
            + Shapes.Block(3, 0.2f, 9).At(1.6f, 0, 7.4f).Colored(Color.White).Striped(Vector3.Forward, 1.5f, Timber.Light))
        .Turned(y: 30).Around(4).Turned(x: 90).At(0, 16.5f, -4.8f)).Glowing(0.15f);

    /// <summary>
    /// Dark patches are painted over the white body by region, and one leg mirrored both ways makes
    /// four.
    /// </summary>
    public static Shape Cow() => Shape.Merge(
        Shapes.Box(2, 1.9f, 3.6f, 0.4f).At(0, 2, 0).Colored(Color.White)
            .Colored(Region.Z(0.3f, 1.2f) & Region.Above(1.7f), Trim.Dark)
            .Colored(Region.Z(-1.2f, -0.5f) & Region.X(0, 2), Trim.Dark),
        Shapes.Block(0.5f, 1.6f, 0.5f).At(0.6f, -0.3f, 1.2f).Mirrored().MirroredZ().Colored(Color.White),
        Shapes.Box(1.3f, 1.3f, 1.3f).At(0, 2.9f, -2.1f).Colored(Trim.Graphite),
        Shapes.Box(1.2f, 0.75f, 0.6f).At(0, 2.6f, -2.9f).Colored(Color.Hex(0xFFA8B8)),
        Shapes.Box(2.1f, 0.22f, 0.22f).At(0, 3.55f, -2).Colored(Straw));

    /// <summary>
    /// Turning lays the axis along x, so faces pointing along x are the cut ends and get the darker
    /// straw. The turn must come before the colouring.
    /// </summary>
    public static Shape HayBale() => Shapes.Cylinder(1.4f, 2.2f, 8).Centered().Turned(z: 90).At(0, 1.2f, 0)
        .ColoredByFace((_, normal) => Math.Abs(normal.X) > 0.9f ? Straw.Darker(0.15f) : Straw).Speckled();

    /// <summary>
    /// Eight ribs, an even number, let the two oranges alternate all the way round without a seam.
    /// </summary>
    public static Shape Pumpkin() =>
        Shapes.Lathe(Outline.Arc(1.1f, -60, 90, 3), 8, 20, (_, rib) => Color.Hex(rib % 2 == 0 ? 0xFF8A1Eu : 0xEE6F12u))
            .Scaled(1, 0.75f, 1).At(0, 0.6f, 0) + Shapes.Block(0.22f, 0.5f, 0.22f).At(0, 1.3f, 0).Colored(Color.Hex(0x2E9E44));

    public static Shape Turbine() => SeasideProps.TurbineMast() + SeasideProps.TurbineRotor().At(0, 50, -3.4f);
}
