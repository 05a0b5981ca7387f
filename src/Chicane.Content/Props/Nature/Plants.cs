/*
 * Builds palms, firs, desert plants, grass and bushes from a few flat or low-sided pieces, most of
 * them made once and then repeated round the stem by Around or Many. Leaf is the shared piece:
 * Palm bends it into drooping fronds, and Agave stacks it in rosettes topped by a Bloom. Turning a
 * piece before moving it swings it about the plant's axis, so the order of Turned and At matters
 * throughout. Trunks and stems start below y = 0, which hides their open or cut ends in the
 * ground.
 */
namespace Chicane.Content.Props.Nature;

/// <summary>Plants with few enough triangles to stand in hundreds. Each stands on the origin.</summary>
public static class Plants
{
    private static readonly Color Deep = Color.Hex(0x158F48);
    private static readonly Color Fresh = Color.Hex(0x92E53C);

    public static Shape Palm(float height, float lean)
    {
        // The sideways shift grows with the square of i, so the trunk leaves the ground upright
        // and bends more towards the top. With height 12 and lean 4, x runs 0, 0.25, 1, 2.25, 4
        // while y climbs evenly from -0.5 to 11.5.
        var spine = Enumerable.Range(0, 5).Select(i => new Vector3(lean * i * i / 16, height * i / 4 - 0.5f, 0)).ToArray();
        var trunk = Shapes.Loft(
            spine.Select((point, i) => Outline.Circle(0.7f - 0.08f * i, 4).Shifted(point.X, 0).AtY(point.Y)),
            caps: false,
            (ring, _) => ring % 2 == 0 ? Timber.Mid : Timber.Light.Darker(0.08f)).Smooth(100).Glowing(0.25f);
        var frond = Leaf(7, 1.35f, 1.5f, -2.6f).Gradient(Deep, Fresh, Vector3.Forward);
        // The three smaller fronds are tilted up and start 30 degrees round, midway between two of
        // the six large ones. The crown sits on the last spine point, so it follows the lean and
        // covers the uncapped trunk.
        return trunk + (frond.Around(6) + frond.Scaled(0.75f).Turned(x: -38, y: 30).Around(3)).Glowing(0.3f).At(spine[^1]);
    }

    /// <summary>A fir whose tiers are white towards their tips.</summary>
    public static Shape SnowyFir(float height, int tiers, Color needles)
    {
        var trunk = Shapes.Loft([Outline.Circle(0.7f, 3).AtY(-1), Outline.Circle(0.5f, 3).AtY(height * 0.25f)], caps: false);
        return trunk.Colored(Timber.Dark) + Shapes.Many(tiers, tier =>
        {
            // The cast is needed, as whole-number division would give 0 for each tier. The share
            // stays below 1: with four tiers it is 0, 0.25, 0.5 and 0.75.
            var share = (float)tier / tiers;
            var (radius, foot) = (height * 0.29f * (1 - share * 0.78f), height * (0.13f + 0.8f * share));
            // A tier is taller than the step to the next, so they overlap: at height 10 with four
            // tiers the lowest spans 1.3 to 4.925, and the next starts at 3.3. The first limit
            // keeps a tip from rising more than 1 above the height; with three tiers the top one
            // is cut from 4.83 to 4.37.
            var tall = Math.Min(height - foot + 1, height * 1.45f / tiers);
            Vector3[][] rings =
            [
                Outline.Circle(radius, 6).AtY(foot),
                Outline.Circle(radius * 0.66f, 6).AtY(foot + tall * 0.33f),
                Outline.Circle(0, 6).AtY(foot + tall),
            ];
            return Shapes.Loft(rings, caps: false, (ring, _) => ring == 0 ? needles.Lighter(share * 0.12f) : Color.White)
                .Glowing(0.38f)
                .Turned(y: tier * 30);
        });
    }

