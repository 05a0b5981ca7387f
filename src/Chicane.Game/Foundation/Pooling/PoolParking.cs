namespace Chicane.Game.Foundation.Pooling;

/// <summary>The node under which a component pool keeps its members, made when it is first needed.</summary>
internal sealed class PoolParking(string name)
{
    private Node? _root;
    private Node? _parent;

    public Node Root => _root.IsAlive ? _root : _root = new Node(name).Spawn(_parent.IsAlive ? _parent : null);

    public static T Wake<T>(T member)
        where T : Component
    {
        member.Node.Active = true;
        return member;
    }

    public T Park<T>(T member)
        where T : Component
    {
        member.Node.SetParent(Root);
        member.Node.Active = false;
        return member;
    }

    public void SetParent(Node? parent)
    {
        _parent = parent;
        Root.SetParent(parent);
    }

    public void Destroy()
    {
        _root?.Destroy();
        _root = null;
    }
}
