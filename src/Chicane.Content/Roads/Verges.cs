/*
 * Builds the roadside of one road piece as shapes and keeps no state. Each method lays out the
 * right-hand side, with Roadway.Run drawing a profile out along the piece and Roadway.Along
 * repeating a post or hedge at a fixed spacing. Mirroring supplies the left side, so an offset
 * changed here moves both.
 */
using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Roads;

/// <summary>Rails, walls and fences down both sides of a piece.</summary>
internal static class Verges
{
    private const float X = Roadway.HalfWidth + 0.2f;

    public static Shape GuardRail(Color reflector)
    {
        // Strips 0 and 2 lie under the beam's two ridges and 1 and 3 above them, so alternating
        // the greys brings out the folds.
        var beam = Roadway.Run(
            Outline.Of(X, 0.6f, X - 0.14f, 0.8f, X, 1, X - 0.14f, 1.2f, X + 0.1f, 1.4f, X + 0.1f, 0.6f),
            (_, strip) => strip % 2 == 0 ? Color.Hex(0xAEB9D0) : Trim.Silver);
        var post = Shapes.Block(0.3f, 1.6f, 0.3f).At(X + 0.28f, -0.1f, 0).Colored(Trim.Steel)
            + Shapes.Block(0.34f, 0.3f, 0.34f).At(X + 0.28f, 1.45f, 0).Glowing(reflector, 0.7f);
        return (beam + Roadway.Along(post, 7.5f)).Mirrored();
    }

    /// <summary>A low wall whose lengths alternate in colour.</summary>
    public static Shape Wall(Color first, Color second, float height = 1.2f) => Roadway.Run(
            Outline.Of(X - 0.2f, 0, X + 0.1f, 0.5f, X + 0.15f, height, X + 0.65f, height, X + 0.8f, -0.2f),
            (length, strip) => (length % 2 == 0 ? first : second) * (strip == 0 ? 0.85f : 1))
        .Mirrored();

    /// <summary>Two rails on posts.</summary>
    public static Shape Fence(Color rails, Color posts)
    {
        var rail = Roadway.Run(Outline.Of(X, 0, X, 0.28f, X + 0.16f, 0.28f, X + 0.16f, 0), (_, _) => rails);
        var post = Shapes.Block(0.4f, 1.9f, 0.4f).Tapered(0.8f).At(X + 0.3f, -0.1f, 0).Colored(posts).GroundShaded();
        return Shape.Merge(rail.At(0, 0.55f, 0), rail.At(0, 1.2f, 0), Roadway.Along(post, 6)).Mirrored();
    }

    /// <summary>Clipped hedges in planters, with gaps for the lamps.</summary>
    public static Shape Hedges()
    {
        // Hedges 7 m long every 10 m leave gaps of 3 m. The lamps' spacing of 40 is a multiple of
        // 10, so every lamp meets the hedges at the same point.
        var hedge = Shapes.Block(1.5f, 0.7f, 7).Colored(Color.Hex(0xD9785A))
            + Shapes.Block(1.3f, 0.9f, 6.7f, 0.3f).At(0, 0.6f, 0).Gradient(Color.Hex(0x1F9448), Color.Hex(0x7FD44A));
        return Roadway.Along(hedge.At(X + 0.8f, 0, 0).Mirrored(), 10);
    }

    /// <summary>A raised footway of slabs from the kerb outwards.</summary>
    public static Shape Pavement(float toX, Color color)
    {
        // Four points make three slabs of equal width, and the point added below folds the outer
        // edge down. Whole-number division by 3 would give 0, 0, 0, 1.
        var profile = Enumerable.Range(0, 4).Select(i => new Vector2(float.Lerp(Roadway.HalfWidth, toX, i / 3f), 0.16f));
        return Roadway.Run([.. profile, new(toX, -0.1f)], (length, strip) => color * ((length + strip) % 2 == 0 ? 1 : 0.93f))
            .Mirrored();
    }
}
