using Chicane.Engine.Storage;

namespace Chicane.Engine.Scenes;

/// <summary>
/// Behaviour on a node. Override the callbacks you need; those you leave alone cost nothing. An exception in a
/// callback is logged and ends only that call.
/// </summary>
public abstract partial class Component
{
    private bool _enabled = true;
    private bool _creating;

    /// <summary>Set when the component is added, so not yet in its constructor.</summary>
    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no start, step or frame callbacks. Its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>The callback lists that hold this component at present.</summary>
    internal Phase Listed { get; set; }

    /// <summary>
    /// Phases whose callback has nothing to do until <see cref="Wake"/>: the component leaves their lists at their
    /// next run, which saves a call a frame for each idle one. Enabling clears it.
    /// </summary>
    internal Phase Resting { get; set; }

    /// <summary>Destroys this component alone at the end of the frame; its node stays.</summary>
    public void Remove() => World.Current.LifeCycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Node?.Path ?? "no node"}";

    /// <summary>
    /// Once, when the node is first active in a scene, even if the component is disabled. In a tree that arrives
    /// together, every create precedes every enable.
    /// </summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first step or frame callback.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after routines, tweens and animation.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnAppPause(bool paused)
    {
    }

    protected internal virtual void OnAppFocus(bool focused)
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }

    internal virtual void OnAnimate()
    {
    }

    /// <summary>Whether <see cref="OnMoved"/> is called. Fixed for the component's life.</summary>
    internal virtual bool FollowsMoves => false;

    /// <summary>The node or one above it has been moved, turned or scaled, maybe many times a step. Only set a flag here.</summary>
    internal virtual void OnMoved()
    {
    }

    internal virtual void OnLayerChanged()
    {
    }

    /// <summary>The node or an ancestor got another parent while active.</summary>
    internal virtual void OnReparented()
    {
    }

    internal void Rest(Phase phase) => Resting |= phase;

    internal void Wake(Phase phase)
    {
        if ((Resting & phase) != 0)
        {
            World.Current.LifeCycle.Wake(this, phase);
        }
    }

    internal void AttachTo(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{this} cannot be added to a second node.");

    internal void CreateIfDue()
    {
        if (!IsCreated && !IsDestroyed && Node.IsActiveInScene)
        {
            IsCreated = true;
            _creating = true;
            Log.Guard(static component => component.OnCreate(), this);
            _creating = false;
        }
    }

    internal void RefreshRunning()
    {
        var running = _enabled && IsCreated && !_creating && !IsDestroyed && Node.IsActiveInScene;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            World.Current.LifeCycle.Schedule(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        if (IsCreated)
        {
            Log.Guard(static component => component.OnDestroy(), this);
        }

        IsDestroyed = true;
    }
}
