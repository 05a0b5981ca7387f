namespace Chicane.Content.Roads;

/// <summary>A terraced ridge across the land on both sides of a gate. It reaches down below any water.</summary>
/// <param name="Cover">The colour of its ledges.</param>
/// <param name="Growth">What grows on them.</param>
internal sealed record Bank(Color Rock, Color Cover, Shape Growth)
{
    private const int Sections = 18;
    private const int PlantedSections = 11;

    /// <summary>A cross-section as (z, y), for a height of 1. The far side is plain.</summary>
    private static readonly Vector2[] Profile =
        Outline.Of(-19, -1, -16, 0, -14.5f, 0.42f, -9, 0.5f, -7, 0.93f, 0, 1.05f, 6, 0.9f, 13, 0, 16, -1);

    public Shape Build(float fromX, float height) => Side(fromX, height, seed: 1) + Side(fromX, height, seed: 2).Scaled(-1, 1, 1);

    private Shape Side(float fromX, float height, int seed)
    {
        var sections = Enumerable.Range(0, Sections).Select(Section).ToArray();
        var ridge = Shapes.Loft(sections).Flat().ColoredByFace((_, normal) => normal.Y > 0.7f ? Cover : Rock)
            .Speckled(0.09f, seed);
        var dice = new Variation(seed);
        return ridge.Glowing(0.1f) + Shapes.Many(PlantedSections, i =>
            dice.Vary(Growth).At(i % 2 == 0 ? sections[i + 1][5] : (sections[i + 1][2] + sections[i + 1][3]) / 2));

        Vector3[] Section(int i)
        {
            var (x, rough) = (fromX + 4 * i + 0.75f * i * i, Math.Min(1, i / 2f));
            var top = height * (1 + 0.03f * i + 0.16f * rough * Noise.Hash(i, 0, 0, seed));
            var (depth, jitter) = (0.4f + 0.6f * rough, 2.2f * rough);
            return [.. Profile.Select((p, k) => new Vector3(x, p.Y * top, p.X * depth + jitter * Noise.Hash(i, k, 1, seed)))];
        }
    }
}
