/*
 * Dresses a plot as red desert, with land that climbs in two stages away from the road. Dress
 * places the variant's landmark or billboard first and then scatters rocks and plants from the
 * largest to the smallest. Each Scatter works around the clearings recorded before it, so the
 * fixed pieces have to come first. The props are built once in static fields, and Put poses them
 * afresh for each spot.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Race;
using Chicane.Content.Props.Roadside;

namespace Chicane.Content.Roads.Places;

/// <summary>Dunes and cacti between red mesas.</summary>
internal sealed class Desert : Place
{
    private static readonly Prop Cactus = Plants.Cactus().Scaled(0.85f);
    private static readonly Prop Boulder = Rocks.Boulder(2.2f, Color.Hex(0xC9552F), Color.Hex(0xF09A58), 3);
    private static readonly Prop[] Scrub =
    [
        Plants.Tuft(Color.Hex(0x9A7A30), Color.Hex(0xD8D060)),
        Plants.Agave().Scaled(0.7f),
        Rocks.Boulder(0.7f, Color.Hex(0xC9552F), Color.Hex(0xF09A58), 5),
    ];

    private static readonly Prop[] Mesas = [Rocks.Mesa(13, 17, 1), Rocks.Mesa(9, 26, 2), Rocks.Mesa(17, 24, 3)];

    public override string Name => "RED CANYON";

    protected override Color Asphalt => Color.Hex(0x6C6276);

    protected override Color Accent => Color.Hex(0xE8502F);

    protected override Color NightHaze => Color.Hex(0x6A3C7C);

    protected override Bank Bank => new(Color.Hex(0xD4603A), Color.Hex(0xF5B060), Cactus.Solid);

    public override Color? LampPosts => Timber.Dark;

    /// <summary>
    /// The pole is placed at x -21 and not mirrored, so the line runs on the left alone. The two
    /// 40s, one given to the pole and one to Along, belong together.
    /// </summary>
    public override Shape Verge() => Shape.Merge(
        Verges.GuardRail(Trim.Amber),
        Roadway.Along(Furniture.TelegraphPole(40).At(-21, 0, -15), 40));

    /// <summary>
    /// The near dunes weigh 2.2 at bump 0 and 5.2 at bump 1; the far land weighs 7 and 14.
    /// </summary>
    public override float Height(float x, float bump) => Rise(x, 22, 50) * (2.2f + 3 * bump) + Rise(x, 70, 200) * 7 * (1 + bump);

    /// <summary>
    /// The blend from roadside earth to mottled sand spans x 14 to 22, ending where the dunes'
    /// range begins.
    /// </summary>
    public override Color GroundColor(Vector3 point, Vector3 normal) =>
        Color.Lerp(Color.Hex(0xD9975A), Mottled(point, 0xF0AE54, 0xFAC870), Rise(point.X, 14, 22));

    public override void Dress(Plot plot)
    {
        if (plot.Landmark == 1)
        {
            plot.Put(Buildings.FillingStation(), 29, 70, 90, clearing: 20);
            plot.Put(Trackside.Billboard("DINER", Trim.Red), 26, 40, 15, 0.7f, 5);
        }
        else if (plot.Landmark == 2)
        {
            // It spans the road, and fades as a whole before the camera passes under it: its legs, which stand beside
            // the road, would otherwise pass beside the lens of a camera over an outer lane as a slab of rock.
            plot.AddOverhead(Rocks.Arch(19, 17, 4).At(0, 0, 80));
        }
        else if (plot.Variant == 1)
        {
            plot.Put(Trackside.Billboard("MOTEL", Color.Hex(0x17A3B3)), 27, 60, 15, 0.8f, 6);
        }

        // Counts are for each side. Mesas go first because a spot is given up after six tries, and
        // a radius of 15, scaled by 0.8 to 1.25, would seldom fit between cacti and boulders.
        plot.Scatter(3, 56, 125, 15, Mesas);
        plot.Scatter(9, 20, 70, 1.6f, Cactus);
        plot.Scatter(7, 20, 60, 2.2f, Boulder);
        // A radius of 0 records no clearing and casts no shade, so scrub may overlap other scrub,
        // yet it still keeps out of the circles taken above.
        plot.Scatter(22, 16.5f, 40, 0, Scrub);
    }

    public override Shape Skyline(bool night) => Skylines.Mesas(Color.Hex(0xD9603C));

    /// <summary>
    /// The disc's direction rises 0.13 over about 1.02 of level distance, some 7 degrees above the
    /// horizon. SunDirection is not set here, so the light keeps its default direction.
    /// </summary>
    public override Atmosphere DayAir() => new()
    {
        Horizon = Color.Hex(0xFFD9A0),
        Zenith = Color.Hex(0x2FA4E8),
        Bounce = Color.Hex(0xD09868),
        SkyLight = Color.Hex(0xB0B0E0),
        Clouds = 0.2f,
        DiscDirection = new Vector3(-0.2f, 0.13f, 1),
    };
}
