namespace Chicane.Content.Roads;

/// <summary>A finished <see cref="Plot"/>. Any of the meshes may be empty.</summary>
/// <param name="Solid">In <see cref="Slices.Count"/> lengths along the road, as are the shade and the lights.</param>
/// <param name="Shade">Soft patches under trees and rocks.</param>
/// <param name="Lights">What shines only at night.</param>
internal sealed record PlotMeshes(Mesh Ground, Mesh[] Solid, Mesh[] Shade, Mesh[] Lights);
