using Chicane.Desktop.Gpu;

namespace Chicane.Desktop.Rendering;

/// <summary>All that copies of a mesh must have in common to share one draw.</summary>
internal readonly record struct DrawState(GpuMesh Mesh, ShaderFeatures Features, uint Texture = 0, bool TwoSided = false)
{
    public bool WritesDepth { get; init; } = true;

    public bool Mirrored { get; init; }
}
