/*
 * Supplies balloons, barrels and crates as nodes over shared meshes. Barrel and crate have one
 * lazy mesh apiece, which Prepare passes on, while balloons are cached by kind when first asked
 * for. Colours come from two public lists, so their order is part of how the shapes are built.
 */
using System.Collections.Concurrent;
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Obstacles;
using Chicane.Game.HighwayContent.Crush;

namespace Chicane.Content.Props.Crush;

/// <summary>The balloons and the wooden things of the crush road.</summary>
public static class PartyLooks
{
    public const float CrateSize = 3.2f;

    private static readonly ConcurrentDictionary<TypeOfBallon, Mesh> Balloons = [];
    private static readonly Lazy<Mesh> BarrelMesh = new(() => BarrelShape().ToMesh());
    private static readonly Lazy<Mesh> CrateMesh = new(() => CrateShape().ToMesh());

    /// <summary>
    /// The first two alternate as the barrel's staves, and the third frames the crate.
    /// </summary>
    public static IReadOnlyList<Color> Woods { get; } = [Color.Hex(0xE0A45C), Color.Hex(0xC8803A), Color.Hex(0x9A5C2C)];

    /// <summary>In the order of <see cref="TypeOfBallon"/>.</summary>
    public static IReadOnlyList<Color> Rubbers { get; } =
        [Color.Hex(0x4CD964), Color.Hex(0x35B6FF), Color.Hex(0xFF4D6E), Color.Hex(0xB36BFF), Color.Hex(0xFFD23F)];

    public static void Prepare() => Hazard.Prepare(BarrelMesh, CrateMesh);

    /// <summary>Tied to its origin.</summary>
    public static Node Balloon(TypeOfBallon kind) => Balloons
        .GetOrAdd(kind, _ => (kind == TypeOfBallon.ballonstand ? StandShape() : BalloonShape(Rubbers[(int)kind], 1.3f)).ToMesh())
        .ToNode("Balloon");

    /// <summary>Stands on its origin.</summary>
    public static Node Barrel() => BarrelMesh.Value.ToNode("Barrel");

    /// <summary>Centred, and striped: the boss throws it.</summary>
    public static Node Crate() => CrateMesh.Value.ToNode("Crate");

    /// <summary>
    /// The string rises from the origin to the knot, so its length is also the height at which the
    /// balloon starts.
    /// </summary>
    private static Shape BalloonShape(Color rubber, float stringLength) =>
        Shapes.Lathe(Outline.Of(0.2f, 0, 0.08f, 0.2f, 0.7f, 0.7f, 1.15f, 1.5f, 1.2f, 2.1f, 0.85f, 2.75f, 0.1f, 3.05f), 10, 70)
            .Gradient(rubber.Darker(0.15f), rubber.Lighter(0.2f)).Glossy().Glowing(0.45f).At(0, stringLength, 0)
        + Shapes.Rod(default, Vector3.Up * stringLength, 0.045f, 3).Glowing(Color.White, 0.5f);

    /// <summary>
    /// Uses one balloon of each rubber, leaning from -34 to 34 degrees, with longer strings on the
    /// odd ones. They are scaled and turned about the tied end before being raised onto the stand,
    /// which is 1 high.
    /// </summary>
    private static Shape StandShape() =>
        Shapes.Cylinder(1, 1, 8).Colored(Color.White).Striped(Vector3.Up, 0.34f, Palette.Secondary).Glowing(0.3f)
        + Shapes.Many(5, i => BalloonShape(Rubbers[i], i % 2 == 0 ? 1.9f : 3.4f)
            .Scaled(0.75f).Turned(x: i % 2 * 12, z: (i - 2) * 17).At(0, 1, 0));

    /// <summary>
    /// Rings 1 and 4 are the hoops, at heights 0.5 to 0.8 and 2.2 to 2.5. The last points turn
    /// inwards and down, giving the top a raised rim.
    /// </summary>
    private static Shape BarrelShape() => Shapes.Lathe(
            Outline.Of(1, 0, 1.2f, 0.5f, 1.3f, 0.8f, 1.4f, 1.5f, 1.3f, 2.2f, 1.2f, 2.5f, 1, 3, 0.9f, 3, 0.9f, 2.85f),
            12,
            30,
            (ring, side) => ring is 1 or 4 ? Trim.Graphite : Woods[side & 1])
        .Glowing(0.35f);

    private static Shape CrateShape()
    {
        // Bars 0.5 thick, centred here at 1.45, reach 1.7 and so stand 0.1 proud of the crate's
        // faces.
        const float Edge = (CrateSize / 2) - 0.15f;
        var bar = Shapes.Box(CrateSize + 0.2f, 0.5f, 0.5f).At(0, Edge, Edge).MirroredZ();
        // Four bars along x; the two further turns below lay the same four along z and y, to cover
        // all twelve edges.
        var bars = bar + bar.Turned(z: 180);
        return Shapes.Box(CrateSize, CrateSize, CrateSize).RedAndWhite(0.7f)
            + Shape.Merge(bars, bars.Turned(y: 90), bars.Turned(z: 90)).Glowing(Woods[2], 0.3f);
    }
}
