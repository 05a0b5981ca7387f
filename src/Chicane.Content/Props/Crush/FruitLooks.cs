/*
 * Builds fruit that can split in two, from one mesh per kind that is shown twice. Designs pairs
 * each kind with its juice colour and a method that models the half at x > 0; Build lowers that
 * half to its tumbling centre, caches the mesh and places it a second time, turned by 180 degrees.
 * Most of the variety comes from Cut, which spins a profile into a skin, keeps one side and closes
 * it with layered flesh. Whatever a half has at some angle therefore turns up again on the
 * opposite side of the whole fruit.
 */
using System.Collections.Concurrent;
using Chicane.Content.Cars.Parts;
using Chicane.Game.HighwayContent.Crush;

namespace Chicane.Content.Props.Crush;

/// <summary>Outsized fruit, about a car wide. Each is one half shown twice, with its flesh on the cut at x = 0.</summary>
public static class FruitLooks
{
    /// <summary>The height about which the halves tumble.</summary>
    private const float Middle = 1.5f;
    /// <summary>
    /// A half turn is six sides, which patterns repeating every two or three sides divide evenly,
    /// so they run on across the cut when the half is shown again.
    /// </summary>
    private const int Sides = 12;

    private static readonly Color Leaf = Color.Hex(0x3FBF3A);
    private static readonly Color Stalk = Color.Hex(0x7A4A22);
    private static readonly Color Cream = Color.Hex(0xFFF3C4);
    /// <summary>
    /// Fruit of one kind share a mesh. Two threads asking at once may both build it, but one result
    /// is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<TypeOfFruit, Mesh> Halves = [];

    /// <summary>
    /// The juice colour is also handed to the modelling method as its flesh. Entries with a discard
    /// choose their own: an apple has red juice but cream flesh. A kind without an entry makes
    /// Juice and Build throw.
    /// </summary>
    private static readonly Dictionary<TypeOfFruit, (Color Juice, Func<Color, Shape> Half)> Designs = new()
    {
        [TypeOfFruit.apple] = (Color.Hex(0xFF5A4D), _ => Apple()),
        [TypeOfFruit.mango] = (Color.Hex(0xFFB020), Mango),
        [TypeOfFruit.banana] = (Color.Hex(0xFFE86B), _ => Banana()),
        [TypeOfFruit.orange] = (Color.Hex(0xFFA11F), Orange),
        [TypeOfFruit.coconut] = (Color.Hex(0xFFFDF2), Coconut),
        [TypeOfFruit.pumpkin] = (Color.Hex(0xFF9426), Pumpkin),
        [TypeOfFruit.pineapple] = (Color.Hex(0xFFE14D), Pineapple),
        [TypeOfFruit.grapes] = (Color.Hex(0xB455F0), _ => Grapes()),
        [TypeOfFruit.strawberry] = (Color.Hex(0xFF5C86), Strawberry),
        [TypeOfFruit.pear] = (Color.Hex(0xCDEB5A), _ => Pear()),
        [TypeOfFruit.watermelon] = (Color.Hex(0xFF3D5E), Melon),
        [TypeOfFruit.anar] = (Color.Hex(0xD81B4F), Pomegranate),
        [TypeOfFruit.yellowwatermelon] = (Color.Hex(0xFFD83A), flesh => Melon(flesh, Color.Hex(0xFFE45C), Color.Hex(0x9CCB3B))),
        [TypeOfFruit.corn] = (Color.Hex(0xFFDA3A), Corn),
        [TypeOfFruit.mushroom] = (Color.Hex(0xD9A0FF), Mushroom),
        [TypeOfFruit.fruitbasket] = (Color.Hex(0xFF7AB8), _ => Basket()),
    };

    /// <summary>
    /// Taken from the designs, so a new entry also reaches the gallery.
    /// </summary>
    public static IReadOnlyCollection<TypeOfFruit> Kinds => Designs.Keys;

    public static Color Juice(TypeOfFruit kind) => Designs[kind].Juice;

    /// <summary>Stands on its origin. Its two children are the halves.</summary>
    public static Node Build(TypeOfFruit kind)
    {
        // Lowering the mesh by Middle puts its origin at the point it tumbles about, and raising
        // the node by as much puts the fruit back on the ground: an apple from 0 to 2.8 becomes
        // -1.5 to 1.3 in the mesh.
        var half = Halves.GetOrAdd(kind, _ => Designs[kind].Half(Juice(kind)).At(0, -Middle, 0).Glowing(0.42f).ToMesh());
        // Child order matters to callers: right first, then left.
        return new Node("Fruit")
            .With(half.ToNode("Right").At(0, Middle, 0), half.ToNode("Left").At(0, Middle, 0).Turned(yaw: 180));
    }

