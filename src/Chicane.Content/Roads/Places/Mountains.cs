/*
 * Dresses a plot as a snowy pass: a village, a giant snowman with an igloo, or a lone chalet, all
 * set in fir woods. Dress places those by hand and then scatters firs, boulders and drifts around
 * their clearings. Height and GroundColor work together, since the steepness that the hills
 * produce decides where rock shows through the snow.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Alpine;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Roadside;

namespace Chicane.Content.Roads.Places;

/// <summary>A snowy pass through fir woods.</summary>
internal sealed class Mountains : Place
{
    private static readonly Prop[] Firs =
    [
        Plants.SnowyFir(11, 4, Color.Hex(0x14804F)),
        Plants.SnowyFir(8, 3, Color.Hex(0x1F9A60)),
        Plants.SnowyFir(14, 4, Color.Hex(0x0F6B55)),
    ];

    private static readonly Prop Boulder = Rocks.Boulder(2, AlpineProps.Granite, AlpineProps.Snow, 2);
    private static readonly Prop[] Drifts =
    [
        AlpineProps.SnowPile().Scaled(0.7f),
        AlpineProps.IceCrystals(1).Scaled(0.28f),
        Plants.SnowyFir(3, 2, Color.Hex(0x1F9A60)),
    ];

    private static readonly Prop[] Chalets =
        [AlpineProps.Chalet(Timber.Mid, Trim.Red), AlpineProps.Chalet(Color.Hex(0xC8452F), Trim.Ivory)];
    private static readonly Prop Snowman = AlpineProps.Snowman(7);

    public override string Name => "FROST PASS";

    protected override Color Asphalt => Color.Hex(0x5A6688);

    protected override Color Accent => Color.Hex(0xE8352F);

    protected override Color NightHaze => Color.Hex(0x2F4C8C);

    /// <summary>
    /// Takes the smallest of the three firs by index, so the order of Firs matters here.
    /// </summary>
    protected override Bank Bank => new(Color.Hex(0x7C88B4), AlpineProps.Snow, Firs[1].Solid);

    public override Color? LampPosts => Color.Hex(0x2C3A8C);

    public override Shape Verge() => Verges.Fence(Timber.Mid, Timber.Dark);

    /// <summary>
    /// The first term is a low bank of 0.5 beside the road. The other two weigh 4 and 20 at bump 0,
    /// and 9 and 36 at bump 1.
    /// </summary>
    public override float Height(float x, float bump) =>
        Rise(x, 14, 22) * 0.5f + Rise(x, 24, 70) * (4 + 5 * bump) + Rise(x, 60, 150) * (20 + 16 * bump);

    /// <summary>
    /// The limit of 0.84 is a slope of about 33 degrees; anything steeper is bare rock.
    /// </summary>
    public override Color GroundColor(Vector3 point, Vector3 normal) =>
        normal.Y < 0.84f ? Mottled(point, 0x6E7CA8, 0x8C98C0) : Mottled(point, 0xC4D8F4, 0xEAF2FF);

    public override void Dress(Plot plot)
    {
        if (plot.Landmark == 1)
        {
            plot.Feature(AlpineProps.ClockTower(), 27, 78, 0, 0.45f, 8);
            // Put tests no clearings, so these spots are spaced by hand. The chalet at (42, 62) is
            // about 22 from the tower at (27, 78), more than their clearings of 9 and 8 together.
            // The index alternates the two kinds of chalet.
            foreach (var (i, (x, z)) in new[] { (-29, 10), (-29, 58), (-29, 106), (42, 62), (30, 100) }.Index())
            {
                plot.Put(Chalets[i % 2], x, z, Plot.FacingRoad(x) * 0.6f, 0.7f, 9);
            }
        }
        else if (plot.Landmark == 2)
        {
            // The same snowman that stands at scale 1 on ordinary plots, here four times as large.
            plot.Feature(Snowman, -29, 80, -25, 4, 14);
            plot.Feature(AlpineProps.Igloo(), 29, 60, 40, 1, 10);
            plot.Put(AlpineProps.IceCrystals(2), 27, 82, clearing: 6);
        }
        else
        {
            // Variants 0 and 2 put the first chalet on the right, variant 1 the second on the
            // left. The snowman at 0.62 of x, 20.5 out, stands between chalet and road.
            var x = plot.Variant % 2 == 0 ? 33 : -33;
            plot.Feature(Chalets[plot.Variant % 2], x, 70, Plot.FacingRoad(x) * 0.5f, 0.65f, 10);
            plot.Put(Snowman, x * 0.62f, 56, Plot.FacingRoad(x) * 0.4f, clearing: 4);
        }

        // Firs hold a radius and boulders then fit between them; drifts have none and fill what is
        // left.
        plot.Scatter(30, 20, 95, 2.4f, Firs);
        plot.Scatter(5, 19, 50, 2, Boulder);
        plot.Scatter(9, 17, 26, 0, Drifts);
    }

    public override Shape Skyline(bool night) => Skylines.Peaks(Color.Hex(0x5F78C0), Color.White, 17);

    public override Atmosphere DayAir() => new() { Horizon = Color.Hex(0xC4DEFF), Bounce = Color.Hex(0xA8B8DC), Clouds = 0.45f };
}
