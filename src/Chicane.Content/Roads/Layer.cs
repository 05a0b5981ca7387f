namespace Chicane.Content.Roads;

/// <summary>Nodes for the meshes that a road piece is drawn in.</summary>
internal static class Layer
{
    public static readonly Material Shade = Material.Glass with { Unlit = true, Order = -1 };

    /// <summary>A layer that is kept out of the shadow map.</summary>
    public static Node Flat(Mesh mesh, string name, Material? material = null) =>
        new Node(name).With(new Model(mesh, material) { CastsShadow = false });
}