    /// <summary>
    /// A profile from bottom to top: x is scaled to the radius, and y is moved from -1..1 to
    /// 0..height. Stopping at 84 degrees leaves a small ring at each pole, about a tenth of the
    /// radius.
    /// </summary>
    private static Vector2[] Ball(float radius, float height, int rings = 7) =>
        [.. Outline.Arc(1, -84, 84, rings).Select(p => new Vector2(p.X * radius, (p.Y + 1) * height / 2))];

    /// <param name="skin">By ring and by side.</param>
    private static Shape Cut(
        Vector2[] profile, Func<int, int, Color> skin, Color flesh, Func<Shape, Shape>? dress = null, int pips = 5)
    {
        var whole = Shapes.Lathe(profile, Sides, 60, skin).Glossy(0.6f);
        // Up the profile and back down its mirror image gives the closed outline of the cut.
        Vector2[] section = [.. profile, .. profile.Reverse().Select(p => p with { X = -p.X })];
        // The insets shrink towards this point, so it has to lie inside the section.
        var centre = new Vector2(0, profile.Average(p => p.Y));
        var pip = Shapes.Panel(Outline.Ellipse(0.08f, 0.15f, 5)).Colored(Trim.Dark);
        // The cut shows the skin's own thickness as a rind round a pale pith, and flesh that is lighter at its heart; a
        // cream rim alone made the half read as a flat disc.
        Shape Inset(float share, float lift, Color color) =>
            Shapes.Panel([.. section.Select(p => Vector2.Lerp(centre, p, share))]).At(0, 0, -lift).Colored(color);
        // Taken from the skin halfway up the profile: a mushroom has 7 points, so ring 3 gives it
        // the purple of the cap, not the cream of the stem.
        var rind = skin(profile.Length / 2, 0).Darker(0.15f);
        // Each layer is lifted a little above the one before, from 0 to 0.06 for the pips, so that
        // they don't flicker. The inset of 0.9 leaves the outer tenth as rind.
        var face = Shape.Merge(
            Shapes.Panel(section).Colored(rind),
            Inset(0.9f, 0.015f, Cream),
            Inset(0.8f, 0.03f, flesh),
            Inset(0.45f, 0.045f, flesh.Lighter(0.35f)),
            Shapes.Many(pips, i => pip.At(0, 0.45f, 0).Turned(z: i * 360f / pips)).At(0, centre.Y, -0.06f)).Glossy(0.8f);
        // The skin is dressed before it is cut, so dots are trimmed along with it. The face is
        // turned into the plane x = 0 and narrowed, because a twelve-sided skin is only cos 15° =
        // 0.966 of its full radius in the middle of a side; at 0.95 the face does not stick out.
        return (dress?.Invoke(whole) ?? whole).Only(Region.X(0, 9)) + face.Turned(y: 90).Scaled(1, 0.995f, 0.95f);
    }

    /// <summary>
    /// A flat diamond, widest at 45% of its length, and two-sided because it is seen from behind as
    /// well.
    /// </summary>
    private static Shape Blade(float length, float width, float tilt) =>
        Shapes.Panel(Outline.Of(0, 0, width, length * 0.45f, 0, length, -width, length * 0.45f))
            .TwoSided().Gradient(Leaf.Darker(0.25f), Leaf.Lighter(0.2f)).Turned(x: tilt).Turned(y: 90);

    /// <summary>
    /// Three blades at -60, 0 and 60 degrees; the other half adds the opposite three, which makes
    /// an even ring of six.
    /// </summary>
    private static Shape Crown(float y, float length, float width, float tilt) =>
        Shapes.Many(3, i => Blade(length, width, tilt).Turned(y: (i - 1) * 60)).At(0, y, 0);

    /// <summary>
    /// The stalk is on the axis, so both halves have it in the same place, while the leaf lies to
    /// one side and becomes a pair.
    /// </summary>
    private static Shape Sprig(float y) =>
        Shapes.Rod(new(0, y - 0.3f, 0), new(0, y + 0.6f, 0), 0.12f, 5).Colored(Stalk)
        + Shapes.Ellipsoid(0.55f, 0.14f, 0.3f, 6).At(0.55f, 0, 0).Turned(z: 28).At(0, y + 0.15f, 0).Colored(Leaf);

    /// <summary>Dots on the skin, in rings at the given heights.</summary>
    private static Shape Dotted(Shape skin, float size, Color color, int around, params float[] heights) =>
        skin + Shape.Merge(heights.Select((y, ring) => Shapes.Sphere(size, size > 0.2f ? 6 : 4)
            .At(skin.Hit(new Vector3(9, y, 0.01f), Vector3.Left) - (Vector3.Right * size * 0.35f))
            .Turned(y: ring * 180f / around).Around(around))).Colored(color);

