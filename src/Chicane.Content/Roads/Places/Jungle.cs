/*
 * Dresses a plot as rain forest, with ruins or a waterfall by the road and steep hills behind.
 * Dress sets up the ruins first, then scatters trees, undergrowth and blooms around the clearings
 * they recorded, and adds fireflies last. The fireflies draw from the same Dice as the plants, so
 * moving them earlier would change where the plants fall.
 */
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Roadside;

namespace Chicane.Content.Roads.Places;

/// <summary>Rain forest with ruins and falls.</summary>
internal sealed class Jungle : Place
{
    private static readonly Prop[] Trees =
    [
        Greenery.Giant(0x0F7A48, 0x62D040, 1), Greenery.Giant(0x0C6E58, 0x3FC468, 4), Plants.Palm(11, 3),
        Greenery.Tree(0x14843F, 0xB4E83F).Scaled(1.3f),
    ];

    private static readonly Prop[] Undergrowth =
    [
        Greenery.Fern(0x0F7A48, 0x7FE040), Greenery.Fern(0x0C7A68, 0x3FE0A0), Greenery.Fern(0x7A2F8C, 0xFF6F8C).Scaled(0.75f),
        Plants.FloweringBush(Color.Hex(0xFF8A1E)),
    ];

    private static readonly Prop[] Blooms = [Greenery.Flower(0xFF4F8C), Greenery.Flower(0xFFB81C), Greenery.Toadstool()];
    private static readonly Prop Idol = Ruins.Idol();
    private static readonly Prop Column = Ruins.Column();
    private static readonly Shape Firefly = Shapes.Panel(Outline.Circle(0.17f, 4)).Glowing(Color.Hex(0xE0FF6B));

    public override string Name => "LOST VALLEY";

    protected override Color Asphalt => Color.Hex(0x5A6470);

    protected override Color Accent => Color.Hex(0xF0A01C);

    protected override Color NightHaze => Color.Hex(0x1C5468);

    /// <summary>
    /// Picks the ordinary tree by its index, so reordering Trees changes what grows on the bank.
    /// </summary>
    protected override Bank Bank => new(Color.Hex(0x7C9484), Color.Hex(0x3FA440), Trees[3].Solid);

    public override Color? LampPosts => Timber.Dark;

    /// <summary>
    /// Mirrored gives the left side its torches too.
    /// </summary>
    public override Shape Verge() => Shape.Merge(
        Verges.Wall(Color.Hex(0xB4AC8C), Color.Hex(0x94A870)),
        Roadway.Along(Ruins.Torch().Solid.At(16.2f, 0, -19).Mirrored(), 40));

    /// <summary>
    /// The hills weigh 6 and 14 at bump 0, and 10 and 23 at bump 1, so the far range towers over
    /// the near one.
    /// </summary>
    public override float Height(float x, float bump) => Rise(x, 44, 90) * (6 + 4 * bump) + Rise(x, 70, 160) * (14 + 9 * bump);

    /// <summary>
    /// A unit normal with Y below 0.6 means a slope steeper than about 53 degrees, which is painted
    /// as rock.
    /// </summary>
    public override Color GroundColor(Vector3 point, Vector3 normal) =>
        normal.Y < 0.6f ? Mottled(point, 0x74847C, 0x4F9458) : Mottled(point, 0x238C44, 0x52B03C);

    public override void Dress(Plot plot)
    {
        var dice = plot.Dice;
        if (plot.Landmark == 1)
        {
            // Feature also keeps four circles of radius 7 free towards the driver, here around
            // (36, 73), (32, 61), (28, 49) and (24, 37), so no tree hides the temple.
            plot.Feature(Ruins.Temple(), 40, 85, 20, 0.9f, 24);
            plot.Put(Idol, 24, 45, 30, clearing: 6);
        }
        else if (plot.Landmark == 2)
        {
            plot.Feature(Ruins.Waterfall(), -37, 85, -40, 0.8f, 20);
            plot.Put(Column, -22, 48, clearing: 3);
        }
        else
        {
            // Variants 0 and 2 have the idol on the left and variant 1 on the right, with the
            // column across the road. The yaw of 36 degrees turns the idol part of the way to the
            // road.
            var x = plot.Variant % 2 == 0 ? -21 : 21;
            plot.Put(Idol, x, 60, Plot.FacingRoad(x) * 0.4f, clearing: 5);
            plot.Put(Column, -x, 25, clearing: 2);
        }

        plot.Scatter(24, 24, 85, 2.6f, Trees);
        plot.Scatter(30, 19.5f, 40, 0, Undergrowth);
        plot.Scatter(9, 17, 21, 0, Blooms);
        // They go in as the prop's lights, which ToMeshes merges into a mesh apart from the
        // solids. Each has an even share of the length but a random side, distance and height.
        plot.Add(new Prop(Shape.Empty, Shapes.Many(
            90, i => Firefly.At(dice.Pick(-1, 1) * dice.Range(15, 28), dice.Range(2, 9), i * RoadLooks.PieceLength / 90))));
    }

    public override Shape Skyline(bool night) => Skylines.Peaks(Color.Hex(0x1F8C68), Color.Hex(0x4FB46B), 15);

    public override Atmosphere DayAir() =>
        new() { Horizon = Color.Hex(0xB0ECCC), Zenith = Color.Hex(0x2FB0E0), Bounce = Color.Hex(0x78A868) };
}
