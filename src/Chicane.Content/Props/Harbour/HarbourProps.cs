/*
 * Makes the port's containers, small goods, buildings and cranes, mostly by merging new solids on
 * each call. Containers differ: Casing and Ribs are built once, before any livery, and Container
 * and RibbedContainer only tint them. Bore is both their size and the step by which stacks are
 * laid out, so a change to it moves cargo as well. QuayCrane carries a Hoist, which in turn hangs
 * a ribbed container below its cables. Flat panes such as doors, windows and ribs stand slightly
 * proud of the wall behind, because surfaces in one plane would flicker.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Race;

namespace Chicane.Content.Props.Harbour;

/// <summary>A container port. Each prop stands on the origin; buildings face -z and vehicles +z.</summary>
public static partial class HarbourProps
{
    /// <summary>A container's width and height.</summary>
    public const float Bore = 4.6f;

    public const float ContainerLength = 12;

    public static readonly Color Concrete = Color.Hex(0xC4B4B0);

    /// <summary>
    /// GoodsTrain reads entries by index up to 5 and QuayCrane takes entry 2, so reordering the
    /// array recolours them and shortening it can make them fail.
    /// </summary>
    public static readonly Color[] Liveries =
    [
        Color.Hex(0xF0433A), Color.Hex(0x2586E8), Color.Hex(0xFFBE2E), Color.Hex(0x1FBFA0), Color.Hex(0xFF7E29),
        Color.Hex(0xF4EEE4), Color.Hex(0x8A5BD8),
    ];

    /// <summary>
    /// At 4.45 wide and 4.5 high this is a little under a full Bore, so stacks set one Bore apart
    /// show gaps of 0.15 beside and 0.1 above. The static fields of this class read only its
    /// constants, which matters because C# defines no order for initialisers across the files of a
    /// partial class.
    /// </summary>
    private static readonly Shape Casing =
        Shapes.Block(Bore - 0.15f, Bore - 0.1f, ContainerLength).GroundShaded(0.22f, Bore).Glowing(0.3f);

    /// <summary>
    /// Seven ribs 1.55 apart run from -4.65 to 4.65 and, once turned, stand at 2.3 from the middle,
    /// just outside the casing's side at 2.225. The two door panes stand 0.08 beyond the end.
    /// Around(2) then repeats both sets on the opposite side and end. The grey under the tint sets
    /// the ribs off from a casing of the same livery.
    /// </summary>
    private static readonly Shape Ribs = Shape.Merge(
        Trackside.Pane(0.55f, Bore - 0.9f).Row(7, Vector3.Right * 1.55f).At(0, Bore / 2, -Bore / 2).Turned(y: 90),
        Trackside.Pane(1.75f, Bore - 0.9f).Row(2, Vector3.Right * 2).At(0, Bore / 2, -ContainerLength / 2 - 0.08f))
        .Around(2).Colored(Color.White * 0.72f).Glowing(0.3f);

    /// <summary>Lies along z. Its ribs and doors are a shape apart, since they show only from near.</summary>
    public static (Shape Casing, Shape Ribs) Container(Color color) => (Casing.Tinted(color), Ribs.Tinted(color));

    public static Shape RibbedContainer(Color color) => (Casing + Ribs).Tinted(color);

    /// <summary>
    /// Built as a unit cube and scaled last, so each offset is a fraction of the size. Panel and
    /// diagonal brace stand at 0.51 and 0.525, in front of the face at 0.5 and of each other; at
    /// size 1.3 those steps are 0.013 and about 0.02.
    /// </summary>
    public static Shape Crate(float size) => Shape.Merge(
        Shapes.Block(1, 1, 1).Colored(Timber.Light),
        Trackside.Pane(0.76f, 0.76f).At(0, 0.5f, -0.51f).Around(4).Colored(Timber.Mid),
        Trackside.Pane(0.14f, 1.1f).Turned(z: 45).At(0, 0.5f, -0.525f).Around(4).Colored(Timber.Light)).Scaled(size)
            .Glowing(0.15f);

    /// <summary>
    /// Four outline points make three bands, and ring 1, from 0.8 to 1.4 up, is the ivory one. Set
    /// 1.15 out and 120 degrees apart, the barrels' axes are about 1.99 apart, more than their
    /// diameter of 1.8, so they do not touch.
    /// </summary>
    public static Shape Barrels(Color color) => Shapes
        .Lathe(Outline.Of(0.9f, -0.4f, 0.9f, 0.8f, 0.9f, 1.4f, 0.9f, 2.3f), 6, 70, (ring, _) => ring == 1 ? Trim.Ivory : color)
        .At(0, 0, 1.15f).Around(3).Glowing(0.15f);

    public static Shape Bollard() => Shapes.Lathe(Outline.Of(0.6f, -0.4f, 0.5f, 0.9f, 0.9f, 1.3f), 5, 60).Colored(Trim.Gold);

    public static Shape Warehouse(Color wall, string name) => Shape.Merge(
        Shapes.Extrude(Outline.Of(-17, -1, 17, -1, 17, 13, 0, 19, -17, 13), 38).Colored(wall)
            .Colored(Region.Below(2.5f), Concrete),
        Shapes.Extrude(Outline.Of(0, 19, 18.2f, 12.5f, 18.2f, 13.4f, 0, 20).Symmetric(), 40).Colored(Color.Hex(0x4E5A8E)),
        Trackside.Pane(10, 8.5f).Colored(Trim.Silver).Striped(Vector3.Up, 1.1f, Trim.Steel).At(8, 4, -19.1f).Mirrored(),
        Trackside.Pane(4, 2.6f).Row(6, Vector3.Right * 5.8f).At(0, 9.5f, -17.1f).Turned(y: 90).Mirrored()
            .Glowing(Color.Hex(0xFFD873)),
        Trackside.Board(name, 17, 4, Trackside.Navy).At(0, 12, -19.2f)).Glowing(0.35f);

    /// <summary>
    /// The wall is straight, yet its outline has points at 12 and 16 so that ring 1, between them,
    /// can take the band's colour.
    /// </summary>
    public static Shape OilTank(Color band) => Shape.Merge(
        Shapes.Lathe(Outline.Of(14, -1, 14, 12, 14, 16, 14, 20, 0, 23), 14, 40, (ring, _) => ring == 1 ? band : Trim.Ivory)
            .Glowing(0.3f),
        Shapes.Tube([new(0, 0, -15), new(0, 21, -15), new(0, 23, -8)], 0.6f, 4).Colored(Trim.Gold));

    /// <summary>
    /// Eight points make seven bands, each 9 high, from a sunken foot at -1 to the top at 62. The
    /// odd number gives red at both ends.
    /// </summary>
    public static Shape Chimney() => Shapes
        .Lathe([.. Enumerable.Range(0, 8).Select(i => new Vector2(4.2f - i * 0.25f, i * 9 - 1))], 8, 60,
            (ring, _) => ring % 2 == 0 ? Trim.Red : Trim.Ivory)
        .Glowing(0.15f);

    /// <summary>Its lamp is 47 up.</summary>
    public static Shape Lighthouse() => Shape.Merge(
        Shapes.Many(7, i => Rocks.Boulder(8, Color.Hex(0x6E628C), Color.Hex(0x9C8CA8), i).At(0, -2, 12).Turned(y: i * 51)),
        Shapes.Cylinder(12, 6, 12).At(0, -2, 0).Colored(Concrete),
        Shapes.Lathe([.. Enumerable.Range(0, 6).Select(i => new Vector2(7.5f - i * 0.62f, 4 + i * 7.8f))], 12, 60,
            (ring, _) => ring % 2 == 0 ? Trim.Red : Color.White).Glowing(0.35f),
        Shapes.Cone(5, 1.8f, 12, 7).At(0, 42.6f, 0).Colored(Trackside.Navy),
        Shapes.Cylinder(3.6f, 5.4f, 8).At(0, 44.4f, 0).Glowing(Trim.Beam),
        Shapes.Cone(5.2f, 5, 8).At(0, 49.8f, 0).Glowing(Trim.Red, 0.3f));

    /// <summary>A quay crane whose boom reaches out along +z.</summary>
    public static Shape QuayCrane(Color color) => Shape.Merge(
        Shape.Merge(
            Shapes.Block(2, 42, 2).At(9, -1, 8).Mirrored().MirroredZ(),
            Shapes.Box(20, 2, 2).At(0, 21, 8).Row(2, Vector3.Up * 38).MirroredZ(),
            Shapes.Box(1.6f, 1.8f, 16).At(9, 29, 0).Row(2, Vector3.Up * 22).Mirrored(),
            Shapes.Beam(new(9, 18, -8), new(9, 40, 8), 1.1f).Mirrored(),
            Shapes.Beam(new(9, 40, 8), new(0, 62, 4), 1.3f).Mirrored()).Colored(color),
        Trackside.Truss(new(0, 43, -24), new(0, 43, 58), 4.2f).Colored(Trim.Ivory),
        Shapes.Many(3, i => Shapes.Rod(new(0, 62, 4), new(0, 45, -22 + i * 38), 0.3f, 3)).Colored(Trim.Ivory),
        Shapes.Block(9, 6, 12).At(0, 44, -15).Colored(color).Colored(Region.Y(46.5f, 48), Trim.Ivory),
        Hoist(Liveries[2], 14).At(0, 41, 34)).Glowing(0.2f);

    /// <summary>A crane that straddles the road, which runs along z.</summary>
    public static Shape Straddler(Color color) => Shape.Merge(
        Shapes.Beam(new(21, 0, 8), new(21, 25, 4), 2).Mirrored().MirroredZ().Colored(color),
        Shapes.Block(3, 3, 21).At(21, -0.5f, 0).Colored(Trim.Gold).Striped(new Vector3(0, 0.7f, 0.7f), 2, Trim.Dark).Mirrored(),
        Shapes.Box(48, 3.6f, 2.2f, 0.3f).At(0, 26, 4).MirroredZ().Colored(color),
        Lettering.Text("SEA PORT", 2.3f).At(0, 26, -5.2f).Colored(Trackside.Navy),
        Shapes.Block(4.5f, 4, 5).At(15, 20, -3).Colored(Trim.Ivory).Colored(Region.Y(21.4f, 23.2f), Trackside.Navy))
            .Glowing(0.3f);

    /// <summary>A container on cables, hanging across x from a trolley at the origin.</summary>
    public static Shape Hoist(Color load, float drop) => Shape.Merge(
        Shapes.Box(6, 1.6f, 7).Colored(Trim.Graphite),
        Shapes.Rod(new(2, 0, 0), new(4.5f, -drop, 0), 0.14f, 3).Mirrored().Colored(Trim.Dark),
        Shapes.Box(12.2f, 0.6f, 3).At(0, -drop, 0).Colored(Trim.Gold),
        RibbedContainer(load).Turned(y: 90).At(0, -drop - Bore - 0.2f, 0));
}