    public static Shape Cactus()
    {
        var arm = Shapes.Tube([new(0, 0, 0), new(1.6f, 0.2f, 0), new(2, 1, 0), new(2, 3, 0)], 0.55f, 5);
        var stem = Shapes.Lathe(Outline.Of(0.8f, -0.5f, 0.9f, 7, 0.4f, 7.8f), 6, 70);
        // The gradient is applied after the merge, so it runs over stem and arms as one; the
        // flower is added later to keep its pink.
        return Shape.Merge(stem, arm.At(0, 3.2f, 0), arm.Turned(y: 170).At(0, 2, 0)).Gradient(Deep, Color.Hex(0x6FD04A))
            .Glowing(0.2f)
            + Shapes.Cone(0.15f, 0.6f, 4, 0.6f).At(0, 7.7f, 0).Glowing(Color.Hex(0xFF5FA8), 0.4f);
    }

    /// <summary>
    /// Each inner ring is shorter and steeper, tilted by 15, 39 and then 63 degrees. A turn of 36
    /// is half the 72 between leaves, so each ring fills the gaps of the one below.
    /// </summary>
    public static Shape Agave() =>
        Shapes.Many(3, ring => Leaf(2.3f - 0.2f * ring, 0.5f, 0.4f, 0).Turned(x: -15 - 24 * ring, y: 36 * ring).Around(5))
            .Gradient(Deep, Fresh).Glowing(0.3f)
        + Bloom(Color.Hex(0xFF5FA8)).Scaled(1.3f).At(0, 1.55f, 0);

    /// <summary>Six flat petals cupped round a golden heart, cheap enough to top every one of a scattered crowd.</summary>
    private static Shape Bloom(Color petal) =>
        Shapes.Patch(Outline.Circle(0.34f, 6)).Scaled(0.7f, 1, 1).At(0, 0, 0.36f).Turned(x: -28).TwoSided().Around(6)
            .Gradient(petal, Color.Lerp(petal, Color.White, 0.35f)).Glowing(0.45f)
        + Shapes.Sphere(0.2f, 5).At(0, 0.1f, 0).Glowing(Color.Hex(0xFFD23F), 0.5f);

    public static Shape Tuft(Color root, Color tip) => Shapes.Many(5, i => Shapes
        .Polygon(new(-0.3f, -0.2f, 0.1f), new(0, 1.5f + 0.3f * (i % 3), 0.9f), new(0.3f, -0.2f, 0.1f))
        .TwoSided()
        .Turned(y: i * 72)).Gradient(root, tip).Glowing(0.35f);

    /// <summary>
    /// The first At sets a blossom's distance from the bush's centre, the turns spread it over the
    /// upper side, and the second At lifts it to that centre's height of 0.9.
    /// </summary>
    public static Shape FloweringBush(Color blossom) =>
        Shapes.Rock(2, 3, 6).Scaled(1.2f, 0.85f, 1.1f).At(0, 0.9f, 0).Gradient(Deep, Fresh).Glowing(0.12f)
        + Shapes.Many(6, i =>
            Shapes.Patch(Outline.Circle(0.45f, 4)).At(0, 2.05f, 0).Turned(x: 30 + i % 3 * 20, y: i * 61).At(0, 0.9f, 0))
            .Glowing(blossom, 0.6f);

    /// <summary>A leaf along +z, folded at its rib, that rises to a crest and ends at the height of its tip.</summary>
    public static Shape Leaf(float length, float halfWidth, float crest, float tip)
    {
        Vector3[] rib = [Vector3.Zero, new(0, crest, length * 0.5f), new(0, tip, length)];
        // The edge lies below the crest by 0.7 of the half width, which makes the fold: a palm
        // frond's edge is at 1.5 - 0.945 = 0.555.
        var edge = new Vector3(halfWidth, crest - halfWidth * 0.7f, length * 0.52f);
        return (Shapes.Polygon(rib[0], rib[1], edge) + Shapes.Polygon(rib[1], rib[2], edge)).Mirrored().TwoSided();
    }
}
