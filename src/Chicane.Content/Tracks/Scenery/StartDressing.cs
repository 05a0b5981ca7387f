namespace Chicane.Content.Tracks.Scenery;

/// <summary>How a place dresses its start: the paint of its stands, boards and flags, and what the stands sit on.</summary>
/// <param name="Rows">The two colours of the stands' tiers, front row first.</param>
/// <param name="Roof">The roof and its stripes.</param>
/// <param name="Adverts">The boards along the start straight, in turn.</param>
/// <param name="Arch">What spans the road at the line, in the road's accent colour.</param>
/// <param name="Plinth">Under a stand of the given width, standing on the origin; the stand is raised by its height.</param>
internal sealed record StartDressing(
    (Color Front, Color Back) Rows,
    (Color Ground, Color Stripe) Roof,
    Color[] Flags,
    (string Text, Color Ground)[] Adverts,
    Func<Color, Shape> Arch,
    bool SnowyRoofs = false,
    (Func<float, Shape> Shape, float Height)? Plinth = null);
