/*
 * Builds a road through a glass tube on the sea floor, and the reef outside it. Verge, Glass and
 * the gate are all shaped from Vault, so ribs, panes and portals fit one another; Glass also
 * relies on the order of the points in Vault.Profile. Dress works outside the tube, placing a
 * whale or a wreck before it scatters rocks, corals and kelp.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Roadside;
using Chicane.Content.Props.Seaside;

namespace Chicane.Content.Roads.Places;

/// <summary>A glass tube across a coral reef.</summary>
internal sealed class Reef : Place
{
    private static readonly Prop[] Corals =
    [
        SeaLife.Coral(0xFF5F8C), SeaLife.Coral(0xFF9A2C), SeaLife.Coral(0xB46BFF),
        SeaLife.Sponges(0xFFD83A), SeaLife.Sponges(0xFF6FD0),
    ];

    private static readonly Prop[] Kelp = [SeaLife.Kelp(12), SeaLife.Kelp(17)];
    private static readonly Prop[] Swimmers =
    [
        SeaLife.Shoal(0xFF8A1E, 0xFFFFFF, 6), SeaLife.Shoal(0xFFE03A, 0x1F2A78, 9), SeaLife.Shoal(0xFF6FB5, 0xFFE0F0, 12),
        SeaLife.Jellyfish(9),
    ];

    private static readonly Prop Rock = Rocks.Boulder(4, Color.Hex(0x4F5CB0), Color.Hex(0x7F9CD8), 2);
    private static readonly Prop Starfish = SeaLife.Starfish();

    public override string Name => "DEEP BLUE";

    protected override Color Asphalt => Color.Hex(0x4A6498);

    protected override Color Accent => Color.Hex(0xFFB81C);

    /// <summary>
    /// Farm's gate repeats these colours and this coral, so a change here belongs there too.
    /// </summary>
    protected override Bank Bank => new(Color.Hex(0x5C70C0), Color.Hex(0x8FDCD0), Corals[0].Solid.Scaled(1.4f));

    public override Color? LampPosts => null;

    public override Shape Verge()
    {
        // The tube follows the whole profile in one arch, while the foot block is made for one
        // side and mirrored.
        var rib = Shapes.Tube(Vault.Profile.AtZ(0), 0.5f, 4).Glowing(Trim.Ivory, 0.45f)
            + Shapes.Block(1.8f, 2.6f, 2, 0.3f).At(Vault.HalfWidth, 0, 0).Mirrored().Glowing(Accent, 0.5f);
        return Verges.Wall(Color.Hex(0xD8E8F8), Color.Hex(0x8FD0F0)) + Roadway.Along(rib, 30);
    }

    /// <summary>Only the highlights are drawn: a whole pane would tint every pixel of the picture.</summary>
    public override Shape Glass()
    {
        // Both ends of the gradient are see-through, from 0.3 down to nothing, so the panes fade
        // out.
        var (clear, shine) = (Color.White.WithAlpha(0), Color.Hex(0xC8FAFF).WithAlpha(0.3f));
        var arc = Vault.Profile;
        // Two strips, between profile points 0 and 1 and points 2 and 3, run the length of the
        // piece. Mirrored below adds those of the other wall.
        var walls = Shapes.Many(2, i =>
            Shapes.Sheet([arc[(i * 2)..(i * 2 + 2)].AtZ(0), arc[(i * 2)..(i * 2 + 2)].AtZ(RoadLooks.PieceLength)])
                .Gradient(shine, clear));

        // Slanted glints across the shoulders of the roof, which say "pane" where the ribs alone say "frame".
        Vector3 On(int point, float z) => new(arc[point].X, arc[point].Y, z);
        // A band 3.2 wide that slips 3 along the road as it climbs from point 4 to point 6, so the
        // profile needs at least seven points.
        var glint = Shapes.Sheet([[On(4, 0), On(6, 3)], [On(4, 3.2f), On(6, 6.2f)]])
            .Gradient(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.08f));
        // Each glint covers z 4 to 10.2 of its own 12, so neighbours do not touch and the last one
        // ends inside the piece.
        var glints = Shapes.Many((int)(RoadLooks.PieceLength / 12), i => glint.At(0, 0, 12 * i + 4));
        return (walls + glints).TwoSided().Mirrored().Glowing();
    }

    public override Shape Gate() => Vault.Portal(Accent, Bank);

    public override Shape GateSign() => Vault.PortalSign(Name, Accent);

    public override float Height(float x, float bump) =>
        Rise(x, 22, 70) * (2.5f + 4 * bump) + Rise(x, 70, 170) * (12 + 10 * bump);

    public override Color GroundColor(Vector3 point, Vector3 normal) => Mottled(point, 0x3FA4C0, 0xC8DCA8);

    public override void Dress(Plot plot)
    {
        if (plot.Landmark == 1)
        {
            // Add leaves the whale hanging at 13, where Put would stand it on the ground.
            plot.Add(SeaLife.Whale().Turned(x: -8, y: 245).At(42, 13, 85));
        }
        else if (plot.Landmark == 2)
        {
            // The tilt and the drop of 2 are applied before Feature's scale of 0.7, so the heeling
            // wreck sinks 1.4 into the sea floor.
            plot.Feature(SeasideProps.Galleon().Turned(x: -8, z: 16).At(0, -2, 0), -40, 80, 150, 0.7f, 16);
        }

        // Rocks have the widest radius and go first, while there is room. Kelp, swimmers and
        // starfish have none, so they cast no shade and may overlap one another.
        plot.Scatter(5, 26, 80, 4, Rock);
        plot.Scatter(22, 20, 50, 1.4f, Corals);
        plot.Scatter(16, 22, 80, 0, Kelp);
        plot.Scatter(6, 25, 50, 0, Swimmers);
        plot.Scatter(6, 18.5f, 26, 0, Starfish);
    }

    public override Shape Skyline(bool night) => Skylines.Peaks(Color.Hex(0x1468B8), Color.Hex(0x1F7CC8), 14);

    /// <summary>
    /// The zenith is paler than the horizon, so the water brightens towards the surface.
    /// </summary>
    public override Atmosphere DayAir() => new()
    {
        Horizon = Color.Hex(0x1498D8),
        Zenith = Color.Hex(0x5FE8F0),
        Sun = Color.Hex(0xC8F4F0),
        SkyLight = Color.Hex(0x70B4E8),
        Bounce = Color.Hex(0x4F94B0),
        Clouds = 0,
        DiscDirection = Vector3.Zero,
    };
}
