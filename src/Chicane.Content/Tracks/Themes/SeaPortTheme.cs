/*
 * Models a flat harbour at sunset whose ground has just two heights, quay and deep sea bed, so
 * that the shore is a set of straight walls. The edge constants shape the ground and also place
 * most ships, cranes and bollards, which therefore move with the quays. Dress sets out the
 * waterfront, bridge, railway, gateways and buildings first, then lets ContainerYard.Fill take
 * ground that is still free. Places along the water are given in track space, those along the road
 * by distance and sideways offset.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Effects;
using Chicane.Content.Props.Harbour;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Race;
using Chicane.Content.Tracks.Scenery;
using Chicane.Game.UI.Audio.Triggers;
using Chicane.Game.UI.Effects;

namespace Chicane.Content.Tracks.Themes;

/// <summary>At sunset along the quay, over the dock, through the container yard and back by the railway flyover.</summary>
internal sealed class SeaPortTheme : TrackTheme
{
    private const float Quay = -0.4f;
    private const float Sea = -4.5f;

    // The quays lie on the ground's grid, whose cells then drop sheer into the water.
    private const float West = -3 * Terrain.Cell;
    private const float North = 29 * Terrain.Cell;
    /// <summary>
    /// The dock is a notch nine cells wide. It has no northern limit of its own, so it runs from
    /// DockEnd straight out into the sea beyond North.
    /// </summary>
    private const float DockWest = 16 * Terrain.Cell;
    private const float DockEast = 25 * Terrain.Cell;
    private const float DockEnd = 7 * Terrain.Cell;

    private static readonly Color Slab = Color.Hex(0x9CA0AC);
    private static readonly Color Teal = Color.Hex(0x14B0B8);
    private static readonly Color Orange = Color.Hex(0xFF7A22);

    public override RoadStyle Road { get; } = new(
        Color.Hex(0x7C7E90), Color.Hex(0xB8A8B0), HarbourProps.Concrete, Orange, Trim.Red,
        Fences.GuardRail(Trim.Gold, Trim.Silver, Trim.Amber));

    public override StartDressing Start { get; } = new(
        (Teal, Orange),
        (Trackside.Navy, Orange),
        [Orange, Teal, Trim.Red, Trim.Gold],
        [("CARGO", Teal), ("CHICANE", Trackside.Navy), ("FULL STEAM", Trim.Red), ("DOCKS", Color.Hex(0x2586E8))],
        StartArches.SeaPort,
        Plinth: (ContainersUnder, HarbourProps.Bore));

    public override float WaterLevel => Sea;

    public override Vector2[] Bridges { get; } = [new(444, 840), new(1570, 1978)];

    public override Atmosphere Air() => new()
    {
        SunDirection = WorldDirection(-0.75f, 0.5f, -0.15f),

        // Low over the sea ahead of the start, large and orange; the light on the cars is warmed to match it.
        DiscDirection = WorldDirection(-0.3f, 0.07f, 1),
        DiscColor = Color.Hex(0xFF8A2A),
        DiscSize = 2.1f,
        Sun = Color.Hex(0xFFB070),
        SkyLight = Color.Hex(0xC4AEDC),
        Bounce = Color.Hex(0xD08C70),
        Zenith = Color.Hex(0x6A48B0),
        Horizon = Color.Hex(0xFF9C5C),
        FogStart = 150,
        FogEnd = FogEnd,
        Clouds = 0.5f,
    };

    // The skyline stands in world space, in which the land lies from 220 to 380 degrees.
    public override Shape Skyline() => Shape.Merge(
        Rocks.Skyline(215, 385, 70, i =>
            Shapes.Block(34, 95 + 60 * Noise.Hash(i, 0, 0), 30).Colored(Color.Hex(0x5A4A9C) * (1 + i % 3 * 0.14f))
            + Shapes.Block(16, 112 + 60 * Noise.Hash(i, 0, 0), 14).Colored(Color.Hex(0x5A4A9C))),
        Rocks.Skyline(25, 110, 5, i =>
            Rocks.Peak(220, 110 + 30 * Noise.Hash(i, 1, 0), Color.Hex(0x6A509C), Color.Hex(0x9A6CA8), i)));

    /// <summary>
    /// The road is ignored, so the land stays level beside it and under the bridges. The great
    /// depth is what makes the walls steep: the land falls 399.6 across one cell, so it passes the
    /// 4.1 down to the water within about a hundredth of a cell. The strict comparisons keep points
    /// exactly on an edge at quay height.
    /// </summary>
    public override float GroundHeight(Vector2 at, RoadFix road) =>
        at.X < West || at.Y > North || (at.X > DockWest && at.X < DockEast && at.Y > DockEnd) ? -400 : Quay;

    /// <summary>
    /// A normal.Y under 0.5 means steeper than 60 degrees, which on this two-level ground picks out
    /// the quay walls.
    /// </summary>
    public override Color GroundColor(Vector3 at, Vector3 normal) =>
        normal.Y < 0.5f ? Color.Hex(0x7A6A80) : HarbourProps.Concrete * (0.94f + 0.06f * Noise.At(at / 40));

    /// <summary>
    /// Depth plays no part, as there are no shallows to tint. The noise is stretched along x into
    /// streaks of pink, which reach a share of 0.55 at most: noise of 0.4 gives half of that.
    /// </summary>
    public override Color WaterColor(Vector2 at, float depth) =>
        Color.Lerp(Color.Hex(0x2A78BC), Color.Hex(0xE8949A), 0.55f * Ramp(-0.1f, 0.9f, Noise.At(at.X / 34, at.Y / 15)));

    /// <summary>
    /// Fill comes after the other builders because it tests for free ground and skips what they
    /// have claimed. Moved to the front, it would put stacks where the gateways, sheds and cranes
    /// go.
    /// </summary>
    public override void Dress(TrackSite site)
    {
        Waterfront(site);
        DockBridge(site);
        GoodsLine.Over(site, 1040, Teal);
        GoodsLine.Lay(site, new Vector3(272, 0.2f, -250), 0);
        ContainerYard.Gateway(site, 1135);
        ContainerYard.Gateway(site, 1510);
        Works(site);
        Streets(site);
        ContainerYard.Fill(site);
        // Alternate slabs are 7 percent lighter, like a chessboard, and the hash varies each a
        // little more. The paving starts at 870, past the first bridge's end at 840, while the
        // strips below lie on that bridge.
        site.Pave((870, 1300), 6, 4, (row, column) =>
            Slab * (1 + 0.07f * ((row + column) % 2) + 0.04f * Noise.Hash(row, column, 0)), 0.2f);
        site.Pave((500, 760), 2, 1, (row, _) => Color.Hex(row % 2 == 0 ? 0x4F8CA0u : 0x5A9AACu));
        Movers.Gulls(site, 150, 640, 900);
    }

    /// <summary>Containers end to end, across the width of a stand and under its tiers, which lie from z = -0.6 to 4.4.</summary>
    private static Shape ContainersUnder(float width)
    {
        // Rounded up, so the row overhangs the stand rather than leaving a gap; a width of 2.5
        // containers gets 3.
        var count = (int)MathF.Ceiling(width / HarbourProps.ContainerLength);
        var liveries = HarbourProps.Liveries;
        // Steps through the liveries by threes so that neighbours differ, starting 1, 4, 7 before
        // wrapping. The row is centred, with offsets of -1, 0 and 1 lengths for three containers,
        // and 1.9 is the middle of the tiers' -0.6 to 4.4.
        return Shapes.Many(count, i => HarbourProps.RibbedContainer(liveries[(i * 3 + 1) % liveries.Length])
            .Turned(y: 90)
            .At((i - (count - 1) / 2f) * HarbourProps.ContainerLength, 0, 1.9f));
    }

    private static void Waterfront(TrackSite site)
    {
        Prop[] cranes = [new(HarbourProps.QuayCrane(Trim.Red), Reach.Far, 14), new(HarbourProps.QuayCrane(Teal), Reach.Far, 14)];
        Prop[] ships =
            [new(HarbourProps.ContainerShip(Trackside.Navy, 1), Reach.Far), new(HarbourProps.ContainerShip(Teal, 2), Reach.Far)];
        site.Put(ships[0], new Vector3(West - 22, Sea, 150), 180);
        site.Put(ships[1], new Vector3(West - 22, Sea, -190));
        site.Put(ships[1], new Vector3(DockEast - 22, Sea, 270));
        site.Put(ships[0], new Vector3(500, Sea, North + 22), -90);
        // Dividing the index by 2 gives the first two places the red crane and the last two the
        // teal one. Each pair stands either side of the ship moored at 150 or -190.
        foreach (var (i, z) in ((float[])[125, 175, -160, -215]).Index())
        {
            site.Put(cranes[i / 2], new Vector3(West + 12, Quay, z), -90);
        }

        site.Put(cranes[0], new Vector3(DockEast + 12, Quay, 290), -90);
        site.Put(cranes[1], new Vector3(475, Quay, North - 11));
        site.Put(cranes[1], new Vector3(545, Quay, North - 11));

        // Placed in track space rather than by distance, so the trigger does not follow if the
        // road here is moved.
        site.Act(() => new Node("ShipHorn").At(0, 0, 110).With(Trigger.Box(2 * TrackLayout.HalfWidth, 20, 4), new ShipSound()));

        var tug = HarbourProps.Tug(Trim.Red).ToMesh();
        site.Act(Movers.Circling(tug, new Vector3(-150, Sea, 10), 50, 7, 2));
        site.Act(Movers.Circling(tug, new Vector3(310, Sea, 520), 45, 7, 2));
        site.Act(Movers.Circling(ships[1].Shape.ToMesh(), new Vector3(-330, Sea, 420), 170, 5));

        var lighthouse = new Vector3(8, Quay, 345);
        site.Put(new Prop(HarbourProps.Lighthouse(), Reach.Far, 24), lighthouse);
        // Holds later props out of a circle beside the lighthouse, which Fill could otherwise
        // crowd with stacks.
        site.Claim(lighthouse + Vector3.Back * 50, 36);
        // The cone widens from 1.5 to 10 while its alpha fades from 0.4 to 0, so the beam has no
        // visible end. Leaving off the caps avoids a bright disc at the lamp.
        var beam = Shapes.Loft([Outline.Circle(1.5f, 6).AtZ(0), Outline.Circle(10, 6).AtZ(120)], caps: false)
            .Gradient(Trim.Beam.WithAlpha(0.4f), Trim.Beam.WithAlpha(0), Vector3.Forward).Around(2).ToMesh();
        site.Act(() => beam.ToNode("Beam", Material.Light).At(lighthouse + Vector3.Up * 47).With(new rotate { rotation = Vector3.Up * 40 }));

        var bollard = new Prop(HarbourProps.Bollard(), Reach.Near);
        // One loop serves two quays: along is z on the west side, and along + 280 is x on the
        // north side, starting at 0. A new starting value has to go into both. Claims 14 apart
        // with radii of 22 and 20 overlap, which leaves no gap for a stack at the water's edge.
        for (var along = -280; along < North; along += 14)
        {
            site.Put(bollard, new Vector3(West + 1.5f, Quay, along));
            site.Claim(new Vector3(West, 0, along), 22);
            site.Claim(new Vector3(along + 280, 0, North), 20);
        }
    }

    private static void DockBridge(TrackSite site)
    {
        const float Top = 46;
        var tower = Shape.Merge(
            Shapes.Beam(new(19, -20, 0), new(17.5f, Top, 0), 3).Mirrored(),
            Shapes.Box(36, 2.6f, 2.2f).At(0, 33, 0).Row(2, Vector3.Up * 18),
            Shapes.Beam(new(-17, 25, 0), new(17, 41, 0), 1.2f).Mirrored()).Glowing(Trim.Red, 0.3f);
        foreach (var distance in (float[])[560, 700])
        {
            site.Across(tower, distance, 3);
            // Even i goes to one side and odd i to the other, while i / 2 spreads ten stays from
            // -63 to 63 along the road. The fans of the two towers therefore end at 623 and 637
            // and do not cross. Both ends are found from the line itself, so the stays follow its
            // bends.
            var stays = Shapes.Many(20, i =>
            {
                var (side, along) = (i % 2 == 0 ? 1 : -1, (i / 2 - 4.5f) * 14);
                return Shapes.Rod(site.Line.Beside(distance, side * 17.5f, Top - 2),
                    site.Line.Beside(distance + along, side * 16.5f), 0.17f, 3);
            });
            site.Spread(stays.Glowing(Trim.Ivory, 0.5f), Reach.Far);
        }
    }

    private static void Works(TrackSite site)
    {
        Prop[] sheds =
        [
            new(HarbourProps.Warehouse(Color.Hex(0xE0604A), "DOCK 1"), Reach.Far, 24, 34),
            new(HarbourProps.Warehouse(Color.Hex(0x3C9CD8), "CARGO"), Reach.Far, 24, 34),
            new(HarbourProps.Warehouse(Color.Hex(0xF2BC50), "FISH CO."), Reach.Far, 24, 34),
        ];
        Prop[] tanks =
            [new(HarbourProps.OilTank(Trim.Red), Reach.Far, 16, 22), new(HarbourProps.OilTank(Teal), Reach.Far, 16, 22)];
        site.Row((335, 430), 44, -46, 0, sheds);
        site.Row((1560, 1700), 52, 48, 0, sheds);
        site.Row((1860, 2090), 50, -48, 0, sheds);
        // Two ranks of tanks on the same side, the second twice as far out as the first.
        site.Row((1380, 1720), 38, -42, 0, tanks);
        site.Row((1400, 1720), 38, -84, 0, tanks);
        site.Row((0, site.Layout.Length), 26, -135, 0, sheds);
        site.Row((860, 1360), 16, -190, 0, tanks);

        var chimney = new Prop(HarbourProps.Chimney(), Reach.Far, 5, 8);
        var smoke = Fx.Puffs with
        {
            Rate = 1.6f,
            Life = 6,
            Speed = 1,
            Size = (9, 14),
            Acceleration = new Vector3(1, 1.2f, 0),
            Colors = [Color.Hex(0xFFE4DC)],
        };
        // These distances miss the nearer rows on this side: two come before the tanks begin at
        // 1380, and two fall between the tanks' end at 1720 and the sheds at 1860.
        foreach (var distance in (float[])[1330, 1365, 1815, 1840])
        {
            // Declared inside the loop, so each smoke template captures the foot of its own
            // chimney.
            var foot = site.GroundBeside(distance, -66);
            site.Put(chimney, foot);
            site.Act(() => Fx.Layers("Smoke", play: true, smoke).At(foot + Vector3.Up * 63));
        }
    }

    private static void Streets(TrackSite site)
    {
        var hoist = HarbourProps.Hoist(HarbourProps.Liveries[0], 5).ToMesh();
        // All four distances lie off the bridge spans, so the straddlers stand on the quay. The
        // hoist swings along the road's right-hand direction and so stays crosswise on a bend.
        foreach (var (distance, color) in ((float, Color)[])[(415, Trim.Gold), (880, Orange), (1250, Trim.Gold), (2050, Teal)])
        {
            site.Across(HarbourProps.Straddler(color), distance, 7);
            site.Mark(RoadMarks.Hatching(), distance - 14);
            site.Act(Movers.Swaying(
                hoist, site.Line.Beside(distance, 0, 26), site.Line.Yaw(distance), site.Line.Right(distance) * 6, 9));
        }

        site.Across(Trackside.Overhead("FULL STEAM", Trim.Red, Trim.Silver), 1440, 3);
        site.Across(Trackside.Overhead("HARBOUR", Teal, Trim.Silver), 1880, 3);
        site.Beside(new Prop(Trackside.Billboard("AHOY!", Orange), Reach.Middle, 14), 300, 29, 70);

        var lamp = Trackside.LampPost(Trackside.Navy);
        // Starts at 108 and stops 90 short of the lap's end, which keeps lamps away from the
        // start. Sides alternate, so lamps on one side are 72 apart, and a place already taken is
        // skipped rather than shifted.
        for (var i = 3; i * 36 < site.Layout.Length - 90; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            if (site.IsFree(site.GroundBeside(i * 36, side * 19), 1))
            {
                site.OnRoad(lamp.Turned(y: side * 90), Reach.Middle, i * 36, side * 16.6f);
            }
        }

        // The second livery is taken three further on, so no lorry pairs a livery with itself.
        // HarbourProps.Liveries has to hold at least six, or the index runs out of range.
        Prop[] lorries = [.. Enumerable.Range(0, 3).Select(i =>
            new Prop(
                HarbourProps.Lorry(HarbourProps.Liveries[i], HarbourProps.Liveries[i + 3]).Turned(y: 90), Reach.Middle, 7, 10))];
        site.Row((120, 2150), 130, 26, 0, lorries);
        site.Scatter(330, (0, site.Layout.Length), (20, 27),
            new(HarbourProps.Barrels(Teal), Reach.Near, 2, 3.5f),
            new(HarbourProps.Barrels(Trim.Red), Reach.Near, 2, 3.5f),
            new(HarbourProps.Crate(3.2f).At(0, -0.1f, 0), Reach.Near, 2.2f, 4),
            new(HarbourProps.Crate(2.4f).Row(2, Vector3.Up * 2.4f).OnGround(), Reach.Near, 2, 3.5f));
    }
}
