namespace Chicane.Engine.Scenes;

/// <summary>A named set of top-level nodes. One is current; nodes kept across scenes live beside it.</summary>
public sealed class Scene(string name)
{
    private readonly List<Node> _nodes = [];
    private readonly List<Node> _authored = [];

    /// <summary>Raised when a scene's components have been created and enabled, before they start.</summary>
    public static event Action<Scene> Loaded
    {
        add => World.Current.Scenes.Loaded += value;
        remove => World.Current.Scenes.Loaded -= value;
    }

    /// <summary>
    /// Raised when a scene load has destroyed the current scene's nodes and is about to build the next scene. A host can
    /// give back what the old scene held here, before the build adds its own.
    /// </summary>
    public static event Action Emptied
    {
        add => World.Current.Scenes.Emptied += value;
        remove => World.Current.Scenes.Emptied -= value;
    }

    public static Scene Current => World.Current.Scenes.Current;

    /// <summary>The top-level nodes of the current scene, then those kept across scenes.</summary>
    public static IEnumerable<Node> Roots => Current._nodes.Concat(World.Current.Scenes.Kept._nodes);

    public string Name { get; } = name;

    /// <summary>The top-level nodes; before the scene is opened, those that it was built with.</summary>
    public IReadOnlyList<Node> Nodes => _authored.Count > 0 ? _authored : _nodes;

    /// <summary>Replaces the current scene at once. The game itself loads scenes by key, which ends here.</summary>
    public static void Open(Scene scene) => World.Current.Scenes.Open(scene);

    /// <summary>The first active node of that name. Like every search here it walks the whole graph: not for each frame.</summary>
    public static Node? FindNamed(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindTagged(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    public static List<Node> FindAllTagged(string tag) => [.. ActiveNodes().Where(node => node.Tag == tag)];

    public static T? Find<T>(bool includeInactive = false)
        where T : class => Roots
        .Where(root => includeInactive || root.Active)
        .Select(root => root.FindInChildren<T>(includeInactive))
        .FirstOrDefault(match => match is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.Active))
        {
            root.Collect(found, includeInactive);
        }

        return found;
    }

    /// <summary>Adds top-level nodes to a scene that is being built. Nulls are skipped.</summary>
    public Scene With(params IEnumerable<Node?> nodes)
    {
        _authored.AddRange(nodes.OfType<Node>());
        return this;
    }

    internal Node[] TakeAuthored()
    {
        Node[] nodes = [.. _authored];
        _authored.Clear();
        return nodes;
    }

    internal void Hold(Node node) => _nodes.Add(node);

    internal void Release(Node node) => _nodes.Remove(node);

    private static IEnumerable<Node> ActiveNodes() =>
        Roots.SelectMany(root => root.SelfAndDescendants()).Where(node => node.IsActiveInScene);
}
