namespace Chicane.Content.Tracks.Scenery;

/// <summary>A shape that stands on the ground, and what is needed to place it.</summary>
/// <param name="Room">The radius that it keeps clear of other props.</param>
/// <param name="Shade">The radius of the soft shadow at its foot.</param>
internal sealed record Prop(Shape Shape, Reach Reach, float Room = 0, float Shade = 0);
