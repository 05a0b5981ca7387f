namespace Chicane.Content.Roads;

/// <summary>A finished <see cref="Plot"/>. Any of the meshes may be empty.</summary>
/// <param name="Solid">
/// In <see cref="Slices.Count"/> lengths along the road. Shade and lights are see-through, and so drawn once for each
/// piece rather than once for all: slices of theirs would add more draws than the few triangles they leave out.
/// </param>
/// <param name="Shade">Soft patches under trees and rocks.</param>
/// <param name="Lights">What shines only at night.</param>
/// <param name="Overhead">What spans the road high up, which fades as a high camera passes under it.</param>
/// <param name="Posts">Posts by the road, which sink away as the camera passes (see <see cref="LampSink"/>).</param>
internal sealed record PlotMeshes(Mesh Ground, Mesh[] Solid, Mesh Shade, Mesh Lights, Mesh Overhead, IReadOnlyList<Post> Posts);

/// <param name="X">Metres out from the road's middle, negative on the left.</param>
/// <param name="Z">Metres along the piece.</param>
/// <param name="Height">Metres up the post to its middle.</param>
internal sealed record Post(Mesh Mesh, float X, float Z, float Height)
{
    public LampSink Sink() => new(X, Z, Height);
}
