/*
 * Builds the visuals of a railway hazard: an engine with five coloured wagons behind it, and the
 * track. Three meshes are merged from simple shapes and held in lazies, so that the work is done
 * on first use and the results are shared by the nodes that Train and Rails put together on each
 * call. Prepare hands the three lazies to Hazard. The train extends towards +z from its nose and
 * the rails run towards -z, so the two meet at the origin.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Effects;
using Chicane.Content.Props.Traffic;

namespace Chicane.Content.Props.Obstacles;

/// <summary>A steam train that faces the player, and its rails.</summary>
public static class TrainLooks
{
    public const float Width = 3.9f;
    /// <summary>
    /// The end of the last wagon's slot, measured from the nose: 15 + 5 * 14 = 85.
    /// </summary>
    public const float Length = EngineLength + (Wagons * WagonLength);

    private const float EngineLength = 15;
    private const float WagonLength = 14;
    /// <summary>
    /// This feeds Length, while the wagons that Train builds are counted by Liveries, so the two
    /// must change together.
    /// </summary>
    private const int Wagons = 5;
    private const float RailLength = 100;

    private static readonly Color[] Liveries = [Palette.Secondary, Hazard.Yellow, Palette.Confirm, Hazard.Orange, Palette.Card];
    private static readonly Lazy<Mesh> Engine = new(() => EngineShape().ToMesh());
    private static readonly Lazy<Mesh> Wagon = new(() => WagonShape().ToMesh());

    /// <summary>
    /// The flat strips lie at 0.05, 0.08 and 0.11, since surfaces at one height would flicker
    /// through each other. The bed is 0.6 narrower than the glowing strip under it, which leaves a
    /// red edge of 0.3 on both sides. Forty sleepers share the length of 100, one to every 2.5.
    /// </summary>
    private static readonly Lazy<Mesh> Track = new(() => Shape.Merge(
        Shapes.Patch(Outline.Rectangle(4.7f, RailLength)).At(0, 0.05f, 0).Glowing(Hazard.Red, 0.5f),
        Shapes.Patch(Outline.Rectangle(4.1f, RailLength)).At(0, 0.08f, 0).Colored(Color.Hex(0xC9B79C)),
        Shapes.Patch(Outline.Rectangle(3.7f, 1.1f)).At(0, 0.11f, 0)
            .Row(40, Vector3.Forward * (RailLength / 40)).Colored(Color.Hex(0x6B4226)),
        Shapes.Block(0.24f, 0.26f, RailLength).At(1.15f, 0, 0).Mirrored().Glowing(Trim.Silver, 0.3f)).ToMesh());

    public static void Prepare() => Hazard.Prepare(Engine, Wagon, Track);

    /// <summary>The origin is under its nose, and the wagons trail along +z.</summary>
    public static Node Train() => new Node("Looks")
        .With(Engine.Value.ToNode("Engine"), Hazard.Beacon(Trim.Beam, 5).At(0, 5.9f, 0.6f), Steam().At(0, 8, 3.6f))
        .With(Liveries.Select((paint, i) =>
            new Node("Wagon").With(new Model(Wagon.Value) { Paint = paint })
                .At(0, 0, EngineLength + ((i + 0.5f) * WagonLength))));

    /// <summary>They end at the origin, and come from -z in lengths of a hundred.</summary>
    public static Node Rails(float length) => new Node("Rails").With(Enumerable
        .Range(0, (int)(length / RailLength))
        .Select(i => new Node("Length").With(new Model(Track.Value) { CastsShadow = false }).At(0, 0, -(i + 0.5f) * RailLength)));

    /// <summary>
    /// Train puts this at a height of 8, just clear of the chimney's lip, which ends at 7.6 + 0.35
    /// = 7.95.
    /// </summary>
    private static Node Steam() => Fx.Layers("Steam", play: true, Fx.Puffs with
    {
        Local = true,
        Rate = 14,
        Life = (0.9f, 1.2f),
        Size = (2.5f, 4),
        Speed = (6, 8),
        Spread = 14,
        Colors = [Color.White],
    }).Turned(pitch: -50);

    /// <summary>
    /// The parts must stay between z = 0 and EngineLength, where Train starts the first wagon.
    /// Windows are a little wider than the cab, and the gilded bands a little thicker than the
    /// boiler, because they would be hidden inside them otherwise.
    /// </summary>
    private static Shape EngineShape() => Shape.Merge(
        Shapes.Block(Width - 0.4f, 1.1f, 13).At(0, 1, 8.3f).Colored(Trim.Graphite),
        Shapes.Wedge(Width + 0.2f, 2.1f, 2).Tapered(0.85f, 1).At(0, 0.1f, 1).RedAndWhite(0.5f),
        Shapes.Rod(new(0, 3.7f, 2.2f), new(0, 3.7f, 10), 1.75f, 12).Enamelled(Hazard.Red),
        Shapes.Rod(new(0, 3.7f, -0.15f), new(0, 3.7f, 0.15f), 1.84f, 12).Row(3, Vector3.Forward * 2.8f).At(0, 0, 5).Gilded(),
        Shapes.Rod(new(0, 3.7f, 1.6f), new(0, 3.7f, 2.2f), 1.2f, 12, 1.7f).Colored(Trim.Graphite),
        Shapes.Sphere(0.42f, 8).At(0, 3.7f, 1.55f).Gilded(),
        Shapes.Sphere(0.7f, 8).At(0, 5.9f, 2).Glowing(Trim.Beam),
        Shapes.Sphere(0.36f, 6).At(1.5f, 2.5f, 1.8f).Mirrored().Glowing(Trim.Beam),
        Shapes.Cone(0.55f, 2.4f, 10, 1.15f).At(0, 5.2f, 3.6f).Colored(Trim.Graphite),
        Shapes.Cylinder(1.2f, 0.35f, 10).At(0, 7.6f, 3.6f).Gilded(),
        Shapes.Dome(0.85f, 8).At(0, 5.35f, 6.6f).Gilded(),
        Shapes.Block(Width, 5, 4.6f, 0.2f).At(0, 2, 12.2f).Enamelled(Color.Hex(0x24357E)),
        Shapes.Box(Width + 0.08f, 1.3f, 2.4f).At(0, 5.7f, 12.2f).Windowed(),
        Shapes.Box(Width - 0.7f, 1.1f, 4.7f).At(0, 6, 12.2f).Windowed(),
        Shapes.Block(Width + 0.6f, 0.4f, 5.4f, 0.15f).At(0, 7, 12.2f).Enamelled(Hazard.Red),
        Coachwork.Axles(Width, 1.15f, 4.5f, 7.2f, 9.9f, 12.6f));

    /// <summary>
    /// Centred on z = 0, unlike the engine, which is why Train adds half a slot: the centres fall
    /// at 22, 36, 50, 64 and 78. The body is 1.2 shorter than its slot, and that is the gap between
    /// wagons. The body alone is Painted, to take the model's Paint; the trim keeps its own
    /// colours.
    /// </summary>
    private static Shape WagonShape() => Shape.Merge(
        Shapes.Block(Width, 4.6f, WagonLength - 1.2f, 0.25f).At(0, 1.3f, 0).Painted().GroundShaded(),
        Shapes.Block(Width + 0.3f, 0.45f, WagonLength - 0.8f, 0.2f).At(0, 5.9f, 0).Colored(Trim.Ivory),
        Shapes.Box(Width + 0.08f, 1.4f, 1.6f).At(0, 4.3f, 0).Row(5, Vector3.Forward * 2.4f).Glowing(Trim.Beam, 0.7f),
        Shapes.Box(Width + 0.08f, 0.4f, WagonLength - 1.6f).At(0, 2.7f, 0).Colored(Trim.Ivory),
        Coachwork.Axles(Width, 0.8f, -4.5f, 4.5f));
}
