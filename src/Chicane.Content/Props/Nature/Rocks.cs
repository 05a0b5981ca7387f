namespace Chicane.Content.Props.Nature;

/// <summary>Boulders, cliffs and skylines. Each reaches below y = 0, so that it can stand on a slope.</summary>
public static class Rocks
{
    private static readonly Color[] Strata =
    [
        Color.Hex(0xE88A4A), Color.Hex(0xD4552F), Color.Hex(0xF7B070),
        Color.Hex(0xC9472B), Color.Hex(0xE56F3A), Color.Hex(0xF29A55),
    ];

    public static Shape Boulder(float radius, Color side, Color top, int seed) => Shapes.Rock(radius, seed, 6)
        .Scaled(1.2f, 0.85f, 1)
        .At(0, radius * 0.3f, 0)
        .ColoredByFace((_, normal) => normal.Y > 0.6f ? top : side)
        .GroundShaded(0.25f)
        .Glowing(0.2f);

    /// <summary>A flat-topped tower of red, layered rock on a skirt of scree.</summary>
    public static Shape Mesa(float radius, float height, int seed)
    {
        const int Sides = 9;
        var profile =
            Outline.Of(1.45f, -0.2f, 1.05f, 0.2f, 0.97f, 0.42f, 0.88f, 0.48f, 0.86f, 0.74f, 0.92f, 0.8f, 0.86f, 0.96f, 0.7f, 1);
        var rings = profile.Select((step, ring) => Outline.Circle(radius * step.X, Sides)
            .Select((p, i) => p * (1 + 0.2f * Noise.Hash(i, 0, 0, seed) + 0.05f * Noise.Hash(i, ring, 1, seed)))
            .AtY(height * step.Y));
        return Shapes.Loft(rings, color: (ring, _) => Strata[ring % Strata.Length]).Speckled(0.05f, seed).Glowing(0.32f);
    }

    /// <summary>A natural arch across the x axis, with a clear opening of about the given size.</summary>
    public static Shape Arch(float halfSpan, float height, int seed)
    {
        const int Steps = 12;
        var rings = Enumerable.Range(0, Steps + 1).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(-0.2f, MathF.PI + 0.2f, (float)i / Steps));
            var girth = 5 + 7 * cos * cos;
            return Outline.Circle(girth, 6)
                .Select(p => new Vector3(cos * (halfSpan + girth + p.X), sin * (height + girth + p.X), p.Y * 1.2f))
                .ToArray();
        });
        return Shapes.Loft(rings)
            .Roughened(1.8f, 7, seed)
            .Colored(Strata[1])
            .Striped(Vector3.Up, 6.5f, Strata[4])
            .Colored(Region.Y(height * 0.55f, height * 0.66f), Strata[2])
            .Glowing(0.35f);
    }

    /// <summary>A craggy peak, white above the snow line.</summary>
    public static Shape Peak(float radius, float height, Color rock, Color snow, int seed)
    {
        var profile = Outline.Of(1, -0.1f, 0.7f, 0.25f, 0.46f, 0.5f, 0.22f, 0.78f, 0, 1);
        return Shapes.Loft(profile.Select(step => Outline.Circle(radius * step.X, 8).AtY(height * step.Y)), caps: false)
            .Roughened(radius * 0.13f, radius * 0.25f, seed)
            .ColoredByFace((centre, normal) => centre.Y / height + normal.Y * 0.5f > 0.72f ? snow : rock)
            .Glowing(0.3f);
    }

    /// <summary>Pieces set round a circle of radius 1000, for <see cref="Atmosphere.Backdrop"/>. Angles count from +z.</summary>
    public static Shape Skyline(float fromDegrees, float toDegrees, int count, Func<int, Shape> piece) => Shapes.Many(
        count,
        i => piece(i).At(0, 0, 1000 + 60 * (i % 3))
            .Turned(y: float.Lerp(fromDegrees, toDegrees, (i + 0.3f * Noise.Hash(i, 2, 7)) / count)));
}
