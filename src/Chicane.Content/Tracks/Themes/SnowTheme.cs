/*
 * Gives the snow track its colours, light, land and scenery, for the TrackSite that TrackLooks
 * builds with it. The overrides hold fixed looks or work out ground and water from a position,
 * while Dress fills the site through the private methods. These place things by distance along the
 * lap and offset from the road's middle, negative to the left, so a change to the lap means moving
 * their numbers too. Snowfall stays outside all this and is added to a scene separately.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Effects;
using Chicane.Content.Props.Alpine;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Paddock;
using Chicane.Content.Props.Race;
using Chicane.Content.Tracks.Scenery;
using Chicane.Game.Race.Tracks;

namespace Chicane.Content.Tracks.Themes;

/// <summary>From a ski village up through the firs and an ice tunnel to a hairpin, and down over a frozen lake.</summary>
internal sealed class SnowTheme : TrackTheme
{
    private static readonly Color Blue = Color.Hex(0x1E88F0);
    private static readonly Interval IceTunnel = (850, 990);
    private static readonly Vector2 Lake = new(-290, 0);

    public override RoadStyle Road { get; } = new(
        Color.Hex(0x687494), Color.White, AlpineProps.Snow, Trim.Red, Blue,
        Fences.PostAndRail(Timber.Dark, Timber.Mid, Color.White));

    public override StartDressing Start { get; } = new(
        (Color.Hex(0xD8343C), Color.Hex(0xF0F4FF)),
        (Blue, Color.White),
        [Blue, Trim.Red, Color.Hex(0x8FC4FF), Color.White],
        [("ALPINE", Blue), ("CHICANE", Trackside.Navy), ("GRIP", Trim.Red), ("FROST", Color.Hex(0x35B6FF))],
        StartArches.Snow,
        SnowyRoofs: true);

    public override float WaterLevel => -2;

    /// <summary>
    /// From and to along the lap. FrozenLake's arches and the gap that Surfaces leaves in the
    /// drifts, 1570 to 1800, follow this stretch and must move with it.
    /// </summary>
    public override Vector2[] Bridges { get; } = [new(1590, 1806)];

    public override Atmosphere Air() => new()
    {
        SunDirection = WorldDirection(0.6f, 0.62f, -0.45f),
        DiscDirection = WorldDirection(0.5f, 0.36f, 1),
        Sun = Color.Hex(0xFFE6C8),
        SkyLight = Color.Hex(0x8FAAF5),
        Bounce = Color.Hex(0xA8B4E0),
        Zenith = Color.Hex(0x2C62DC),
        Horizon = Color.Hex(0xD2E2FF),
        FogStart = 120,
        FogEnd = FogEnd,
        Clouds = 0.55f,
    };

    public override Shape Skyline() =>
        Rocks.Skyline(0, 360, 22, i => Rocks.Peak(270, 250 + 80 * Noise.Hash(i, 0, 0), Color.Hex(0x6478C4), Color.White, i));

    /// <summary>
    /// Works in layers whose order counts: a broad rise and the hills are summed, flattened towards
    /// 1 round (-20, 120), then pulled down to -8 in the lakes. A lake thus wins over hills and
    /// flat alike, and Embanked has the last word beside the road.
    /// </summary>
    public override float GroundHeight(Vector2 at, RoadFix road)
    {
        var slope = 27 * Patch(at, -560, 300, 90, 380);
        // The large hills fade in with distance from the road, from none at 25 to all at 260. The
        // 6 and the small bumps are there even at the roadside.
        var hills = Ramp(25, 260, road.Away) * (52 + 34 * Noise.Fractal(at.X / 130, at.Y / 130))
            + 6 + 5 * Noise.At(at.X / 38, at.Y / 38, 3);
        var height = float.Lerp(slope + hills, 1, Patch(at, -20, 120, 70, 130));
        // The larger of the two and not their sum, which could pass 1 where lakes overlap and push
        // the bed below -8.
        var lake = Math.Max(Patch(at, Lake.X, Lake.Y, 140, 70), Patch(at, -400, -190, 125, 70));
        return Embanked(float.Lerp(height, -8, lake), road);
    }

    /// <summary>
    /// A normal with Y under 0.76 means a slope of more than about 40 degrees, which shows bare
    /// rock. The ramp ends at 0.7, so snow gives way to rock before it is fully shaded.
    /// </summary>
    public override Color GroundColor(Vector3 at, Vector3 normal) => normal.Y < 0.76f
        ? AlpineProps.Granite.Lighter(0.15f)
        : Color.Lerp(AlpineProps.Snow, AlpineProps.SnowShade, Ramp(1, 0.7f, normal.Y));

    /// <summary>
    /// The ramp starts at -1, so water right at the shore is already a little blue. Noise thins the
    /// tint in patches: -1 would leave half of it and 1 the whole.
    /// </summary>
    public override Color WaterColor(Vector2 at, float depth) =>
        Color.Lerp(
            Color.Hex(0xDCF4FF), Color.Hex(0x1CA8EC), Ramp(-1, 5, depth) * (0.75f + 0.25f * Noise.At(at.X / 18, at.Y / 18)));

    public override void Dress(TrackSite site)
    {
        // Landmarks go in and claim their ground before Forest, which scatters along the whole
        // lap.
        Village(site);
        CableWay(site, 345, 290);
        CableWay(site, 1370, 240);
        Tunnel(site, IceTunnel);
        Summit(site);
        FrozenLake(site);
        Forest(site);
        Surfaces(site);
        Movers.Balloons(site, new(-70, 70, 330), new(-330, 50, -170), new(-700, 100, 230));
    }

    /// <summary>
    /// The snow that falls about the camera, and not in the ice tunnel. It is not part of the track: a race is set up, and
    /// decides whether it snows, before its track has been loaded.
    /// </summary>
    public static Node Snowfall() => Fx.Layers("Snowfall", play: true, new ParticleStyle
    {
        Material = FxMaterials.Dab,
        Rate = 240,
        MostParticles = 390,
        Box = new Vector3(44, 16, 70),
        Life = 1.6f,
        Speed = (0.5f, 2),
        Size = (0.16f, 0.34f),
        Acceleration = new Vector3(1, -4, 0),
        SizeOverLife = Fx.Swell,
        ColorOverLife = Fx.Steady,
    }).With(new AheadOfCamera(new Vector3(0, 7, 38)), new Shelter(InTheTunnel, radius: 24));

    /// <summary>
    /// Runs from 864 to 976 in 18 steps of about 6.2, turned from track space into world space.
    /// With the shelter's radius of 24, cover begins at 840, 10 before the tunnel's mouth. Snowfall
    /// hands this over uncalled, so it does not itself load the layout.
    /// </summary>
    private static Vector3[] InTheTunnel() =>
        [.. TrackLayout.Of(TrackType.Snow).Path((IceTunnel.Min + 14, IceTunnel.Max - 14)).Select(TrackLayout.Start.ToWorld)];

    private static void Surfaces(TrackSite site)
    {
        site.Pave((110, 330), 1.6f, 9, Flagstone, 0.16f, staggered: true, ragged: 0.45f, worn: 0.12f);
        site.Seam(110);
        site.Seam(330);
        site.Pave(IceTunnel, 4, 6, (row, column) =>
            Color.Lerp(Color.Hex(0x58B4F0), Color.Hex(0x9CE0FF), (1 + Noise.Hash(row, column, 0)) / 2));
        // Three stretches, so that no drifts lie in the tunnel, for 30 before it, or on the lake
        // crossing.
        site.Drifts((90, IceTunnel.Min - 30), AlpineProps.Snow);
        site.Drifts((IceTunnel.Max, 1570), AlpineProps.Snow);
        site.Drifts((1800, 2220), AlpineProps.Snow);
    }

    /// <summary>Village stones of several quarries, in drifts of colour rather than a chequer, a few in frost.</summary>
    private static Color Flagstone(int row, int column)
    {
        Color[] stones = [Color.Hex(0xB0A2A4), Color.Hex(0xD2BEAE), Color.Hex(0x9AA2BC), Color.Hex(0xC8B49C)];
        // Dividing row and column makes neighbouring stones read nearly the same noise, hence the
        // patches. Noise of 0.3 gives 2.6 and so stone 2; noise of 1 gives 4, which the remainder
        // turns into 0 rather than an index past the end.
        var quarry = stones[(int)((Noise.At(row / 9f, column / 3f, 2) + 1) * 2) % stones.Length];
        var stone = quarry * (0.92f + 0.1f * Noise.Hash(row, column, 0));
        return Noise.Hash(row, column, 4) > 0.8f ? Color.Lerp(stone, AlpineProps.Snow, 0.55f) : stone;
    }

    private static void Village(TrackSite site)
    {
        Prop[] chalets =
        [
            new(AlpineProps.Chalet(Timber.Mid, Trim.Red), Reach.Far, 11, 16),
            new(AlpineProps.Chalet(Color.Hex(0xD8453A), Color.Hex(0x1F9A5A)), Reach.Far, 11, 16),
            new(AlpineProps.Chalet(Timber.Light, Blue), Reach.Far, 11, 16),
        ];
        site.Beside(new Prop(AlpineProps.ClockTower(), Reach.Far, 9, 12), 205, -30);
        site.Claim(site.Line.Beside(180, -30), 12);
        site.Row((-60, 330), 36, -34, 20, chalets);
        site.Row((105, 330), 40, 33, 20, chalets);
        site.Row((1340, 1470), 62, 36, 30, chalets);
        site.Row((1900, 2160), 64, 37, 30, chalets);
        var lantern = new Prop(AlpineProps.Lantern(), Reach.Middle, 0.5f);
        // Steps of 26 from 110 end exactly at 370. At 18.5 the lanterns stand 3 outside the face
        // of the wall.
        site.Row((110, 370), 26, -18.5f, 0, lantern);
        site.Row((110, 370), 26, 18.5f, 0, lantern);

        var pennants = Trackside.Pennants();
        foreach (var distance in (float[])[110, 290, 2010])
        {
            site.Across(pennants, distance, 0);
        }

        site.Across(Trackside.Overhead("FROST PEAK", Blue, Timber.Mid), 580, 3);
        site.Beside(new Prop(Trackside.Billboard("HOT COCOA", Trim.Red), Reach.Middle, 15), 700, 29, 60);
        site.Beside(new Prop(Trackside.Billboard("SKI!", Blue), Reach.Middle, 15), 2085, 29, 60);
    }

    /// <summary>A line that crosses the road at a distance, on a heading.</summary>
    private static void CableWay(TrackSite site, float crossing, float yaw)
    {
        const int Cars = 8;
        const float Seconds = 70;
        var middle = site.Line.At(crossing).XZ;
        var direction = (Quaternion.Euler(0, yaw, 0) * Vector3.Forward).XZ;
        Vector3[] feet =
            [.. ((float[])[-150, -55, 60, 170]).Select(along => middle + direction * along).Select(p => site.Ground(p.X, p.Y))];
        var pylon = new Prop(AlpineProps.Pylon(), Reach.Far, 6, 5);
        foreach (var foot in feet)
        {
            site.Put(pylon, foot, yaw);
        }

        var side = Quaternion.Euler(0, yaw, 0) * Vector3.Right * 4;
        var tops = feet.Select(foot => foot + Vector3.Up * (AlpineProps.PylonHeight - 0.5f)).ToArray();
        // Out along one side and back along the other, 8 apart. The way back must be reversed, or
        // the rope would run diagonally from end to end.
        Vector3[] loop = [.. tops.Select(top => top + side), .. tops.Reverse().Select(top => top - side)];
        site.Spread(Shapes.Tube(loop, 0.16f, 3, closed: true).Colored(Trim.Dark), Reach.Far);

        var (route, car) = (new Route(loop, curved: false, closed: true), AlpineProps.CableCar().Scaled(1.25f).ToMesh());
        // What is made inside the function belongs to the node it returns, so each call gets its
        // own cars and clip, while the route and the mesh are shared.
        site.Act(() =>
        {
            var cars = Enumerable.Range(0, Cars)
                .Select(i => new Node("Car").Turned(yaw: yaw).With(new Model(car) { Paint = PaddockProps.Festive[i % 3] }))
                .ToArray();
            var ride = new Clip("Ride", Seconds).Looping().Drive(time =>
            {
                for (var i = 0; i < Cars; i++)
                {
                    // The cars keep an eighth of the loop between them, and the remainder wraps
                    // them round: at 35 seconds car 6 is at 0.5 + 0.75 = 1.25, which becomes 0.25.
                    cars[i].LocalPosition = route.PointAt((time / Seconds + (float)i / Cars) % 1);
                }
            });
            // Spreads the cars along the rope at once, so that they are in place before the clip
            // first plays.
            ride.Sample(0);
            return new Node("CableCars").With(new Animator(ride)).With(cars);
        });
    }

    private static void Tunnel(TrackSite site, Interval stretch)
    {
        var path = site.Path(stretch);
        var vault = Vault(22.5f, 16);
        // Reversing the profile turns the ice to face inward, while the hill, made from an
        // unreversed one, faces outward.
        var ice = Shapes.Ribbon(path, [.. vault.Reverse()])
            .Roughened(0.9f, 5)
            .ColoredByFace((centre, _) => Color.Lerp(Color.Hex(0x1C62D0), AlpineProps.Ice, 0.45f + 0.5f * Noise.At(centre / 9)))
            .Speckled(0.08f);
        var hill = Shapes.Ribbon(path, Vault(40, 30))
            .ColoredByFace((_, normal) => normal.Y > 0.6f ? AlpineProps.Snow : AlpineProps.Granite);
        site.Spread(ice.Glowing(0.75f) + hill, Reach.Far);
        site.Shade(stretch, 0.2f);

        // Closes the gap between ice and hill: the first ring is narrower than the ice's 22.5, the
        // last wider than the hill's 40. Negative z points out of the tunnel, so the entrance
        // reaches back to 851 - 7 = 844, and the exit needs a half turn to do likewise.
        var face = Shapes.Sheet([Vault(20.5f, 14).AtZ(-3), Vault(25, 18.5f).AtZ(-4), Vault(33, 25).AtZ(-7), Vault(43, 33).AtZ(2)],
            (ring, block) =>
                ring == 0 ? AlpineProps.Ice.Lighter(block % 2 * 0.4f) : ring == 1 ? AlpineProps.Granite : AlpineProps.Snow);
        var icicles = Shape.Merge(Vault(20, 14.2f)[3..^3].Select((point, i) =>
            Shapes.Cone(0.8f, 2.4f + i % 3, 4).Turned(x: 180).At(new Vector3(point, -2.5f)).Colored(Color.Hex(0xD8FAFF))));
        var portal = (face.Speckled(0.08f).TwoSided() + icicles).Glowing(0.3f);
        site.OnRoad(portal, Reach.Far, stretch.Min + 1);
        site.OnRoad(portal.Turned(y: 180), Reach.Far, stretch.Max - 1);

        var hoop = Shapes.Tube(Vault(20.6f, 14.4f).AtZ(0), 0.4f, 3).Glowing(Color.Hex(0xD8FAFF));
        for (var distance = stretch.Min; distance <= stretch.Max; distance += 20)
        {
            site.OnRoad(hoop, Reach.Middle, distance);
            site.Claim(site.Line.At(distance), 40);
        }

        // Runs from one foot over the crown to the other, 10 degrees past level at both ends, so
        // that the feet sink below the road: by about 2.8 for a height of 16.
        static Vector2[] Vault(float halfWidth, float height) =>
            [.. Outline.Arc(1, 190, -10, 12).Select(p => p * new Vector2(halfWidth, height))];
    }

    private static void Summit(TrackSite site)
    {
        site.Beside(new Prop(AlpineProps.Snowman(12), Reach.Far, 1.6f, 2), 1185, 42, 40, 9);
        site.Across(Trackside.Overhead("< HAIRPIN", Trim.Red, Trim.Silver), 1030, 3);
        site.Across(Trackside.Overhead("DOWNHILL", Color.Hex(0x1F9A5A), Timber.Mid), 1500, 3);
        // Sinking each peak by 12 buries its foot on uneven ground, so heights of 85, 103 and 121
        // show as 73, 91 and 109.
        Prop[] peaks = [.. Enumerable.Range(0, 3).Select(i =>
            new Prop(Rocks.Peak(75, 85 + i * 18, AlpineProps.Granite, AlpineProps.Snow, i).At(0, -12, 0), Reach.Far, 58))];
        site.Scatter(46, (480, 1560), (165, 280), peaks);
        Prop[] crystals = [new(AlpineProps.IceCrystals(0), Reach.Middle, 4), new(AlpineProps.IceCrystals(1), Reach.Middle, 4)];
        site.Scatter(70, (760, 1130), (23, 45), crystals);
        site.Scatter(40, (1520, 1900), (24, 70), crystals);
    }

    private static void FrozenLake(TrackSite site)
    {
        var arch = Shapes.Tube([.. Outline.Arc(1, 0, 180, 10).Select(p => new Vector3(p.X * 17.5f, p.Y * 19, 0))], 0.9f, 4)
            .Glowing(Trim.Red, 0.5f);
        // Gives eight arches, from 1614 to 1782, within the bridge. Their feet, at 17.5, stand 2
        // outside the walls.
        for (var distance = 1614; distance < 1800; distance += 24)
        {
            site.Across(arch, distance, 0);
        }

        site.Claim(site.Line.At(1590), 70);
        site.Claim(site.Line.At(1700), 90);
        var (igloo, penguin) = (new Prop(AlpineProps.Igloo(), Reach.Far, 8), Animals.Penguin().Scaled(2.2f).ToMesh());
        (float, float)[] igloos = [(1650, -62), (1690, 58), (1745, -70), (1770, 75), (1850, 32), (1872, -30)];
        foreach (var (distance, right) in igloos)
        {
            site.Beside(igloo, distance, right, 50, 1.3f);
        }

        site.Act(Movers.Circling(penguin, site.GroundBeside(1690, -75), 18, 7, 5));
        site.Act(Movers.Circling(penguin, site.GroundBeside(1730, 62), 16, 7, 5));
    }

    private static void Forest(TrackSite site)
    {
        Interval lap = (0, site.Layout.Length);
        Color[] needles = [Color.Hex(0x14805E), Color.Hex(0x1F9A5E), Color.Hex(0x126C68)];
        // The two bands of firs meet at 62, so the forest has no bare strip between near trees and
        // far ones.
        site.Scatter(480, lap, (23, 62),
            [.. needles.Select((color, i) => new Prop(Plants.SnowyFir(15 + i * 4, 4, color), Reach.Far, 3.6f, 7))]);
        site.Scatter(520, lap, (62, 230), [.. needles.Select(color => new Prop(Plants.SnowyFir(21, 2, color), Reach.Far, 5))]);
        site.Scatter(160, lap, (21, 50), [.. Enumerable.Range(0, 3).Select(i =>
            new Prop(Rocks.Boulder(1.8f + i, AlpineProps.Granite, AlpineProps.Snow, i), Reach.Middle, 2 + i, 3 + i * 2))]);
        site.Scatter(26, lap, (20, 26), new Prop(AlpineProps.Snowman(6).Scaled(1.4f), Reach.Near, 2, 3));
        site.Scatter(130, lap, (19, 24), new Prop(AlpineProps.SnowPile().Scaled(1, 0.75f, 1.5f), Reach.Near, 1));
        var pole = new Prop(AlpineProps.SnowPole(), Reach.Near);
        // The poles take over at 380 from the lanterns, which end at 370, and stand 1.9 outside
        // the walls.
        site.Row((380, 2200), 22, 17.4f, 0, pole);
        site.Row((380, 2200), 22, -17.4f, 0, pole);
    }
}
