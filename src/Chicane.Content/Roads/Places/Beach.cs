/*
 * Shapes a coast by overriding the hooks of Place, which PlaceMeshes calls to build and cache
 * meshes. Height and GroundColor work as a pair along x: grass climbs to hills on the negative
 * side, while sand slopes on the positive side to a level sea, which is itself ground painted
 * blue. Dress then fills one Plot, with its Landmark and Variant deciding what stands where.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Harbour;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Paddock;
using Chicane.Content.Props.Roadside;
using Chicane.Content.Props.Seaside;

namespace Chicane.Content.Roads.Places;

/// <summary>A coast road, with the sea on the right and villas on the left.</summary>
internal sealed class Beach : Place
{
    private const float SeaLevel = -1.2f;

    private static readonly Prop[] Palms = [Plants.Palm(11, 2.5f).Scaled(0.8f), Plants.Palm(14, 4).Scaled(0.8f)];
    private static readonly Prop[] Bathing =
    [
        SeasideProps.Parasol(Trim.Red).Scaled(0.8f), SeasideProps.Parasol(Color.Hex(0x2F8FF0)).Scaled(0.8f),
        SeasideProps.Parasol(Trim.Gold).Scaled(0.8f), SeasideProps.BeachBall(0.9f), SeasideProps.Surfboards().Scaled(0.6f),
    ];

    /// <summary>
    /// Dress indexes these from 0 to 3, so it needs at least four.
    /// </summary>
    private static readonly Prop[] Huts =
        [.. new[] { 0, 1, 2, 5 }.Select(i => (Prop)SeasideProps.BeachHut(PaddockProps.Festive[i]))];
    private static readonly Prop[] Villas = [Villa(0xFFE3B0, 2), Villa(0xFFB0B8, 3), Villa(0xA8ECE0, 2)];
    private static readonly Prop[] Shrubs = [Plants.FloweringBush(Color.Hex(0xFF5FA8)).Scaled(0.7f), Plants.Agave().Scaled(0.8f)];
    private static readonly Prop Boat = SeasideProps.Sailboat(Color.Hex(0xFF5FA8)).Scaled(0.8f);
    private static readonly Prop Ripple = Furniture.Ripple();

    public override string Name => "PALM BAY";

    protected override Color Accent => Color.Hex(0x14B8C8);

    protected override Color NightHaze => Color.Hex(0x2C4A90);

    protected override Bank Bank => new(Color.Hex(0xE0B880), Color.Hex(0x74C850), Palms[0].Solid);

    public override Color? LampPosts => Trim.Ivory;

    public override Shape Verge() => Shape.Merge(
        Verges.Pavement(17.6f, Color.Hex(0xE0B078)),
        Verges.Fence(Trim.Ivory, Accent));

    /// <summary>
    /// On the right the land is level out to 21 and sinks to -1.2 by 36. On the left it is level
    /// out to 48, and by 130 it stands from 2 to 16 high as bump goes from -1 to 1.
    /// </summary>
    public override float Height(float x, float bump) => x > 0 ? SeaLevel * Rise(x, 21, 36) : Rise(x, 48, 130) * (9 + 7 * bump);

    /// <summary>
    /// The 36 is where Height reaches the sea's level, so the two must change together. Water stays
    /// turquoise to 40, then deepens to blue by 95.
    /// </summary>
    public override Color GroundColor(Vector3 point, Vector3 normal) => point.X switch
    {
        < -25 => Mottled(point, 0x58B848, 0x86D054),
        < 36 => Mottled(point, 0xF0CC84, 0xFADC9C),
        _ => Color.Lerp(Mottled(point, 0x2FDCD4, 0x22CCDC), Color.Hex(0x0F8FE0), Rise(point.X, 40, 95)),
    };

    public override void Dress(Plot plot)
    {
        plot.Add(Surf());
        if (plot.Landmark == 1)
        {
            plot.Put(HarbourProps.Lighthouse(), 52, 85, 0, 0.55f, 14);
            plot.Put(SeasideProps.SandCastle(), 27, 40, 30, 0.3f, 8);
        }
        else if (plot.Landmark == 2)
        {
            plot.Put(SeasideProps.Galleon(), 68, 80, 235, 0.7f, 22);
            plot.Put(SeasideProps.TikiHut(Trim.Red), 28, 50, 0, 0.7f, 7);
        }
        else
        {
            plot.Put(SeasideProps.LifeguardTower(), 29, 30 + plot.Variant * 30, -60, 0.6f, 5);
        }

        for (var i = 0; i < 4; i++)
        {
            // Variant 0 has its huts at 14, 20.5, 27 and 33.5 along the plot; each further variant
            // starts the row 17 later.
            plot.Put(Huts[i], -23, 14 + plot.Variant * 17 + i * 6.5f, -65, 0.68f, 3.4f);
            plot.Put(plot.Dice.Pick(Villas), -40 - plot.Dice.Range(0, 6), 15 + i * 30, -90, 0.8f, 10);
        }

        plot.Scatter(5, 22, 24, 1.6f, Palms);
        plot.Strew(12, -28, -90, 2, Palms);
        plot.Strew(10, -20, -34, 1.4f, Shrubs);
        plot.Strew(11, 22, 32, 1.8f, Bathing);
        plot.Strew(2, 55, 120, 5, Boat);
        // Starts at 42, just clear of the surf, whose outer edge wanders out to about 41.6.
        plot.Strew(45, 42, 140, 0, Ripple);
    }

    public override Shape Skyline(bool night) => Skylines.Hills(Color.Hex(0x2FA88C), 9, 13);

    public override Atmosphere DayAir() =>
        new() { Horizon = Color.Hex(0xB4F0FA), Zenith = Color.Hex(0x1FA4F5), Bounce = Color.Hex(0xC8B088) };

    /// <summary>
    /// The panes are spread by 1% across and along, to keep them out of the walls' own planes. Both
    /// shapes must get the same number of floors.
    /// </summary>
    private static Prop Villa(uint wall, int floors) => new(
        SeasideProps.Villa(Color.Hex(wall), floors),
        SeasideProps.VillaPanes(floors).Scaled(1.01f, 1, 1.01f).Glowing(Color.Hex(0xFFD66B)));

    /// <summary>Wet sand and foam, whose wavy edges hide the straight one between land and sea.</summary>
    private static Shape Surf() => Shapes.Sheet(
        Enumerable.Range(0, 41).Select(i =>
        {
            // Over the 40 steps the sines make 4 and 10 whole turns, so the wave is 0 at both ends
            // and the surf joins up from piece to piece.
            var (z, wave) = (i * RoadLooks.PieceLength / 40, 1.1f * float.SinPi(i / 5f) + 0.5f * float.SinPi(i / 2f));
            return Outline.Of(32.5f + wave, SeaLevel + 0.3f, 34.2f + wave, SeaLevel + 0.24f, 35.6f + wave, SeaLevel + 0.2f,
                40 - wave, SeaLevel + 0.1f)
                .AtZ(z);
        }),
        (_, strip) => Color.Hex(strip switch { 0 => 0xE0B878, 1 => 0xFFFFFF, _ => 0x7FF0E0 }));
}
