/*
 * Dresses a plot as farmland in long bands beside the road, each with its own ground colour and
 * crop. GroundColor paints the bands by x and Dress plants rows and strews at matching distances,
 * so the numbers in the two must be changed together. Dress sets the landmark, barn and turbine
 * before it strews anything, because Strew avoids just the clearings already recorded.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Paddock;
using Chicane.Content.Props.Roadside;

namespace Chicane.Content.Roads.Places;

/// <summary>Striped fields, orchards and pasture.</summary>
internal sealed class Farm : Place
{
    private static readonly Prop[] Trees = [Greenery.Tree(0x1F9448, 0x9BE04A), Greenery.Tree(0xD9701C, 0xFFD04A, 4)];
    private static readonly Prop[] Stock = [Farmyard.Cow(), Farmyard.HayBale()];
    private static readonly Prop Sunflower = Greenery.Flower(0xFFD01C).Scaled(1.3f);
    private static readonly Prop Pumpkin = Farmyard.Pumpkin();
    private static readonly Prop Wheat = Plants.Tuft(Color.Hex(0xD09A2C), Color.Hex(0xFFE680)).Scaled(1.3f);
    private static readonly Prop Barn = Farmyard.Barn();
    private static readonly Prop Turbine = Farmyard.Turbine();

    public override string Name => "HAPPY ACRES";

    protected override Color Asphalt => Color.Hex(0x6C6878);

    protected override Color Accent => Color.Hex(0xE8502F);

    public override float FogStart => 100;

    public override Color? LampPosts => null;

    /// <summary>
    /// The farm comes after the reef, so its gate is where the glass tube ends: in a mouth in a ridge of sea rock. A ridge
    /// of the farm's own turf there stood over the sea floor like a second landscape stacked on the first.
    /// </summary>
    protected override Bank Bank =>
        new(Color.Hex(0x5C70C0), Color.Hex(0x8FDCD0), SeaLife.Coral(0xFF5F8C).Scaled(1.4f));

    /// <summary>
    /// Bank repeats the two colours and the 1.4 coral of Reef's Bank, so both ends of the tube
    /// match as long as the two are changed together.
    /// </summary>
    public override Shape Gate() => Vault.Portal(Accent, Bank);

    public override Shape GateSign() => Vault.PortalSign(Name, Accent);

    public override Shape Verge() => Verges.Fence(Trim.Ivory, Trim.Ivory);

    /// <summary>
    /// The range starts at 40, beyond the pumpkins at 27.5 and the wheat at 35.
    /// </summary>
    public override float Height(float x, float bump) => Rise(x, 40, 130) * (8 + 7 * bump);

    /// <summary>
    /// Right of the road, 21 to 30 is the pumpkins' soil; left of it, -21 to -36 lies under the
    /// wheat. In the third arm "and" binds before "or", giving one far field on each side. The
    /// bounds are exclusive, so x at exactly 30 is grass.
    /// </summary>
    public override Color GroundColor(Vector3 point, Vector3 normal) => point.X switch
    {
        > 21 and < 30 => Mottled(point, 0x94603A, 0xA87040),
        < -21 and > -36 => Mottled(point, 0xE8B838, 0xF7D050),
        > 60 and < 88 or < -72 and > -110 => Mottled(point, 0xD8C848, 0xE8D860),
        _ => Mottled(point, 0x58B83C, 0x86D04A),
    };

    public override void Dress(Plot plot)
    {
        if (plot.Landmark == 1)
        {
            plot.Put(Farmyard.Windmill(), -32, 80, -25, clearing: 10);
        }
        else if (plot.Landmark == 2)
        {
            // Add takes the balloon as posed, 3 up from zero and not from the ground, and records
            // no clearing, so wheat may grow below it.
            plot.Add(PaddockProps.HotAirBalloon(Trim.Red, Trim.Gold).Scaled(2.6f).At(-34, 3, 85));
        }

        // Landmark plots are variants 3 and 4, so their barn stands at 42, across the road from
        // the windmill or balloon. The turbine goes opposite the barn: -92.4 for 42, 105.6 for
        // -48.
        var x = plot.Variant == 1 ? -48 : 42;
        plot.Put(Barn, x, 70, Plot.FacingRoad(x) * 0.4f, 0.85f, 16);
        plot.Put(Turbine, -x * 2.2f, 40, 0, 0.6f);
        for (var i = 0; i < 24; i++)
        {
            // Odd steps stand 1.6 further out, which staggers the row. A yaw of -90 would face the
            // road, so one around -20 looks at the oncoming driver, turned slightly inwards.
            plot.Put(Sunflower, -18 - i % 2 * 1.6f, 2 + i * 5, plot.Dice.Spread(25) - 20, plot.Dice.Range(0.8f, 1.15f));
            plot.Put(Pumpkin, 23 + i % 2 * 4.5f, 2 + i * 5, i * 40, plot.Dice.Range(0.8f, 1.6f));
        }

        // Strew is thickest at its first x, so the wheat is densest at the edge nearest the road.
        plot.Strew(110, -22, -35, 0, Wheat);
        plot.Strew(7, 33, 56, 2.2f, Stock);
        plot.Strew(3, 18, 19, 2, Stock);
        plot.Scatter(11, 40, 110, 3, Trees);
    }

    public override Shape Skyline(bool night) => Skylines.Hills(Color.Hex(0x5FB84F), 10);

    public override Atmosphere DayAir() => new() { Horizon = Color.Hex(0xA4D8F6), Clouds = 0.75f };
}
