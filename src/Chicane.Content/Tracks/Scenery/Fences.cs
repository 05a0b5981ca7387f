/*
 * Builds fence bays of unit length along z: a post at the near end and one or two strips running
 * the bay's whole length, set on the road side of the post.
 */
namespace Chicane.Content.Tracks.Scenery;

/// <summary>
/// Bays for <see cref="RoadStyle.Fence"/>. They are squeezed along z, so that stretching makes their posts square.
/// </summary>
internal static class Fences
{
    private const float Stretch = 6;

    public static Shape PostAndRail(Color post, Color rail, Color top) =>
        Post(post, top, 1.45f) + Rail(0.3f, 0.55f, rail, rail) + Rail(0.9f, 1.18f, rail, top);

    public static Shape GuardRail(Color post, Color rail, Color reflector) => Post(post, reflector, 1.35f) + Shapes
        .Ribbon([Vector3.Zero, Vector3.Forward], Outline.Of(0.15f, 0.4f, 0, 0.55f, 0.14f, 0.75f, 0, 0.95f, 0.2f, 1.1f))
        .Glowing(rail, 0.2f);

    /// <summary>
    /// Depth is 0.45 / 6 = 0.075, which a sixfold stretch brings back to 0.45, matching the width.
    /// </summary>
    private static Shape Post(Color side, Color top, float height) => Shapes
        .Block(0.45f, height + 0.5f, 0.45f / Stretch)
        .At(0.42f, -0.5f, 0)
        .ColoredByFace((_, normal) => normal.Y > 0.5f ? top : side)
        .Glowing(0.15f);

    /// <summary>
    /// The outline's first strip is the upright face towards the road, the second the flat top.
    /// </summary>
    private static Shape Rail(float from, float to, Color side, Color top) => Shapes
        .Ribbon([Vector3.Zero, Vector3.Forward], Outline.Of(0, from, 0, to, 0.3f, to), color: (_, strip) =>
            strip == 0 ? side : top)
        .Glowing(0.2f);
}
