/*
 * Describes a coastal landscape through formulas and placements: ground and water are functions of
 * position, while most props are set out by distance along the road and offset beside it. Shape,
 * colour and dressing repeat some of the same coordinates, so the island, the pools and what
 * stands on them have to be moved in step. GroundHeight forms the raw land and leaves the last
 * word to Embanked, which fits it to the road. Dress runs the placing methods in a set order,
 * because later props keep clear of earlier ones.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Paddock;
using Chicane.Content.Props.Race;
using Chicane.Content.Props.Seaside;
using Chicane.Content.Tracks.Scenery;

namespace Chicane.Content.Tracks.Themes;

/// <summary>Along a turquoise coast, over a lagoon, up through a red canyon and home by an oasis and the dunes.</summary>
internal sealed class BeachTheme : TrackTheme
{
    private static readonly Color Sand = Color.Hex(0xFFD67E);
    private static readonly Color RedSand = Color.Hex(0xF2A05A);
    private static readonly Color Coral = Color.Hex(0xFF5A48);
    private static readonly Color Lagoon = Color.Hex(0x19B5C8);
    /// <summary>
    /// Read as x and z. GroundHeight digs a pool here and GroundColor grows grass around it, so
    /// both follow this point, while the palms are placed by road distance and do not.
    /// </summary>
    private static readonly Vector2 Oasis = new(322, -112);

    public override RoadStyle Road { get; } = new(
        Color.Hex(0x86808C), Color.Hex(0xF5CF8A), Sand, Trim.Gold, Trim.Red,
        Fences.PostAndRail(Timber.Mid, Trim.Ivory, Trim.Ivory));

    public override StartDressing Start { get; } = new(
        (Lagoon, Color.Hex(0x6FE0E8)),
        (Coral, Trim.Ivory),
        [Coral, Lagoon, Trim.Gold, Color.Hex(0xFF8A3C)],
        [("SURF", Lagoon), ("CHICANE", Trackside.Navy), ("SUNNY", Coral), ("TURBO", Color.Hex(0xFF9416))],
        StartArches.Beach);

    /// <summary>
    /// GroundHeight measures its beach from this level, but the sailboats in Bay carry -3.5 as a
    /// plain number and have to be changed with it.
    /// </summary>
    public override float WaterLevel => -3.5f;

    /// <summary>
    /// Stored rather than built on each read, since Embanked goes through it for each height asked
    /// for. It has to hold at least one span, because Max over no floats throws. Surfaces lays its
    /// planks by the same spans.
    /// </summary>
    public override Vector2[] Bridges { get; } = [new(255, 471), new(1530, 1626)];

    /// <summary>
    /// Light and disc have separate directions: the light falls from behind the start, at z -0.35,
    /// while the disc is drawn ahead of it, at z 1. WorldDirection normalizes both, so just the
    /// proportions of the three numbers count.
    /// </summary>
    public override Atmosphere Air() => new()
    {
        SunDirection = WorldDirection(-0.5f, 0.8f, -0.35f),
        DiscDirection = WorldDirection(-0.55f, 0.3f, 1),
        Zenith = Color.Hex(0x1678F0),
        Horizon = Color.Hex(0xC4EEFF),
        Bounce = Color.Hex(0xD0A878),
        FogStart = 170,
        FogEnd = FogEnd,
        Clouds = 0.5f,
    };

    // The skyline stands in world space, in which the land lies from 200 to 370 degrees.
    public override Shape Skyline() =>
        Rocks.Skyline(200, 380, 15, i => Rocks.Mesa(75 + 30 * Noise.Hash(i, 0, 0), 115 + 45 * Noise.Hash(i, 1, 0), i))
        + Rocks.Skyline(45, 200, 6, i =>
            Rocks.Peak(150, 95 + 35 * Noise.Hash(i, 3, 0), Color.Hex(0x2FA86A), Color.Hex(0x7FD45A), i));

    public override float GroundHeight(Vector2 at, RoadFix road)
    {
        // The absolute value folds the noise at zero, which turns its zero crossings into sharp
        // crests: noise 0 gives 1, 0.5 gives 0 and 1 gives -1.
        var dunes = 1 - MathF.Abs(Noise.Fractal(at.X / 95, at.Y / 70, 2)) * 2;
        var inland = 20 * Patch(at, 640, 20, 120, 260) + Ramp(30, 220, road.Away) * 16 + 7 + dunes * 9;
        // Roughly the distance inland from the nearer of two straight coasts, x = -44 and z = 455,
        // negative out at sea. The noise makes the line wander.
        var shore = Math.Min(at.X + 44, 455 - at.Y) + 9 * Noise.At(at.X / 60, at.Y / 60, 4);
        // The beach is a ceiling that climbs 0.13 per unit from the water's edge: 3 at a shore of
        // 50, -10 at -50. Taking the smaller value lets it cut the dunes down near the sea and
        // leaves them alone inland.
        var height = Math.Min(inland, WaterLevel + shore * 0.13f);
        var island = Patch(at, -20, 470, 42, 40);
        // Joined by the maximum rather than a sum, so that overlapping rims cannot push the blend
        // past 1.
        var pools =
            Math.Max(Math.Max(Patch(at, 120, 255, 50, 55), Patch(at, 50, 345, 55, 45)), Patch(at, Oasis.X, Oasis.Y, 42, 40));
        // The order decides who wins. The sea bed is held at -16, the pools then pull the land to
        // -10, which is 6.5 under water, and the island lifts it to -0.5, which is 3 above.
        // Embanked comes last so that none of these overrides the level of the road.
        return Embanked(float.Lerp(float.Lerp(Math.Max(height, -16), -10, pools), -0.5f, island), road);
    }

    public override Color GroundColor(Vector3 at, Vector3 normal)
    {
        // The canyon's patch and the slope compete, and the stronger one reddens the sand. Slopes
        // start to colour at a normal.Y of 0.99, about 8 degrees, and reach their full 0.6 at
        // 0.86, about 31 degrees.
        var color = Color.Lerp(Sand, RedSand, Math.Max(Patch(at.XZ, 600, 20, 170, 130), Ramp(0.99f, 0.86f, normal.Y) * 0.6f));
        var grass = Math.Max(Patch(at.XZ, Oasis.X, Oasis.Y - 20, 70, 50), Patch(at.XZ, 230, 320, 60, 70));
        color = Color.Lerp(color, Color.Hex(0x7CCB48), grass * Ramp(-0.6f, 0, Noise.At(at / 25)));
        // Blended last, so the pale beach covers grass and red sand alike. It sets in at a height
        // of -0.5 and is complete at -3, half a unit above the water.
        return Color.Lerp(color, Color.Hex(0xFFEDBC), Ramp(-0.5f, -3, at.Y));
    }

    /// <summary>
    /// White foam fades out between depths of -1.2 and 1.4, and turquoise turns to blue between 3
    /// and 14. At 0.1 the water is half white, and at 2 it is plain turquoise before the noise
    /// ripples its brightness.
    /// </summary>
    public override Color WaterColor(Vector2 at, float depth) =>
        Color.Lerp(
            Color.White, Color.Lerp(Color.Hex(0x1FDCD0), Color.Hex(0x0A8EDC), Ramp(3, 14, depth)), Ramp(-1.2f, 1.4f, depth))
        * (1 + 0.05f * Noise.At(at.X / 14, at.Y / 30));

    public override void Dress(TrackSite site)
    {
        // Buildings and rocks come before Greenery, whose scattered plants take what room is left.
        // The other way round, bushes could hold the ground that huts and mesas need.
        Seafront(site);
        Bay(site);
        Canyon(site);
        Dunes(site);
        Greenery(site);
        Surfaces(site);
        Movers.Gulls(site, 130, 400, 1620);
        Movers.Balloons(site, new(-130, 42, 230), new(330, 70, 470), new(520, 95, 40), new(230, 60, -330), new(-60, 50, -300));
    }

    private void Surfaces(TrackSite site)
    {
        // Planks and end seams follow Bridges when a span moves. The drifts below have distances
        // of their own that keep off both spans: the first stops at 220, short of 255, and the
        // last begins at 1690, past 1626.
        foreach (var span in Bridges)
        {
            site.Pave(
                (span.X, span.Y), 0.45f, 2, Plank, 0.05f, scattered: true, grout: Timber.Mid.Darker(0.3f), ragged: 0.15f);
            site.Seam(span.X);
            site.Seam(span.Y);
        }

        site.Drifts((100, 220), Sand);
        site.Drifts((720, 1450), RedSand.Lighter(0.15f));
        site.Drifts((1690, 2100), Sand);
    }

    /// <summary>Sun-bleached boards in patches, with here and there one gone grey or newly replaced.</summary>
    private static Color Plank(int row, int column)
    {
        // Both values depend on the board's row and column, not on the order of calls. The patch
        // changes slowly from row to row and quickly from column to column.
        var (odd, patch) = (Noise.Hash(row, column, 3), Noise.At(row / 28f, column / 2f, 5));
        var tone = Color.Lerp(Timber.Mid, Timber.Light, 0.5f + 0.25f * patch + 0.3f * Noise.Hash(row, column, 0));
        // Just the two ends of the range single a board out: 0.9 mixes in 60 percent grey, -0.9
        // darkens it, and 0 keeps the tone.
        return odd switch
        {
            > 0.82f => Color.Lerp(tone, Color.Hex(0xB8A898), 0.6f),
            < -0.88f => tone.Darker(0.18f),
            _ => tone,
        };
    }

    private static void Seafront(TrackSite site)
    {
        Color[] paints = [Coral, Lagoon, Trim.Gold, Color.Hex(0xFF7FBF)];
        Color[] plasters = [Color.Hex(0xFFF3DC), Color.Hex(0xFFB8A0), Color.Hex(0x9FE6E0), Color.Hex(0xFFE08A)];
        Prop[] huts = [.. paints.Select(color => new Prop(SeasideProps.BeachHut(color), Reach.Middle, 4, 7))];
        Prop[] villas = [.. plasters.Select((color, i) => new Prop(SeasideProps.Villa(color, 2 + i % 2), Reach.Far, 11, 16))];
        Prop[] parasols = [.. paints.Select(color => new Prop(SeasideProps.Parasol(color), Reach.Middle, 3, 3.5f))];
        var tower = new Prop(SeasideProps.LifeguardTower(), Reach.Middle, 6, 6);
        // The towers go in before the row of parasols, which runs along nearly the same line at
        // -27 and so has to give way to them.
        site.Beside(tower, 128, -28, 150);
        site.Beside(tower, -130, -30, 150);
        site.Row((96, 190), 10, 25, 25, huts);
        site.Row((-150, 190), 30, 52, 0, villas);
        site.Row((500, 690), 31, -36, 15, villas);
        site.Row((505, 600), 11, 24, 25, huts);
        site.Row((-170, 240), 13, -27, 0, [.. parasols, new(SeasideProps.Surfboards().Turned(y: -60), Reach.Middle, 3)]);
        site.Beside(new Prop(SeasideProps.BeachBall(4.5f), Reach.Far, 5, 7), 205, -27);
        site.Across(Trackside.Overhead("SUNNY BAY", Coral, Trim.Ivory), 560, 3);
        site.Beside(new Prop(Trackside.Billboard("SURF!", Lagoon), Reach.Middle, 17), 222, 30, 70);
    }

    private static void Bay(TrackSite site)
    {
        var pennants = Trackside.Pennants();
        foreach (var distance in (float[])[279, 327, 375, 423, 640, 680])
        {
            site.Across(pennants, distance, 0);
        }

        Prop[] huts = [new(SeasideProps.TikiHut(Lagoon), Reach.Far, 8), new(SeasideProps.TikiHut(Coral), Reach.Far, 8)];
        for (var i = 0; i < 6; i++)
        {
            // The distances, 300 to 460, fall within the first bridge, where the ground may be a
            // pool bed. At the full depth of -10 the lift of 6 puts a hut's foot at -4, just under
            // the water.
            site.Put(huts[i % 2], site.GroundBeside(300 + i * 32, i % 2 == 0 ? 48 : -52) + Vector3.Up * 6, i * 40);
        }

        site.Act(Movers.Swaying(SeasideProps.Galleon().ToMesh(), new Vector3(-78, -4, 280), 205, Vector3.Up * 0.4f, 5));
        site.Act(Movers.Circling(SeasideProps.Sailboat(Coral).ToMesh(), new Vector3(-150, -3.5f, 60), 65, 6, 3));
        site.Act(Movers.Circling(SeasideProps.Sailboat(Trim.Gold).ToMesh(), new Vector3(-140, -3.5f, -230), 55, 6, 3));
        site.Act(Movers.Circling(SeasideProps.Sailboat(Lagoon).ToMesh(), new Vector3(170, -3.5f, 540), 55, 6, 3));

        // On the island that GroundHeight raises around (-20, 470). The height is read from the
        // ground, so the wheel follows the island up or down, but not sideways.
        var fair = site.Ground(-20, 462);
        site.Put(new Prop(SeasideProps.WheelStand(), Reach.Far, 28), fair);
        site.Act(BigWheel(fair + Vector3.Up * SeasideProps.WheelHub));
    }

    private static Template BigWheel(Vector3 hub)
    {
        const int Cars = 12;
        const float DegreesPerSecond = 9;
        var (wheel, car) = (SeasideProps.Wheel().ToMesh(), SeasideProps.WheelCar().ToMesh());
        // The cars are children of the wheel, which carries them round. Each spins backwards at
        // the same rate, which cancels the turn and keeps it upright, so the two rates have to
        // stay equal. At 9 degrees per second a round takes 40 seconds.
        return () => wheel.ToNode("BigWheel").At(hub).With(new Spin(Vector3.Forward * DegreesPerSecond)).With(
            Outline.Circle(SeasideProps.WheelRadius, Cars).Select((point, i) => new Node("Car").At(new Vector3(point, 0)).With(
                new Model(car) { Paint = PaddockProps.Festive[i % 4] }, new Spin(Vector3.Back * DegreesPerSecond))));
    }

    private static void Canyon(TrackSite site)
    {
        site.Across(Rocks.Arch(21, 24, 1), 930, 14);
        site.Across(Rocks.Arch(22, 19, 2), 1200, 14);
        site.Across(Rocks.Arch(24, 27, 3), 1262, 14);
        site.Beside(new Prop(Trackside.Billboard("RED CANYON", Color.Hex(0xC9472B)), Reach.Middle, 17), 745, 29, 70);
        // The wider a butte, the lower it is: from 13 and 40 at i = 0 to 22 and 19 at i = 3.
        Prop[] buttes =
            [.. Enumerable.Range(0, 4).Select(i => new Prop(Rocks.Mesa(13 + i * 3, 40 - i * 7, i), Reach.Far, 17 + i * 3))];
        Prop[] mesas = [.. Enumerable.Range(0, 3).Select(i => new Prop(Rocks.Mesa(38, 42 + i * 13, 9 + i), Reach.Far, 52))];
        Prop[] spires = [.. Enumerable.Range(0, 2).Select(i => new Prop(Rocks.Mesa(4.5f, 20 + i * 8, 5 + i), Reach.Far, 6, 10))];
        site.Scatter(44, (860, 1400), (50, 90), buttes);
        site.Scatter(70, (740, 1520), (150, 280), mesas);
        site.Scatter(34, (720, 1500), (27, 60), spires);
        site.Scatter(170, (700, 1520), (20, 70), new Prop(Plants.Cactus(), Reach.Middle, 2, 3.5f));
        site.Scatter(200, (700, 1540), (20, 60), Boulders(Color.Hex(0xD4603A), Color.Hex(0xF7B070)));
    }

    private static void Dunes(TrackSite site)
    {
        site.Row((1640, 1690), 22, -30, 20, new(SeasideProps.Tent(Coral), Reach.Far, 7, 9),
            new(SeasideProps.Tent(Lagoon), Reach.Far, 7, 9));
        site.Across(Trackside.Overhead("OASIS", Color.Hex(0x22A85A), Timber.Light), 1490, 3);
        site.Across(Trackside.Pennants(), 1690, 0);
        site.Beside(new Prop(SeasideProps.SandCastle(), Reach.Far, 24, 30), 1925, -50, 45, 1.15f);
        site.Beside(new Prop(SeasideProps.BeachBall(6), Reach.Far, 6, 9), 1985, -32);
        site.Beside(new Prop(Trackside.Billboard("FULL GAS", Coral), Reach.Middle, 17), 1770, -30, 60);

        var (mast, rotor) = (new Prop(SeasideProps.TurbineMast(), Reach.Far, 4, 6), SeasideProps.TurbineRotor().ToMesh());
        for (var i = 0; i < 6; i++)
        {
            var foot = site.GroundBeside(1700 + i * 36, i % 2 == 0 ? -62 : -125);
            site.Put(mast, foot, 240);
            // The offset is turned by the mast's own 240, which keeps the rotor 3.4 off the mast's
            // axis at a height of 50. A new heading has to go into each 240 in this loop.
            site.Act(Movers.Rotor(rotor, foot + Quaternion.Euler(0, 240, 0) * new Vector3(0, 50, -3.4f), 240, 50));
        }
    }

    private static void Greenery(TrackSite site)
    {
        Prop[] palms =
            [.. Enumerable.Range(0, 3).Select(i => new Prop(Plants.Palm(13 + i * 2.5f, 2 + i * 1.5f), Reach.Far, 2, 6))];
        Prop[] bushes = [new(Plants.FloweringBush(Color.Hex(0xFF4F9A)), Reach.Near, 2, 4),
            new(Plants.FloweringBush(Trim.Gold), Reach.Near, 2, 4)];
        site.Scatter(240, (-200, 760), (21, 85), palms);
        site.Scatter(120, (1470, 1740), (21, 120), palms);
        site.Scatter(16, (1740, 1900), (21, 60), palms);
        for (var i = 0; i < 12; i++)
        {
            // Twelve palms, 30 degrees apart, ring the island's centre. The radius of 40 stays
            // just inside its level patch of 42; i = 6 lands at (-20, 430).
            var offset = Quaternion.Euler(0, i * 30, 0) * new Vector3(0, 0, 40);
            site.Strew(site.Ground(-20 + offset.X, 470 + offset.Z), palms[i % 3]);
        }

        site.Scatter(170, (-300, 740), (20, 40), bushes);
        site.Scatter(70, (1480, 1740), (20, 40), bushes);
        site.Scatter(70, (1700, 2060), (22, 80), Boulders(Color.Hex(0xD99A62), Color.Hex(0xFFE0A8)));
        site.Scatter(
            800, (0, site.Layout.Length), (18, 34), new Prop(Plants.Tuft(Color.Hex(0x4FA83A), Color.Hex(0xD8E858)), Reach.Near));
    }

    private static Prop[] Boulders(Color side, Color top) =>
        [.. Enumerable.Range(0, 3)
            .Select(i => new Prop(Rocks.Boulder(1.6f + i * 1.2f, side, top, i), Reach.Middle, 2 + i, 3 + i * 2))];
}
