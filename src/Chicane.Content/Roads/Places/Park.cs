/*
 * Dresses a plot as a fairground park, with tents on one side of the road and a fountain with
 * benches on the other. The variant's parity picks the side, and a landmark, if there is one,
 * shares the tents' side. Walkers and balloons stay close to the road, inside the strip where the
 * scattering begins, so they need no clearings. The trees and flowers come last, to keep off the
 * ones recorded for the large pieces.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Paddock;
using Chicane.Content.Props.Roadside;
using Chicane.Content.Props.Seaside;

namespace Chicane.Content.Roads.Places;

/// <summary>Blossom trees, fountains and a fair.</summary>
internal sealed class Park : Place
{
    private static readonly Prop[] Trees =
        [Greenery.Tree(0xE8609C, 0xFFD0E4), Greenery.Tree(0x9A60E0, 0xE4C8FF, 4), Greenery.Tree(0x1F9448, 0x9BE04A, 7)];

    private static readonly Prop[] Flowers =
    [
        Greenery.Flower(0xFF4F6C).Scaled(0.7f),
        Greenery.Flower(0xFFFFFF).Scaled(0.7f),
        Plants.FloweringBush(Trim.Gold).Scaled(0.6f),
    ];

    private static readonly Prop Bench = Furniture.Bench();
    private static readonly Prop Balloons = Furniture.Balloons();
    private static readonly Prop Fountain = Furniture.Fountain();

    public override string Name => "FUN PARK";

    protected override Color Asphalt => Color.Hex(0x68648C);

    protected override Color Accent => Color.Hex(0xF04F9C);

    public override Color? LampPosts => Color.Hex(0x17806B);

    public override Shape Verge() =>
        Verges.Pavement(20.5f, Color.Hex(0xE8C8A4)) + Verges.Hedges();

    public override float Height(float x, float bump) => Rise(x, 50, 130) * (5 + 4 * bump);

    /// <summary>
    /// Darkens one band in three, each 8 long: z 0 to 8, then 24 to 32, and so on.
    /// </summary>
    public override Color GroundColor(Vector3 point, Vector3 normal) =>
        Mottled(point, 0x58C048, 0x6CCC4C) * ((int)(point.Z / 8) % 3 == 0 ? 0.92f : 1);

    public override void Dress(Plot plot)
    {
        // Landmark 1 is variant 3, so side is -1 and the tents join the wheel on the right.
        // Landmark 2 is variant 4, so side is 1 and they join the castle on the left. A change to
        // this parity would put the fountain on the landmark's side.
        var (dice, side) = (plot.Dice, plot.Variant % 2 == 0 ? 1 : -1);
        if (plot.Landmark == 1)
        {
            plot.Feature(Furniture.BigWheel(), 44, 95, 20, 0.5f, 18);
        }
        else if (plot.Landmark == 2)
        {
            plot.Feature(SeasideProps.SandCastle().Tinted(Color.Hex(0xFFD8FF)), -42, 95, -25, 0.7f, 18);
        }

        plot.Put(Fountain, side * 30, 60, clearing: 9);
        for (var i = 0; i < 3; i++)
        {
            // The colours start at the variant and wrap after four: variant 3 takes 3, 0 and 1.
            var tent = SeasideProps.Tent(PaddockProps.Festive[(i + plot.Variant) % 4]);
            plot.Put(tent, side * -28, 20 + i * 17, side * -50, 0.8f, 6);
            plot.Put(Bench, side * 19.4f, 10 + i * 40, Plot.FacingRoad(side));
            // The factor is -1, 1, -1 for i of 0, 1, 2, so the balloons change sides at z 30, 66
            // and 102.
            plot.Put(Balloons, (i % 2 * 2 - 1) * 19.5f, 30 + i * 36, i * 70);
        }

        for (var i = 0; i < 10; i++)
        {
            // At most 20 out, which keeps the walkers on the pavement that Verge lays to 20.5.
            plot.Put(Furniture.Walker(dice), dice.Pick(-1, 1) * dice.Range(17.5f, 20), 5 + i * 12, dice.Range(0, 360));
        }

        plot.Scatter(20, 24, 90, 2.8f, Trees);
        plot.Scatter(18, 22, 34, 0, Flowers);
    }

    public override Shape Skyline(bool night) => Skylines.Towers(night, 0.9f);

    public override Atmosphere DayAir() => new() { Horizon = Color.Hex(0xFFDCE8), Zenith = Color.Hex(0x3F9CF5) };
}
