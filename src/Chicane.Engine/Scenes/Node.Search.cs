using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Chicane.Engine.Scenes;

// Get throws when there is none; Find returns null. T may be an interface.
public sealed partial class Node
{
    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing<T>();

    public T GetInChildren<T>(bool includeInactive = true)
        where T : class => FindInChildren<T>(includeInactive) ?? throw Missing<T>();

    /// <remarks>
    /// Inlined, so that a caller that names the type tests it directly: shared generic code looks the type up and
    /// casts through the runtime's general helper, and the engine calls this hundreds of times a frame.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Find<T>()
        where T : class
    {
        foreach (var component in CollectionsMarshal.AsSpan(_components))
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Looks at this node, then depth first at its children.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
        {
            return own;
        }

        foreach (var child in _children)
        {
            if ((includeInactive || child._active) && child.FindInChildren<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Looks at this node, then up through its ancestors.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>All of this node's and its descendants', in tree order.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first node of that name at any depth below this one, active or not.</summary>
    public Node? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public Node GetChild(string name) =>
        FindChild(name) ?? throw new InvalidOperationException($"{Path} has no child named \"{name}\".");

    /// <summary>Depth first, each node before its children. One walk with one stack, however deep the tree.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>();
        pending.Push(this);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var index = node._children.Count - 1; index >= 0; index--)
            {
                pending.Push(node._children[index]);
            }
        }
    }

    /// <summary>True for the ancestor itself, too.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    private InvalidOperationException Missing<T>() => new($"{Path} has no {typeof(T).Name}.");
}
