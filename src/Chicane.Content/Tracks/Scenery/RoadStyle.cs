namespace Chicane.Content.Tracks.Scenery;

/// <summary>The colours of a circuit, and its fence.</summary>
/// <param name="Accent">Of the gantry and the pillars of bridges.</param>
/// <param name="Kerb">Alternates with white on kerbs and crash barriers.</param>
/// <param name="Fence">One bay, from z = 0 to 1, with the road on its -x side. It is stretched to about 6 long.</param>
internal sealed record RoadStyle(Color Asphalt, Color Shoulder, Color Verge, Color Accent, Color Kerb, Shape Fence);