    private static Shape Apple() => Sprig(2.6f) + Cut(
        Outline.Of(0.4f, 0, 1.05f, 0.3f, 1.5f, 1.15f, 1.6f, 1.9f, 1.3f, 2.55f, 0.7f, 2.8f, 0.1f, 2.55f),
        (ring, _) => Color.Hex(ring < 2 ? 0xD81E30u : 0xF5333Fu),
        Cream);

    private static Shape Pear() => Sprig(3.5f) + Cut(
        Outline.Of(0.4f, 0, 1.15f, 0.3f, 1.45f, 1.05f, 1.2f, 1.8f, 0.75f, 2.5f, 0.6f, 3.2f, 0.15f, 3.55f),
        (ring, _) => Color.Lerp(Color.Hex(0xD6E63A), Color.Hex(0x7FCB32), ring / 5f),
        Cream);

    private static Shape Mango(Color flesh) => Sprig(3.3f) + Cut(
        Ball(1.3f, 3.3f), (ring, _) => Color.Lerp(Color.Hex(0xFFCB2E), Color.Hex(0xF5433A), ring / 6f), flesh);

    private static Shape Orange(Color flesh) => Sprig(2.8f) + Cut(Ball(1.5f, 2.9f), (_, _) => Color.Hex(0xFF8A12), flesh);

    /// <summary>
    /// The remainder is 0, 1 or 2, so the brown is multiplied by 1, 0.9 or 0.8, which gives a
    /// rough, patchy shell.
    /// </summary>
    private static Shape Coconut(Color flesh) => Cut(
        Ball(1.45f, 3),
        (ring, side) => Color.Hex(0x9A5C2C) * (1 - ((ring + (side * 2)) % 3 * 0.1f)),
        flesh,
        skin => Dotted(skin, 0.26f, Trim.Dark, 4, 2.5f),
        pips: 0);

    /// <summary>
    /// The ribs are added outside Cut, so they need their own trimming at x = 0. They stand at
    /// -67.5, -22.5, 22.5 and 67.5 degrees, and the other half completes eight, 45 apart.
    /// </summary>
    private static Shape Pumpkin(Color flesh) => Sprig(2.5f) + Cut(Ball(1.4f, 2.4f, 5), (_, _) => Color.Hex(0xD85A0A), flesh)
        + Shapes.Many(4, i => Shapes.Ellipsoid(0.85f, 1.25f, 0.7f, 7).At(1, 1.25f, 0).Turned(y: (i - 1.5f) * 45))
            .Gradient(Color.Hex(0xF0700E), Color.Hex(0xFFA22E)).Only(Region.X(0, 9));

    /// <summary>
    /// A long steep crown inside a shorter one that leans out further.
    /// </summary>
    private static Shape Pineapple(Color flesh) => Crown(2.7f, 1.9f, 0.3f, 14) + Crown(2.7f, 1.5f, 0.34f, 48) + Cut(
        Outline.Of(0.7f, 0, 1.1f, 0.4f, 1.27f, 0.9f, 1.3f, 1.4f, 1.25f, 1.9f, 1.05f, 2.4f, 0.55f, 2.8f),
        (ring, side) => Color.Hex((ring + side) % 2 == 0 ? 0xFFC422u : 0xE08A14u),
        flesh);

    /// <summary>
    /// Each ring of six seeds is turned 30 degrees from the one below, half their spacing, so the
    /// seeds are staggered.
    /// </summary>
    private static Shape Strawberry(Color flesh) => Crown(3, 1.5f, 0.45f, 72) + Sprig(3) + Cut(
        Outline.Of(0.2f, 0, 0.75f, 0.45f, 1.3f, 1.35f, 1.55f, 2.15f, 1.25f, 2.8f, 0.3f, 3.05f),
        (_, _) => Color.Hex(0xFF2848),
        flesh,
        skin => Dotted(skin, 0.13f, Cream, 6, 0.8f, 1.5f, 2.2f));

    private static Shape Melon(Color flesh) => Melon(flesh, Color.Hex(0x6FDB4A), Color.Hex(0x178A38));

    /// <summary>
    /// Colouring by side alone makes the stripes run from pole to pole.
    /// </summary>
    private static Shape Melon(Color flesh, Color light, Color dark) =>
        Cut(Ball(1.75f, 3.1f), (_, side) => side % 2 == 0 ? light : dark, flesh)
        + Shapes.Rod(new(0, 3, 0), new(0, 3.5f, 0), 0.12f, 5).Colored(Stalk);

