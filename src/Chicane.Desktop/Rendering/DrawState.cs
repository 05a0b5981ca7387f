using Chicane.Desktop.Gpu;

namespace Chicane.Desktop.Rendering;

/// <summary>All that copies of a mesh must have in common to share one draw.</summary>
internal readonly record struct DrawState(GpuMesh Mesh, ShaderFeatures Features, uint Texture = 0, bool TwoSided = false)
{
    public bool WritesDepth { get; init; } = true;

    /// <summary>
    /// Fills depth with colour writes off before the colour is blended, only where that depth is met, so that a solid
    /// model that fades shows its front and never its own inner faces. Twice the vertex work, for those few models only.
    /// </summary>
    public bool FillsDepthFirst { get; init; }

    public bool Mirrored { get; init; }
}
