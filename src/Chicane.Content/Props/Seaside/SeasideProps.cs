/*
 * Builds the shapes of a holiday coast out of primitives, each placed, coloured and merged into
 * one Shape per call. The methods hold no state, so they can be called in any order, and they
 * share a few private helpers: Canopy for the striped cones, OnVilla for the window grid, Sail for
 * the galleon and the public Hull for both vessels. Many shapes start below y = 0, so that their
 * feet stay buried on uneven ground or under water. The big wheel and the turbine come as a
 * standing part and a turning part, which the caller has to put together.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Paddock;
using Chicane.Content.Props.Race;

namespace Chicane.Content.Props.Seaside;

/// <summary>A holiday coast. Each prop stands on the origin, and its front faces -z.</summary>
public static class SeasideProps
{
    /// <summary>The height of the big wheel's axle.</summary>
    public const float WheelHub = 44;

    /// <summary>
    /// Sets both the rim and the length of the spokes. With the axle at 44, the middle of the rim
    /// comes down to y = 10, so a larger radius needs a higher WheelHub.
    /// </summary>
    public const float WheelRadius = 34;

    private static readonly Color Thatch = Color.Hex(0xE8B552);
    private static readonly Color Glass = Color.Hex(0x2C6FB8);

    /// <summary>
    /// The pole and canopy are tilted about the pole's foot and only then lowered by 0.3, which
    /// keeps the tilted foot in the sand.
    /// </summary>
    public static Shape Parasol(Color color) => Shape.Merge(
        (Shapes.Cone(0.1f, 4.5f, 3, 0.1f).Colored(Trim.Ivory) + Canopy(3, 1.2f, color).At(0, 3.7f, 0)).Turned(z: 9)
            .At(0, -0.3f, 0),
        Shapes.Wedge(1.4f, 0.9f, 3.2f).At(2, 0.1f, 0).Colored(color.Lighter(0.3f)));

    /// <summary>
    /// The roof's underside runs from 7.1 at the ridge to about 4.9 over the walls, just inside the
    /// gable's 7.2 and 5, so no gap shows. The door stands 0.06 in front of the wall at z = -3, or
    /// the two would flicker.
    /// </summary>
    public static Shape BeachHut(Color color) => Shape.Merge(
        Shapes.Extrude(Outline.Of(-3, -1.5f, 3, -1.5f, 3, 5, 0, 7.2f, -3, 5), 6).Colored(color)
            .Striped(Vector3.Right, 0.86f, Trim.Ivory),
        Shapes.Extrude(Outline.Of(0, 7.1f, 3.7f, 4.4f, 3.7f, 5, 0, 7.8f).Symmetric(), 7).Colored(color.Darker(0.12f)),
        Trackside.Pane(2, 3.8f).At(0, 2, -3.06f).Colored(Trackside.Navy),
        Shapes.Block(6, 1.3f, 2).At(0, -1, -4).Colored(Timber.Light)).Glowing(0.15f);

    /// <summary>
    /// The cabin is painted red first and the glass band from 8.2 to 9.6 is laid over it, so the
    /// order of the two colours matters.
    /// </summary>
    public static Shape LifeguardTower() => Shape.Merge(
        Shapes.Beam(new(2.8f, -2, 2.8f), new(2, 6, 2), 0.45f).Around(4).Colored(Trim.Ivory),
        Shapes.Block(7, 0.4f, 7).At(0, 6, 0).Colored(Timber.Light),
        Shapes.Block(4.6f, 4, 4.6f).At(0, 6.4f, 0).Colored(Trim.Red).Colored(Region.Y(8.2f, 9.6f), Glass),
        Shapes.Cone(4.8f, 2, 4).At(0, 10.4f, 0).Colored(Trim.Gold),
        Shapes.Box(7, 0.25f, 0.25f).At(0, 7.6f, 3.4f).Around(4).Colored(Trim.Ivory),
        Shapes.Beam(new(0, -1, -9), new(0, 6, -3.4f), 2, 0.3f).Colored(Timber.Light),
        Shapes.Torus(0.8f, 0.28f, 8, 3).Turned(x: 90).At(2.2f, 7, -3.7f).Colored(Trim.Amber)).Glowing(0.15f);

    /// <summary>
    /// Each board is turned about its own foot before it is moved, so the four lean at 9, 3, -3 and
    /// -9 degrees from x = -2.85 to 2.85. Festive must hold at least four colours.
    /// </summary>
    public static Shape Surfboards() => Shapes.Many(4, i => Shapes
        .Extrude(Outline.Of(0.5f, -0.5f, 0.85f, 2.5f, 0.6f, 4.4f, 0, 5.6f).Symmetric(), 0.2f)
        .Colored(PaddockProps.Festive[i]).Colored(Region.X(-0.15f, 0.15f), Color.White).Glowing(0.3f)
        .Turned(x: 8, z: 9 - i * 6).At(i * 1.9f - 2.85f, 0, 0));

    /// <summary>A round, thatched bar on stilts that are long enough to stand in the sea.</summary>
    public static Shape TikiHut(Color wall) => Shape.Merge(
        Shapes.Block(0.6f, 9, 0.6f).At(4.4f, -8, 4.4f).Around(4).Colored(Timber.Dark),
        Shapes.Cylinder(7, 0.6f, 8).At(0, 0.6f, 0).Colored(Timber.Light),
        Shapes.Cylinder(4.8f, 5, 8).At(0, 1, 0).Colored(wall).Colored(Region.Y(3, 5), Timber.Dark.Darker(0.4f)),
        Shapes.Lathe(Outline.Of(7.8f, 5.4f, 4.4f, 8, 4.9f, 7.9f, 1.9f, 10.6f, 2.3f, 10.5f, 0, 13.4f), 8, 10)
            .Gradient(Thatch.Darker(0.2f), Thatch.Lighter(0.2f)).Speckled()).Glowing(0.3f);

    /// <summary>
    /// The window frames stand 0.06 in front of the wall and the glass 0.14, so neither is hidden
    /// by what lies behind it.
    /// </summary>
    public static Shape Villa(Color wall, int floors)
    {
        // A floor is 5.5 high, the same step that OnVilla uses. Two floors give a top of 11, and
        // walls 14 high that start at -3.
        var top = floors * 5.5f;
        return Shape.Merge(
            Shapes.Block(16, top + 3, 16).At(0, -3, 0).Colored(wall).GroundShaded(0.2f),
            OnVilla(Trackside.Pane(3.4f, 2.8f).At(0, 0, -0.06f), floors).Colored(Trim.Ivory),
            VillaPanes(floors).Colored(Glass),
            Shapes.Cone(13.2f, 4.5f, 4, 3).At(0, top, 0).Colored(Color.Hex(0xE8603C)),
            Shapes.Wedge(15, 1.4f, 3.4f).At(0, 4.3f, -9.7f).Colored(Color.Hex(0x19B5C8))
                .Striped(Vector3.Right, 1.67f, Trim.Ivory))
            .Glowing(0.3f);
    }

    /// <summary>The glass of a villa's windows by itself, to light at night.</summary>
    public static Shape VillaPanes(int floors) => OnVilla(Trackside.Pane(2.2f, 2.4f).At(0, 0, -0.14f), floors);

    /// <summary>
    /// The sails are flat polygons, so they need TwoSided to be seen from both sides.
    /// </summary>
    public static Shape Sailboat(Color sail) => Shape.Merge(
        Hull(4, 2.2f, 12).Colored(Trim.Ivory).Colored(Region.Below(0.6f), Trackside.Navy),
        Shapes.Cone(0.2f, 16, 3, 0.1f).Colored(Timber.Mid),
        Shapes.Polygon(new(0, 3, -0.3f), new(0, 16, 0), new(1.5f, 3, -6.5f)).TwoSided().Colored(sail)
            .Striped(Vector3.Up, 2.7f, Color.White),
        Shapes.Polygon(new(0, 2.6f, 6), new(0, 14, 0.2f), new(1, 3, 0.6f)).TwoSided()).Glowing(0.35f);

    /// <summary>
    /// The masts stand at z = -12, 0 and 12. They are scaled before they are moved, so their feet
    /// stay at y = 8, inside the hull, while the middle one rises to about 45 and the others to
    /// about 37.
    /// </summary>
    public static Shape Galleon() => Shape.Merge(
        Hull(13, 9, 46).Colored(Timber.Dark).Striped(Vector3.Up, 1.8f, Timber.Mid).Colored(Region.Above(8), Trim.Gold),
        Shapes.Block(11.5f, 6, 11, 0.4f).At(0, 8, -17).Colored(Trim.Red).Colored(Region.Y(10.5f, 12), Trim.Gold),
        Shapes.Rod(new(0, 8, 20), new(0, 14, 33), 0.4f, 4).Colored(Timber.Dark),
        Shapes.Many(3, i => Shape.Merge(
            Shapes.Cone(0.6f, 34, 4, 0.3f).Colored(Timber.Dark),
            Sail(19, 11).At(0, 7, 0),
            Sail(14, 9).At(0, 20, 0),
            Shapes.Polygon(new(0, 31, 0), new(0, 34, 0), new(1, 32.5f, -7)).TwoSided().Colored(Trim.Red))
            .Scaled(i == 1 ? 1.1f : 0.85f).At(0, 8, i * 12 - 12))).Glowing(0.2f);

    /// <summary>A hull with its bow towards +z, that floats at y = 0.</summary>
    public static Shape Hull(float width, float height, float length)
    {
        // Half a deck in a unit square, bow at +0.5, which Symmetric completes. The outline's
        // second coordinate becomes z.
        var deck = Outline.Of(0.4f, -0.5f, 0.5f, -0.35f, 0.5f, 0.2f, 0.32f, 0.39f, 0, 0.5f).Symmetric();
        // Both rings come from the same points, so they match one to one. A hull 4 wide and 12
        // long narrows to 3 by 10.56 at its bottom, half a unit under water.
        return Shapes.Loft(
        [
            deck.Select(p => p * new Vector2(width * 0.75f, length * 0.88f)).AtY(-0.5f),
            deck.Select(p => p * new Vector2(width, length)).AtY(height),
        ]);
    }

    public static Shape SandCastle()
    {
        // The battlements start at 16, where the tower ends. This one shape serves the four
        // corners and, 1.7 times as large, the keep, whose top comes to 27.2.
        var tower = Shapes.Lathe(Outline.Of(4.6f, -3, 3.6f, 13, 4.6f, 14, 4.6f, 16), 8, 30)
            + Shapes.Block(1.7f, 1.5f, 1).At(0, 16, 3.7f).Around(8)
            + Trackside.Pane(1.3f, 2.6f).At(0, 9.5f, -3.8f).Around(4).Colored(Color.Hex(0x8A6040));
        var wall = Shapes.Block(24, 12, 3).At(0, -3, 0) + Shapes.Block(2, 1.5f, 3).At(0, 9, 0).Row(4, Vector3.Right * 4);
        // One corner and one wall are placed and then copied round the centre. The gate stands at
        // -14.6 because the front wall, 3 thick and centred on 13, ends at -14.5.
        return Shape.Merge(
            Shape.Merge(tower.At(13, 0, 13).Around(4), wall.At(0, 0, 13).Around(4), tower.Scaled(1.7f))
                .Tinted(Color.Hex(0xFFCF78)),
            Shapes.Panel(Outline.Arc(3.4f, 0, 180, 6)).Scaled(1, 2, 1).At(0, 0, -14.6f).Colored(Timber.Dark),
            Canopy(6, 9, Trim.Red).At(0, 27, 0),
            Canopy(3.2f, 6, Color.Hex(0x35B6FF)).At(13, 16, 13).Around(4),
            Trackside.Feather(Trim.Gold).At(0, 34, 0)).Glowing(0.45f);
    }

    /// <summary>
    /// Gores go in pairs, white and coloured by turns: 0 and 1 are white, 2 and 3 take Festive[0],
    /// 6 and 7 Festive[1], 10 and 11 Festive[2]. The ball is lifted by only 0.9 of its radius, so
    /// it sinks a little into the sand.
    /// </summary>
    public static Shape BeachBall(float radius) => Shapes
        .Lathe(Outline.Arc(radius, -90, 90, 6), 12, 80, (_, gore) =>
            gore / 2 % 2 == 0 ? Color.White : PaddockProps.Festive[gore / 4])
        .Glowing(0.2f).Turned(x: 35).At(0, radius * 0.9f, 0);

    /// <summary>
    /// The number of gores has to stay even, or two of the same colour would meet.
    /// </summary>
    public static Shape Tent(Color color) =>
        Shapes.Lathe(Outline.Of(6, -1, 5.5f, 4, 6.3f, 4, 2, 6.5f, 0, 9.5f), 10, 20, (_, gore) =>
            gore % 2 == 0 ? color : Trim.Ivory).Glowing(0.25f)
        + Shapes.Panel(Outline.Of(-1.5f, 0, 1.5f, 0, 0, 3.9f)).At(0, 0, -5.8f).Colored(Trim.Dark);

    /// <summary>
    /// The melons are centred 0.3 above the counter's top but are 0.42 in half height, so they rest
    /// slightly sunk in it.
    /// </summary>
    public static Shape MelonStall() => Shape.Merge(
        Shapes.Block(3.2f, 1.1f, 1.8f).Colored(Timber.Light).Striped(Vector3.Up, 0.28f, Timber.Mid),
        Shapes.Ellipsoid(0.48f, 0.42f, 0.6f, 6).At(0, 1.4f, 0).Row(3, Vector3.Right)
            .Gradient(Color.Hex(0x1F8F3A), Color.Hex(0x8EDB4F)),
        Shapes.Block(0.14f, 3, 0.14f).At(1.5f, 0, 0).Mirrored().Colored(Trim.Ivory),
        Shapes.Roof(2.4f, 0.7f, 3.6f).Turned(y: 90).At(0, 3, 0).Colored(Trim.Red).Striped(Vector3.Right, 0.52f, Trim.Ivory))
            .Glowing(0.2f);

    /// <summary>
    /// One leg is mirrored in x and in z to make four. Their tops meet the axle at z = 3 and -3,
    /// and the wheel's hub, 8 deep, reaches past both.
    /// </summary>
    public static Shape WheelStand() => Shape.Merge(
        Shapes.Beam(new(17, -4, 6), new(0, WheelHub, 3), 1.6f).Mirrored().MirroredZ().Colored(Trim.Ivory),
        Tent(Trim.Red).At(24, 0, -4).Mirrored()).Glowing(0.25f);

    /// <summary>The turning part of the big wheel, centred on its axle, which runs along z.</summary>
    public static Shape Wheel() => Shape.Merge(
        Shapes.Torus(WheelRadius, 0.9f, 24, 3).Colored(Trim.Red),
        Shapes.Torus(WheelRadius * 0.62f, 0.6f, 12, 3).Colored(Trim.Gold),
        Shapes.Box(0.6f, 0.6f, WheelRadius * 2).Around(12).Colored(Trim.Ivory),
        Shapes.ExtrudeUp(Outline.Star(7, 3.6f, 6), 8).At(0, -4, 0).Colored(Trim.Gold)).Turned(x: 90).Glowing(0.45f);

    /// <summary>Hangs from the origin, and takes the model's paint.</summary>
    public static Shape WheelCar() =>
        (Shapes.Cone(2, 2.4f, 6, 2.9f).At(0, -6.4f, 0) + Shapes.Cone(3.2f, 1.8f, 6).At(0, -2, 0)).Painted().Glowing(0.35f)
        + Shapes.Cylinder(1.9f, 2, 6).At(0, -4, 0).Colored(Trim.Ivory);

    /// <summary>
    /// The housing is centred on y = 50 and ends at z = -3. TurbineRotor is built round the origin,
    /// so it must be raised to that height and set clear of the housing.
    /// </summary>
    public static Shape TurbineMast() =>
        (Shapes.Cone(1.7f, 54, 6, 0.8f).At(0, -4, 0) + Shapes.Box(2.4f, 2.4f, 6, 0.5f).At(0, 50, 0)).Glowing(Color.White, 0.25f);

    /// <summary>Three blades round the z axis.</summary>
    public static Shape TurbineRotor() => Shapes.Patch(Outline.Of(-0.5f, 0, 0.5f, 0, 2, 5, 0.3f, 23, -0.5f, 23))
        .Colored(Region.Z(18, 24), Trim.Red).TwoSided().Around(3).Turned(x: 90).Glowing(0.5f);

    /// <summary>
    /// Rows are centred on the origin, so half the building's height lifts them into place: two
    /// floors have windows at 2.75 and 8.25. The grid is moved out to the wall at z = -8 before it
    /// is copied to the four sides.
    /// </summary>
    private static Shape OnVilla(Shape window, int floors) =>
        window.Row(3, Vector3.Right * 4.8f).Row(floors, Vector3.Up * 5.5f).At(0, floors * 5.5f / 2, -8).Around(4);

    private static Shape Canopy(float radius, float height, Color color) => Shapes
        .Lathe(Outline.Of(radius, 0, 0, height), 8, 20, (_, gore) => gore % 2 == 0 ? color : Trim.Ivory)
        .Glowing(0.3f);

    /// <summary>
    /// Four rows of six points, which make five striped columns. Each row is 6% of the width
    /// narrower than the one below, so a sail 19 wide is 15.58 at its head. The sine pushes the
    /// middle rows to z = 3.17 while head and foot stay at 1, which gives the belly of a full sail.
    /// </summary>
    private static Shape Sail(float width, float height) => Shapes
        .Sheet(Enumerable.Range(0, 4).Select(row => Enumerable.Range(0, 6)
            .Select(i => new Vector3(
                (i / 5f - 0.5f) * width * (1 - row * 0.06f), height * row / 3, 1 + 2.5f * float.SinPi(row / 3f)))
            .ToArray()), (_, column) => column % 2 == 0 ? Trim.Ivory : Trim.Red)
        .TwoSided();
}