    /// <summary>
    /// Rings above 3 are the neck and the flared tip, where the profile widens again from 0.35 to
    /// 0.65.
    /// </summary>
    private static Shape Pomegranate(Color flesh) => Cut(
        Outline.Of(0.4f, 0, 1.15f, 0.4f, 1.5f, 1.3f, 1.25f, 2.2f, 0.4f, 2.75f, 0.35f, 2.95f, 0.65f, 3.4f),
        (ring, _) => Color.Hex(ring > 3 ? 0xFF8A5Cu : 0xD0204Eu),
        flesh);

    private static Shape Corn(Color flesh) => Crown(0, 3, 0.62f, 27) + Cut(
        Outline.Of(0.35f, 0, 0.75f, 0.7f, 0.88f, 1.3f, 0.9f, 1.9f, 0.88f, 2.5f, 0.8f, 3.1f, 0.62f, 3.7f, 0.2f, 4.2f),
        (ring, side) => Color.Hex((ring + side) % 2 == 0 ? 0xFFE23Du : 0xF5B51Cu),
        flesh,
        pips: 0);

    /// <summary>
    /// Rings 0 to 2 are the stem and the flat underside, which comes from two points at the same
    /// height of 1.5; the cap starts at ring 3.
    /// </summary>
    private static Shape Mushroom(Color flesh) => Cut(
        Outline.Of(0.75f, 0, 0.8f, 0.5f, 0.55f, 1.5f, 1.8f, 1.5f, 1.75f, 2.1f, 1.2f, 2.85f, 0.2f, 3.2f),
        (ring, _) => ring < 3 ? Cream : Color.Hex(0xA855F7),
        flesh,
        skin => Dotted(skin, 0.3f, Color.White, 4, 2, 2.75f),
        pips: 0);

    /// <summary>
    /// Not made by Cut, so it has no flesh face: a half is two whole bananas, and the fruit a bunch
    /// of four.
    /// </summary>
    private static Shape Banana()
    {
        Vector3[] curve = [.. Outline.Arc(1.9f, -62, 78, 6).Shifted(-0.35f, 1.8f).AtZ(0)];
        // The thickness goes from 0.3 at the ends to 1 in the middle. SinPi is exactly 0 at t = 1,
        // whereas the sine of a rounded pi can fall just below zero, and its root would be NaN.
        var banana = Shapes.Tube(curve, 0.55f, 5, scale: t => 0.3f + (0.7f * MathF.Sqrt(float.SinPi(t))))
            .Colored(Color.Hex(0xFFDD2E)).Colored(Region.Above(3.4f), Stalk);
        return banana.Turned(y: 40) + banana.Turned(y: -40);
    }

    private static Shape Grapes()
    {
        (float Y, float Radius, int Count)[] tiers = [(0.55f, 0.3f, 1), (1.35f, 0.7f, 2), (2.25f, 1, 3)];
        // Spreads each tier evenly over the half: one grape at 0 degrees, two at -45 and 45, three
        // at -60, 0 and 60. With the other half the bunch has twelve.
        return Sprig(2.9f) + Shape.Merge(tiers.Select(tier => Shapes.Many(tier.Count, i => Shapes.Sphere(0.62f, 6)
            .Gradient(Color.Hex(0x6A24C0), Color.Hex(0xBC6CFF))
            .At(tier.Radius, tier.Y, 0)
            .Turned(y: (i + 0.5f) * 180 / tier.Count - 90)))).Glossy();
    }

    /// <summary>
    /// The handle is a quarter arc from the rim to the top at x = 0, where the other half's arc
    /// meets it. The fruit inside are added after the cut and so remain whole, reaching a little
    /// across it.
    /// </summary>
    private static Shape Basket() => Shape.Merge(
        Cut(
            Outline.Of(1.2f, 0, 1.5f, 0.5f, 1.7f, 1, 1.9f, 1.5f),
            (ring, side) => Color.Hex((ring + side) % 2 == 0 ? 0xE0A45Cu : 0xB8742Eu),
            Stalk,
            pips: 0),
        Shapes.Tube(Outline.Arc(1.8f, 0, 90, 4).Select(p => new Vector3(p.X, 1.4f + (p.Y * 1.4f), 0)).ToArray(), 0.16f, 4)
            .Colored(Trim.Leather),
        Shapes.Sphere(0.75f, 7).At(0.6f, 1.85f, 0.85f).Colored(Trim.Red),
        Shapes.Sphere(0.75f, 7).At(0.9f, 1.8f, -0.6f).Colored(Trim.Amber),
        Shapes.Sphere(0.6f, 6).At(0.3f, 2.5f, 0).Colored(Leaf));
}
