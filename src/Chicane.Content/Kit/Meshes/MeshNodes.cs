namespace Chicane.Content.Kit.Meshes;

/// <summary>Puts finished meshes into a tree.</summary>
public static class MeshNodes
{
    public static Node ToNode(this Mesh mesh, string name, Material? material = null) =>
        new Node(name).With(new Model(mesh, material));

    /// <summary>A node with a child for each mesh.</summary>
    public static Node ToNode(this IEnumerable<Mesh> meshes, string name, Material? material = null)
    {
        var node = new Node(name);
        foreach (var mesh in meshes)
        {
            node.With(mesh.ToNode("Chunk", material));
        }

        return node;
    }
}
