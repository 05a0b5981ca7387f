/*
 * Makes what a driver wears on the head, each method returning a coloured shape that Face can
 * merge as it stands. Positions are about the skull's middle and fitted by number to Face's skull
 * and eyes, so a change there has to be followed here by hand. Side pieces are built at +x and
 * doubled by Mirrored. Cap, beanie, bandana and cowboy hat are modelled upright about their rim,
 * then tipped back by a negative x turn and lifted onto the crown; ShortHair and Helmet get their
 * tipped shell from Shell.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Drivers;

/// <summary>Hair, hats and glasses, placed about the middle of the skull.</summary>
internal static class Headgear
{
    /// <summary>
    /// The last three points are the first three negated, so the bolt stays centred on the origin
    /// when it is turned and placed.
    /// </summary>
    private static readonly Vector2[] Bolt = Outline.Of(
        -0.05f, -0.11f, 0.09f, 0.03f, 0.02f, 0.03f, 0.05f, 0.11f, -0.09f, -0.03f, -0.02f, -0.03f);

    /// <summary>Hair from the forehead down to the nape.</summary>
    public static Shape ShortHair(Color color) => Shell(1.07f, -44).Colored(color).Glossy(0.25f);

    /// <summary>Ends that flick out at the nape, where the chase camera looks all race long.</summary>
    public static Shape Tufts(Color color) => Shapes
        .Many(5, i => Shapes.Rod(new(0, -0.02f, -0.3f), new(0, -0.27f, -0.47f), 0.15f, 5, 0.01f).Turned(y: i * 28 - 56))
        .Gradient(color.Lighter(0.2f), color);

    /// <summary>Locks that fall over the forehead.</summary>
    public static Shape Fringe(Color color) => Shapes
        .Many(4, i => Shapes.Ellipsoid(0.13f, 0.12f, 0.07f, 6).Turned(x: -38, z: 20).At(0, 0.29f, 0.29f).Turned(y: i * 30 - 45))
        .Colored(color).Glossy(0.25f);

    /// <summary>Hair down to the jaw on all sides but the face.</summary>
    public static Shape Bob(Color color) => Shapes
        .Lathe(Outline.Of(0.3f, -0.33f, 0.47f, -0.3f, 0.5f, -0.05f, 0.45f, 0.22f, 0.27f, 0.41f, 0, 0.46f), 12, 70)
        .Without(Region.Z(0.14f, 1) & Region.Below(0.24f))
        .TwoSided().Colored(color).Glossy(0.3f);

    public static Shape Pigtails(Color hair, Color bands)
    {
        var curve = new Spline(
            [new(0.36f, 0.24f, -0.12f), new(0.56f, 0.32f, -0.16f), new(0.7f, 0.14f, -0.2f), new(0.7f, -0.24f, -0.3f)]);
        // The radius swells and then closes: about 0.08 at the band, 0.165 some two fifths of the
        // way down, and 0.015 at the tip.
        var tail = Shapes.Tube(curve.Points(9), 0.15f, 7, scale: t => 0.1f + float.SinPi(0.14f + 0.86f * t));
        return (tail.Colored(hair).Glossy(0.25f) + Shapes.Sphere(0.11f, 6).At(0.42f, 0.28f, -0.12f).Colored(bands)).Mirrored();
    }

    /// <summary>A crest of spikes from brow to nape.</summary>
    public static Shape Mohawk(Color color) =>
        Shapes.Many(6, i => Shapes.Cone(0.14f, 0.36f, 5).Scaled(0.6f, 1, 1).At(0, 0.34f, 0).Turned(x: 35 - i * 27))
            .Gradient(color, Color.Lerp(color, Color.White, 0.3f));

    /// <summary>A ball of puffs: a smooth ball would read as a helmet.</summary>
    public static Shape Curls(Color color)
    {
        const int Puffs = 30;
        var puffs = Enumerable.Range(0, Puffs).Select(i =>
        {
            // Spread evenly over the ball by the golden angle, leaving the face and the neck clear.
            var y = 1 - 2 * (i + 0.5f) / Puffs;
            // The half step keeps y within 0.967 of zero, so the root is never taken of a negative
            // number.
            var around = MathF.Sqrt(1 - y * y);
            var direction = new Vector3(around * MathF.Cos(i * 2.4f), y, around * MathF.Sin(i * 2.4f));
            // These limits apply before the ball is scaled by 0.4 and moved. On the skull they
            // drop puffs centred below y 0.39 and ahead of z -0.1, which clears the face, and
            // those below y -0.03, which clears the neck.
            return (direction.Z > 0.25f && direction.Y < 0.35f) || direction.Y < -0.7f
                ? null
                : Shapes.Sphere(0.2f + 0.03f * Noise.Hash(i, 0, 0), 6).Smooth().Turned(y: i * 37).At(direction * 0.4f);
        });
        // OfType drops the nulls of the skipped puffs. The plain sphere fills the gaps between the
        // others, which stand out about 0.1 beyond it.
        return Shape.Merge([Shapes.Sphere(0.5f, 8), .. puffs.OfType<Shape>()])
            .At(0, 0.25f, -0.2f).Gradient(color, color.Lighter(0.2f)).Glossy(0.25f);
    }

    /// <summary>
    /// Mirrored binds to the capsule alone; the chin piece is already centred on x 0.
    /// </summary>
    public static Shape Beard(Color color) =>
        Shapes.Ellipsoid(0.33f, 0.17f, 0.22f, 8).At(0, -0.35f, 0.15f).Colored(color)
        + Shapes.Capsule(new(0.24f, -0.28f, 0.17f), new(0.36f, -0.02f, 0.1f), 0.1f, 5, 0.06f).Mirrored().Colored(color);

    /// <summary>
    /// The tube starts on x 0, so the mirrored halves meet under the nose without a gap.
    /// </summary>
    public static Shape Moustache(Color color) => Shapes
        .Tube(
            [new(0, -0.13f, 0.38f), new(0.1f, -0.16f, 0.37f), new(0.21f, -0.15f, 0.34f), new(0.29f, -0.06f, 0.32f)], 0.058f, 5,
            scale: t => 0.1f + float.SinPi(0.2f + 0.8f * t))
        .Mirrored().Colored(color);

    /// <summary>
    /// Later colours paint over earlier ones: the dark disc at the back reaches from y 0 to 0.15,
    /// and the band then covers it up to 0.055, leaving an opening above a strap.
    /// </summary>
    public static Shape Cap(Color color, Color peak) => Shape.Merge(
        Shapes.Dome(0.45f, 12).Scaled(1, 0.78f, 1).Glowing(color, 0.25f)
            .Colored(Region.FromFront(Outline.Circle(0.15f, 10)) & Region.Z(-1, 0), Trim.Dark)
            .Colored(Region.Below(0.055f), peak),
        Shapes.Ellipsoid(0.34f, 0.035f, 0.3f, 8).Turned(x: 8).At(0, 0.04f, 0.36f).Glowing(peak, 0.3f),
        Shapes.Extrude(Bolt, 0.05f).Turned(x: -36).At(0, 0.2f, 0.35f).Glowing(peak, 0.3f),
        Shapes.Sphere(0.045f, 5).At(0, 0.35f, 0).Colored(peak)).Turned(x: -13).At(0, 0.17f, -0.02f);

    public static Shape Beanie(Color color, Color band) => Shape.Merge(
        Shapes.Dome(0.42f, 12).Colored(color).Striped(Vector3.UnitY, 0.13f, band),
        Shapes.Torus(0.4f, 0.075f, 12, 4).Colored(band),
        Shapes.Sphere(0.13f, 7).At(0, 0.5f, 0).Colored(band)).Turned(x: -16).At(0, 0.17f, -0.03f);

    /// <summary>
    /// Ring 3 is the stretch between the fourth and fifth points of the outline, so adding a point
    /// before it moves the band. The warp grows with the fourth power of x: it lifts the brim's
    /// sides by about 0.17 and the crown's foot by little more than 0.01.
    /// </summary>
    public static Shape CowboyHat(Color color, Color band) => Shapes
        .Lathe(
            Outline.Of(0.36f, -0.02f, 0.68f, 0, 0.68f, 0.04f, 0.38f, 0.05f, 0.36f, 0.15f, 0.3f, 0.42f, 0, 0.36f), 12, 50,
            (ring, _) => ring == 3 ? band : color)
        .Warped(p => p with { Y = p.Y + 0.8f * p.X * p.X * p.X * p.X })
        .Turned(x: -14).At(0, 0.2f, -0.03f);

    /// <summary>A knotted scarf over the crown.</summary>
    public static Shape Bandana(Color color) => Shape.Merge(
        Shapes.Dome(0.42f, 12).Scaled(1, 0.75f, 1).Colored(color).Colored(Region.Y(0.05f, 0.09f), Trim.Ivory),
        Shapes.Sphere(0.08f, 5).At(0, 0.03f, -0.44f).Colored(color),
        Shapes.Ellipsoid(0.07f, 0.17f, 0.03f, 5).Turned(x: 40, z: 35).At(0.1f, -0.07f, -0.52f).Mirrored().Colored(color))
        .Turned(x: -16).At(0, 0.14f, -0.02f);

    /// <summary>An open-faced shell with a stripe, ear pieces and a rolled edge.</summary>
    public static Shape Helmet(Color color, Color stripe, float gloss = 0.8f) => Shape.Merge(
        Shell(1.17f, -48).Colored(color).Colored(Region.X(-0.09f, 0.09f), stripe),
        Shapes.Torus(0.465f, 0.04f, 12, 4).Scaled(1.04f, 1, 0.98f).Turned(x: -48).Colored(stripe),
        Shapes.Cylinder(0.16f, 0.12f, 8, 0.04f).Turned(z: -90)
            .At(0.41f, -0.03f, -0.02f).Mirrored().Colored(stripe)).Glossy(gloss);

    /// <summary>Worn pushed up on the forehead.</summary>
    public static Shape Goggles(Color frame)
    {
        var eyepiece = Shapes.Cylinder(0.125f, 0.1f, 8).Enamelled(frame) + Shapes.Cone(0.095f, 0.03f, 8).At(0, 0.1f, 0).Glazed();
        var strap = Shapes.Cylinder(0.495f, 0.09f, 14).At(0, -0.045f, 0).Scaled(1, 1, 0.96f).Colored(Trim.Dark);
        // The eyepieces are set before the eyes and the strap level; one turn about x then carries
        // both up, bringing the eyepieces to about y 0.34, z 0.31.
        return (eyepiece.Turned(x: 90).At(0, 0, 0.44f).Turned(y: 17).Mirrored() + strap).Turned(x: -46).At(0, 0.04f, 0.02f);
    }

    /// <summary>
    /// The lens shares the x and y of the eye in Face and sits 0.065 ahead of it, so the two have
    /// to move together.
    /// </summary>
    public static Shape Sunglasses(Color lenses) =>
        (Shapes.Extrude(Outline.Of(-0.09f, -0.11f, 0.09f, -0.11f, 0.15f, 0.12f, -0.15f, 0.12f).Rounded(0.05f, 1), 0.04f).Turned(y: 18).At(0.15f, 0.01f, 0.4f)
                .Gradient(lenses, Trim.Dark).Glossy()
            + Shapes.Beam(new(0.28f, 0.08f, 0.36f), new(0.43f, 0.06f, 0.04f), 0.035f).Colored(Trim.Dark)).Mirrored();

    /// <summary>With a pair of cat's ears on the band.</summary>
    public static Shape Headphones(Color color, Color lights)
    {
        var cup = Shapes.Cylinder(0.17f, 0.14f, 8, 0.04f).Enamelled(color)
            + Shapes.Cone(0.1f, 0.03f, 8).At(0, 0.14f, 0).Glowing(lights);
        // The lit inlay is 0.02 deeper than the ear; at equal depth their faces would coincide.
        var ear = Shapes.Extrude(Outline.Of(-0.14f, 0, 0.14f, 0, 0, 0.26f), 0.09f).Enamelled(color)
            + Shapes.Extrude(Outline.Of(-0.07f, 0.05f, 0.07f, 0.05f, 0, 0.18f), 0.11f).Glowing(lights);
        // The ear is placed on top of the band first and then turned about the skull's middle, so
        // it slides along the arc to about x 0.25, y 0.41 and leans outwards.
        return (cup.Turned(z: -90).At(0.45f, -0.03f, 0) + ear.At(0, 0.48f, 0).Turned(z: -32)).Mirrored()
            + Shapes.Tube(Outline.Arc(0.5f, 0, 180, 8).AtZ(0), 0.045f, 4).Enamelled(color);
    }

    /// <summary>
    /// The radius falls from 0.113 at the root to 0.003, a near point.
    /// </summary>
    public static Shape Horns() => Shapes
        .Tube(
            [new(0.38f, 0.24f, 0), new(0.6f, 0.3f, 0), new(0.7f, 0.48f, 0), new(0.66f, 0.7f, 0)], 0.11f, 6, scale: t => 1.03f - t)
        .Mirrored().Colored(Trim.Ivory);

    /// <summary>The upper half of an enlarged skull, tipped back.</summary>
    private static Shape Shell(float size, float tilt) =>
        Shapes.Dome(1, 12).Scaled(0.42f * size, 0.41f * size, 0.4f * size).Turned(x: tilt);
}
