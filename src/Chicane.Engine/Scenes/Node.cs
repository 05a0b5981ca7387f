namespace Chicane.Engine.Scenes;

/// <summary>
/// A place in the scene graph: a name, a pose, components and children. A destroyed node keeps its data, so reading
/// it never throws; ask <c>IsAlive</c>.
/// </summary>
public sealed partial class Node(string name = "Node", int layer = 0, string tag = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = tag;

    /// <summary>0 to 31. Decides what collides with the node and which cameras draw it. Children have their own.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                for (var i = 0; i < _components.Count; i++)
                {
                    _components[i].OnLayerChanged();
                }
            }
        }
    } = layer;

    /// <summary>Null at the top of a scene or of a detached tree.</summary>
    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>Index it in per-frame code: enumerating it allocates.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. Changing it creates, enables or disables components at once.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value && !IsDestroyed)
            {
                _active = value;
                RefreshActivity();
            }
        }
    }

    /// <summary>True when the node is in a scene and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The node's place among its parent's children, which is also the order in which UI is drawn.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>"Root/Child/Node", for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsDestroyed { get; private set; }

    /// <summary>Set once destruction at the end of this frame is certain.</summary>
    internal bool IsDoomed { get; set; }

    /// <summary>The scene that holds this top-level node; null for children and detached trees.</summary>
    internal Scene? Owner { get; set; }

    /// <summary>Counts deactivations. A routine dies when the count differs from the one it started under.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Puts this tree into the current scene, or under a parent, keeping its local pose.</summary>
    public Node Spawn(Node? parent = null)
    {
        MoveUnder(parent, parent is null ? Scene.Current : null);
        RefreshActivity();
        return this;
    }

    /// <summary>Puts this tree into the scene at a world pose, which its components already see when they are created.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        MoveUnder(parent, parent is null ? Scene.Current : null);
        SetPose(position, rotation);
        RefreshActivity();
        return this;
    }

    /// <summary>Moves the node under another, or with null to the top of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        MoveUnder(parent, parent is null && Root.Owner is not null ? Scene.Current : null);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : SafeDivide(scale, parent.WorldScale);
        }

        RefreshActivity();
    }

    /// <summary>Lets this node's whole tree outlive scene changes.</summary>
    public Node KeepAcrossScenes()
    {
        var root = Root;
        root.MoveUnder(null, World.Current.Scenes.Kept);
        root.RefreshActivity();
        return this;
    }

    /// <summary>Destroys the node and its children at the end of the frame, or after some seconds of game time.</summary>
    public void Destroy(float delay = 0) => World.Current.LifeCycle.Doom(this, delay);

    /// <summary>Adds a component and returns it. On an active node it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        CountMoveListeners(component.FollowsMoves ? 1 : 0);
        component.CreateIfDue();
        component.RefreshRunning();
        return component;
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        if (_components.Remove(component))
        {
            CountMoveListeners(component.FollowsMoves ? -1 : 0);
        }
    }

    internal void MoveUnder(Node? parent, Scene? owner)
    {
        if (parent is not null && parent.IsUnder(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        Parent?.CountMoveListeners(-_moveListeners);
        Parent?._children.Remove(this);
        Owner?.Release(this);
        (Parent, Owner) = (parent, owner);
        parent?._children.Add(this);
        parent?.CountMoveListeners(_moveListeners);
        owner?.Hold(this);
        MarkMoved();
        if (IsActiveInScene)
        {
            TellReparented();
        }
    }

    /// <summary>Brings the flags of this subtree up to date and lists the components that are affected, in tree order.</summary>
    internal void CollectActivityChanges(List<Component> changed)
    {
        var active = _active && !IsDestroyed && (Parent?.IsActiveInScene ?? Owner is not null);
        if (active == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = active;
        Deactivations += active ? 0 : 1;
        changed.AddRange(_components);
        foreach (var child in _children)
        {
            child.CollectActivityChanges(changed);
        }
    }

    /// <summary>Disables every component of the given trees, then destroys every one.</summary>
    internal static void DestroyNow(IReadOnlyList<Node> trees)
    {
        foreach (var tree in trees)
        {
            tree.Active = false;
        }

        foreach (var component in trees.SelectMany(tree => tree.AllInChildren<Component>(includeInactive: true)).ToList())
        {
            component.DestroyNow();
        }

        foreach (var tree in trees)
        {
            tree.MoveUnder(null, null);
            tree.MarkDestroyed();
        }
    }

    /// <summary>
    /// Also takes the tree apart: one of its nodes that is still referred to, by a static or a list that is refilled only
    /// later, would otherwise keep all of the tree, and a scene's tree holds its meshes and pictures.
    /// </summary>
    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
        {
            child.MarkDestroyed();
            child.Parent = null;
        }

        _children.Clear();
    }

    private void RefreshActivity() => World.Current.LifeCycle.Refresh([this]);

    private void TellReparented()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].OnReparented();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].TellReparented();
        }
    }
}
