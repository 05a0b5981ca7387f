/*
 * Builds the three start gates as geometry, keeping nothing between calls. Each public method
 * models its parts about their own origins, moves the legs or towers out to either side of the
 * road and the name board up to about Board, then merges everything into one Shape. The accent
 * only tints parts and changes no measure. The lamp housing is not in the result: the heights here
 * leave its place free, so they must move together with Trackside.LampHeight.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Harbour;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Paddock;

namespace Chicane.Content.Props.Race;

/// <summary>
/// The starts of the three places, each built from its own stuff. Each spans the road on legs
/// <see cref="Trackside.HalfSpan"/> from its middle, leaves room under its beam for the lamp housing that a race hangs at
/// <see cref="Trackside.LampHeight"/>, and carries its name board at 12.3, reading from -z.
/// </summary>
public static class StartArches
{
    /// <summary>
    /// A beam 4.2 high centred here has its underside at 10.2, just over the lamp housing, whose
    /// top is at 8.7 + 1.25 = 9.95. Lowered by 0.3, the beam would cut into the housing.
    /// </summary>
    private const float Board = 12.3f;

    /// <summary>The snow roof's height: its eaves stand just over the top of the race's START board.</summary>
    private const float Gable = 17.9f;

    /// <summary>Bleached driftwood, greyer than any timber that was sawn.</summary>
    private static readonly Color Driftwood = Color.Hex(0xD8C3A0);

    private static readonly Color Ice = Color.Hex(0xCDEEFF);

    private static readonly Color Powder = Color.Hex(0xF6FAFF);

    /// <summary>A crooked driftwood log over the road on bundles of upright surfboards, with a hand-painted plank.</summary>
    public static Shape Beach(Color accent)
    {
        var board = Shapes.Extrude(Outline.Of(0.5f, -0.5f, 0.85f, 2.5f, 0.6f, 4.4f, 0, 5.6f).Symmetric(), 0.2f, 0.06f);
        Color[] paints = [Color.Hex(0xFF5A48), Color.Hex(0x19B5C8), Trim.Gold, Color.Hex(0xFF8A3C), Color.White];
        // The seed shifts the paints and the turn: seed 0 takes paints 0, 1 and 2, seed 2 takes 2,
        // 3 and 4, so the two legs share only gold. The white stripe is laid on before scaling, so
        // its 0.12 comes out as 0.3. Feet reach below the road, which hides the gap that the 7
        // degree lean would open.
        Shape Boards(int seed) => Shapes.Many(3, i => board
            .Colored(paints[(i + seed) % paints.Length]).Colored(Region.X(-0.12f, 0.12f), Color.White).Glowing(0.3f)
            .Scaled(2.5f, 2.45f + 0.2f * i, 2.5f)
            .Turned(y: i * 60 + seed * 25, z: (i - 1) * 7)
            .At((i - 1) * 1.1f, -0.6f, (i % 2) * 0.8f - 0.4f));
        // Stands on the origin. The ring hangs on the -z side only, so the leg that is turned by
        // 180 degrees shows its ring to the other direction.
        Shape Leg(int seed) => Shape.Merge(
            Boards(seed),
            Shapes.Torus(0.95f, 0.3f, 10, 4).At(0, 7.5f, -1.3f).Colored(Color.Hex(0xFF5A48))
                .Colored(Region.X(-0.3f, 0.3f), Color.White).Glowing(0.3f),
            Shapes.Cylinder(1.9f, 0.7f, 8).At(0, 5.2f, 0).Colored(Timber.Mid).Striped(Vector3.Up, 0.35f, Timber.Dark),
            Shapes.Cylinder(1.9f, 0.7f, 8).At(0, 10.4f, 0).Colored(Timber.Mid).Striped(Vector3.Up, 0.35f, Timber.Dark));
        var log = Shapes.Tube(
            [new(-HalfSpan - 1.5f, 13.1f, 0.2f), new(-9, 14.2f, -0.1f), new(0, 14.6f, 0.2f), new(8, 14, 0), new(HalfSpan + 1.8f, 13.4f, 0.3f)],
            0.75f, 7).Colored(Driftwood).Shaded(point => 1 + 0.12f * Noise.At(point / 1.7f)).Glowing(0.2f);
        var twig = Shapes.Tube([new(-6, 14.4f, 0.4f), new(-2, 15.8f, 0.6f), new(1, 16.8f, 0.5f)], 0.3f, 5).Colored(Driftwood);
        // Tilted about its own middle before it is lifted; the other way round, the tilt would
        // swing it sideways about the road.
        var plank = Shape.Merge(
            Shapes.Box(21, 3.6f, 0.5f, 0.15f).Colored(Timber.Light).Striped(Vector3.Up, 1.2f, Timber.Mid).Glowing(0.35f),
            Lettering.Text("CHICANE", 2.5f, 0.35f).At(0, 0, -0.4f).Glowing(Color.White, 0.7f),
            Shapes.Sphere(0.45f, 6).Scaled(1, 1, 0.4f).At(9.3f, 0, -0.3f).Mirrored().Glowing(accent, 0.5f))
            .Turned(z: -2).At(0, Board - 0.4f, -0.9f);
        // The right rope starts and ends 0.2 lower than the left, to follow the log and the
        // plank's tilt. The mirrored pair runs from the plank's lower edge at 10.1 down to 9.9,
        // just inside the top of the lamp housing.
        var ropes = Shape.Merge(
            Shapes.Rod(new(-7, 14, -0.6f), new(-7, Board + 1.4f, -0.9f), 0.09f, 4),
            Shapes.Rod(new(7, 13.8f, -0.6f), new(7, Board + 1.2f, -0.9f), 0.09f, 4),
            Shapes.Rod(new(-2.6f, Board - 2.2f, -0.5f), new(-2.6f, Trackside.LampHeight + 1.2f, -0.1f), 0.08f, 4).Mirrored())
            .Colored(Timber.Dark);
        return Shape.Merge(
            Leg(0).At(HalfSpan, 0, 0),
            Leg(2).Turned(y: 180).At(-HalfSpan, 0, 0),
            log, twig, plank, ropes,
            PaddockProps.ChequeredFlag(2.6f).Scaled(2.2f).Turned(z: 8).At(HalfSpan + 1.2f, 14.2f, 0));
    }

    /// <summary>A log-built lych gate: timber towers on stone, a snowed gable with icicles, and a painted board.</summary>
    public static Shape Snow(Color accent)
    {
        var granite = Color.Hex(0x8A90A8);
        // The logs lie 0.78 apart and are 0.84 thick, so they overlap and leave no slits. Each is
        // lowered by half its length first, so that it turns about its middle. The lamp is at -x,
        // which is the road's side for the right tower.
        var tower = Shape.Merge(
            Shapes.Box(4.2f, 2.4f, 4.2f, 0.35f).At(0, 0.2f, 0).Colored(granite).Shaded(point => 1 + 0.1f * Noise.At(point / 0.9f)),
            Shapes.Many(11, i => Shapes.Cylinder(0.42f, 3.6f, 6).At(0, -1.8f, 0).Turned(z: 90).At(0, 1.8f + i * 0.78f, 1.4f)
                .Around(4)).Colored(Timber.Mid).Shaded(point => 1 + 0.08f * Noise.At(point * 2.3f)),
            Shapes.Block(3.2f, 8.6f, 3.2f).At(0, 1.4f, 0).Colored(Timber.Dark),
            Shapes.Block(4, 0.8f, 4, 0.3f).At(0, 10.4f, 0).Glowing(Powder, 0.35f),
            Shapes.Box(0.9f, 1.3f, 0.9f, 0.15f).At(-2.4f, 7, -1.6f).Glowing(Color.Hex(0xFFD27A), 0.9f));
        // A side profile of z and height, drawn as one half and mirrored, so that the ridge runs
        // across the road.
        var roof = Outline.Of(0, 3.2f, 3.3f, 0, 3.3f, -0.5f, 0, 2.6f).Symmetric();
        // Overlaps the timber by 0.3 at the eaves and, being extruded 0.4 longer, by 0.2 at each
        // end.
        var snow = Outline.Of(0, 3.85f, 3.6f, 0.3f, 3.5f, -0.1f, 0, 3.2f).Symmetric();
        // Subtracting 21.5 centres the 44 icicles: they run from -21.5 to 21.5 steps of 40 / 44,
        // about 19.5 either way, within the snow's 20.7. They hang from the -z eaves only.
        var gable = Shape.Merge(
            Shapes.ExtrudeSide(roof, HalfSpan * 2 + 5).Colored(Timber.Dark),
            Shapes.ExtrudeSide(snow, HalfSpan * 2 + 5.4f).Gradient(Color.Hex(0xBBD6F7), Powder).Glowing(0.3f),
            Shapes.Many(44, i => Shapes.Cone(0.13f, 0.5f + 0.8f * Noise.Hash(i, 7, 0), 3)
                .Turned(x: 180).At((i - 21.5f) * (HalfSpan * 2 + 4) / 44, -0.25f, -3.45f)).Glowing(Ice, 0.45f))
            .At(0, Gable, 0);
        // The race's START board hangs at 16 over the road's middle: the roof stands clear above it, on posts.
        var posts = Shapes.Block(0.9f, Gable - Board - 1.6f, 0.9f).At(HalfSpan - 2.2f, Board + 1.6f, 0).Row(2, Vector3.Forward * 4.4f)
            .Mirrored().Colored(Timber.Dark);
        // The layers step towards -z, beam front at -0.7, sign at -0.9, letters from -1, so that
        // none hides the next. The diamonds sit at 12.6, beyond the sign's half width of 11.
        var face = Shape.Merge(
            Shapes.Box(HalfSpan * 2 + 2, 4.2f, 1.4f, 0.2f).Colored(Timber.Mid).Striped(Vector3.Up, 1.05f, Timber.Dark).Glowing(0.3f),
            Shapes.Box(22, 3.4f, 0.3f, 0.12f).At(0, 0, -0.75f).Gradient(accent.Darker(0.2f), accent).Glowing(0.55f),
            Lettering.Text("CHICANE", 2.4f, 0.35f).At(0, 0, -1).Glowing(Color.White, 0.75f),
            Shapes.Panel(Outline.Of(0, -0.9f, 0.7f, 0, 0, 0.9f, -0.7f, 0)).At(12.6f, 0, -0.8f).Mirrored().Glowing(Color.White, 0.6f))
            .At(0, Board, 0);
        // Runs from the inner face of the tower's core, 18 - 1.6, to 10.3, a little inside the
        // beam, so that the joint is buried.
        var braces = Shapes.Beam(new(HalfSpan - 1.6f, 7.4f, -0.2f), new(HalfSpan - 5.2f, Board - 2, -0.2f), 0.7f)
            .Mirrored().Colored(Timber.Dark);
        // Turning the left tower, rather than mirroring it, brings its lamp to the road's side
        // too, but facing +z.
        return Shape.Merge(tower.At(HalfSpan, 0, 0), tower.Turned(y: 180).At(-HalfSpan, 0, 0), gable, posts, face, braces);
    }

    /// <summary>A dockside gantry crane over the road, on legs of stacked containers, with its trolley parked on top.</summary>
    public static Shape SeaPort(Color accent)
    {
        const float Bore = HarbourProps.Bore;
        var liveries = HarbourProps.Liveries;
        // The modulo wraps any seed that is not negative, and needs at least one livery. Even and
        // odd seeds twist the upper container opposite ways, so the two stacks differ.
        Shape Stack(int seed) => Shape.Merge(
            HarbourProps.RibbedContainer(liveries[seed % liveries.Length]),
            HarbourProps.RibbedContainer(liveries[(seed + 3) % liveries.Length]).Turned(y: seed % 2 == 0 ? 4 : -3).At(0.2f, Bore, 0.3f));
        // The striped band is slightly longer and deeper than the girder, so their faces do not
        // coincide. The sign is raised by 0.15 and ends above the band.
        var girder = Shape.Merge(
            Shapes.Box(HalfSpan * 2 + 6, 4.2f, 2, 0.2f).Colored(accent).Glowing(0.35f),
            Shapes.Box(HalfSpan * 2 + 6.2f, 0.55f, 2.2f).At(0, -1.9f, 0).Colored(Trim.Gold)
                .Striped(Vector3.Right, 1.6f, Trim.Dark).Glowing(0.4f),
            Shapes.Box(23, 3.2f, 0.3f).At(0, 0.15f, -1.05f).Gradient(Trackside.Navy.Darker(0.15f), Trackside.Navy).Glowing(0.5f),
            Lettering.Text("CHICANE", 2.4f, 0.35f).At(0, 0.15f, -1.3f).Glowing(Color.White, 0.75f))
            .At(0, Board, 0);
        // Its wheels are centred on the girder's top at 14.4. At x = -11 it keeps away from the
        // road's middle, where the race's START board hangs.
        var trolley = Shape.Merge(
            Shapes.Box(5, 2.6f, 3.4f, 0.25f).Colored(Trim.Gold).Glowing(0.3f),
            Trackside.Pane(3.6f, 1.2f).At(0, 0.3f, -1.75f).Glowing(Color.Hex(0x9FE4FF), 0.6f),
            Shapes.Cylinder(0.5f, 0.4f, 6).Turned(x: 90).At(1.7f, -1.4f, 0).Row(2, Vector3.Left * 3.4f).Colored(Trim.Dark),
            Shapes.Cylinder(0.28f, 0.5f, 6).At(1.9f, 1.5f, 1.2f).Glowing(Trim.Red, 0.9f))
            .At(-11, Board + 3.5f, 0);
        // An upright and a slanted strut share a foot on the stack's top, at twice Bore, and end
        // at 10.3, just inside the girder. Bore must stay under 5.15, or the upright would point
        // down.
        var legs = Shape.Merge(
            Truss(new(HalfSpan - 1.4f, 2 * Bore, 0), new(HalfSpan - 1.4f, Board - 2, 0), 1.3f),
            Truss(new(HalfSpan - 1.4f, 2 * Bore - 0.2f, 0), new(HalfSpan - 5.5f, Board - 2, 0), 0.9f))
            .Mirrored().Colored(accent.Darker(0.15f));
        // The amber lamps stand on the girder's top, 12.3 + 2.1, near its ends at 21.
        return Shape.Merge(
            Stack(0).At(HalfSpan + 0.8f, 0, 0),
            Stack(3).At(-HalfSpan - 0.8f, 0, 0),
            legs, girder, trolley,
            Shapes.Rod(new(-2.6f, Board - 2.2f, 0), new(-2.6f, Trackside.LampHeight + 1.2f, 0), 0.1f, 4).Mirrored().Colored(Trim.Dark),
            Shapes.Cylinder(0.3f, 0.5f, 6).At(HalfSpan + 2.4f, Board + 2.1f, 0).Mirrored().Glowing(Trim.Amber, 0.9f));
    }

    private const float HalfSpan = Trackside.HalfSpan;

    private static Shape Truss(Vector3 from, Vector3 to, float width) => Trackside.Truss(from, to, width);
}
