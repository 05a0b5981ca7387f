/*
 * Lays out a city street on a Plot and supplies the verge, skyline and air around it. Dress has
 * Street line both sides, then puts the landmark that the variant calls for, and last strews
 * greenery over the side left open. The order matters: Put and Feature record clearings but test
 * none, while Strew looks for spots outside those already recorded. Random choices come from the
 * plot's one Dice, so a draw added early shifts those after it.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Roadside;

namespace Chicane.Content.Roads.Places;

/// <summary>A boulevard of shops under towers.</summary>
internal sealed class City : Place
{
    /// <summary>
    /// Both the pavement's width and the line of the shop fronts, so the two still meet when it
    /// changes.
    /// </summary>
    private const float Frontage = 25;

    private static readonly string[] Trades = ["CAFE", "PIZZA", "TOYS", "HOTEL", "MUSIC", "BOOKS", "SUSHI", "DISCO", "TACOS"];
    private static readonly Prop[] Trees = [Greenery.Tree(0x1F9448, 0x9BE04A), Greenery.Tree(0xE86FA0, 0xFFD0E4, 5)];
    private static readonly Prop Bush = Plants.FloweringBush(Trim.Gold);
    private static readonly Prop[] Fittings = [Furniture.Bench(), Furniture.Hydrant()];

    public override string Name => "SUN CITY";

    protected override Color Accent => Color.Hex(0x2F8FF0);

    protected override Color NightHaze => Color.Hex(0x5B3A92);

    public override Color? LampPosts => Color.Hex(0x2C3A8C);

    public override Shape Verge() => Shape.Merge(
        Verges.Pavement(Frontage, Color.Hex(0xD9CCC4)),
        Verges.Hedges());

    public override Color GroundColor(Vector3 point, Vector3 normal) => Mottled(point, 0x58B848, 0x74C850);

    public override void Dress(Plot plot)
    {
        // Landmark 2 stands on the left and landmark 1 on the right, so that side gets no shops.
        // An ordinary plot has Landmark 0 and is closed on both.
        Street(plot, -1, open: plot.Landmark == 2);
        Street(plot, 1, open: plot.Landmark == 1);
        if (plot.Landmark == 1)
        {
            plot.Put(Furniture.BigWheel(), 48, 85, 20, 0.5f, 16);
            plot.Put(Furniture.Fountain(), 34, 40, clearing: 8);
        }
        else if (plot.Landmark == 2)
        {
            plot.Feature(Buildings.Diner(), -34, 85, -20, 1, 12);
        }
        else if (plot.Variant == 1)
        {
            Gates.Gantry(plot, Color.Hex(0x1FA85B), 80);
        }

        if (plot.Landmark > 0)
        {
            // Must name the same side as the open flags above, or the trees would grow among
            // shops. They reach 62 out, short of the open side's towers at 80.
            var side = plot.Landmark == 1 ? 1 : -1;
            plot.Strew(12, side * 28, side * 62, 2.5f, [.. Trees, Bush]);
        }
    }

    public override Shape Skyline(bool night) => Skylines.Towers(night, 1.2f);

    public override Atmosphere DayAir() => new()
    {
        Horizon = Color.Hex(0xB4E0FF),
        Bounce = Color.Hex(0xE0C8B0),

        // Along the street, so that neither side of it lies in shade.
        SunDirection = Vector3.Normalize(new Vector3(-0.15f, 0.7f, -0.7f)),
    };

    private static void Street(Plot plot, int side, bool open)
    {
        var (dice, yaw) = (plot.Dice, Plot.FacingRoad(side));
        for (var i = 0; i < 6; i++)
        {
            var z = 10 + i * 20;
            if (!open)
            {
                var shop = Buildings.Shop(dice.Range(16.5f, 19), 1 + dice.Index(4), dice.Pick(Trades), dice);
                // The centre lies half a depth behind the frontage, which brings the front wall to
                // the pavement's edge, give or take the spread.
                plot.Put(shop, side * (Frontage + Buildings.Depth / 2 + dice.Spread(0.8f)), z, yaw);
            }

            // With i at 0, 2 and 4, the towers stand at z 20, 60 and 100 and the trees at 2, 42
            // and 82.
            if (i % 2 == 0)
            {
                plot.Put(Buildings.Tower(22, 7 + dice.Index(6), dice), side * (open ? 80 : dice.Range(54, 62)), z + 10, yaw);
                plot.Put(Trees[dice.Chance(0.7f) ? 0 : 1], side * 18.6f, z - 8, dice.Range(0, 360), 0.85f);
                // Put adds no shade, as Strew does, so the street trees get theirs here.
                plot.Shade(side * 18.6f, z - 8, 4);
            }

            plot.Put(dice.Pick(Fittings), side * 18, z + 3, yaw);
            plot.Put(Furniture.Walker(dice), side * dice.Range(19, 23), z + dice.Spread(9), dice.Range(0, 360));
        }
    }
}
