namespace Chicane.Content.Kit.Meshes;

/// <summary>Puts finished meshes into a tree.</summary>
public static class MeshNodes
{
    public static Node ToNode(this Mesh mesh, string name, Material? material = null) =>
        new Node(name).With(new Model(mesh, material));
}
