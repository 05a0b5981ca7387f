/*
 * Moves components from activation to destruction. Refresh creates and then enables what a change
 * of activity touched; enabling comes back through Schedule, which queues a component for
 * RunStarts or, once it has started, puts it straight on the phase lists. Run walks one such list
 * and drops entries that have stopped or rest, so leaving a list is lazy while joining is
 * immediate. Component.Listed mirrors list membership and must change together with the lists, or
 * a component would be called twice or not at all. Doom only queues; RunDestruction does the work.
 */
using System.Reflection;
using Chicane.Engine.Storage;
using Chicane.Engine.Timing;

namespace Chicane.Engine.Scenes;

/// <summary>Calls components: activation, starts, the regular callbacks in the order of enabling, and destruction.</summary>
internal sealed class LifeCycle
{
    private static readonly (Phase Phase, string Method)[] Callbacks =
    [
        (Phase.Step, nameof(Component.OnStep)),
        (Phase.Frame, nameof(Component.OnFrame)),
        (Phase.Animate, nameof(Component.OnAnimate)),
        (Phase.Late, nameof(Component.OnLateFrame)),
    ];

    /// <summary>
    /// Caches the reflection in OverridesOf, one entry for each component type.
    /// </summary>
    private readonly Dictionary<Type, Phase> _overrides = [];
    private readonly List<Component>[] _lists = [[], [], [], []];
    private readonly List<Component> _starting = [];
    private readonly List<(Node Node, double Due)> _doomedNodes = [];
    private readonly List<Component> _doomedComponents = [];

    // Callbacks activate other nodes, so Refresh is re-entered and each level needs a list of its own.
    private readonly Stack<List<Component>> _spareLists = new();

    public void Refresh(ReadOnlySpan<Node> trees)
    {
        var changed = _spareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
        {
            tree.CollectActivityChanges(changed);
        }

        foreach (var component in changed)
        {
            component.CreateIfDue();
        }

        // A second loop, because RefreshRunning enables only what is created. It reads the state
        // afresh, so a component whose node an earlier callback switched off stays disabled.
        foreach (var component in changed)
        {
            component.RefreshRunning();
        }

        changed.Clear();
        _spareLists.Push(changed);
    }

    public void Schedule(Component component)
    {
        if (component.IsStarted)
        {
            Enlist(component);
        }
        else
        {
            // Disabling and enabling again before the start queues a component twice; RunStarts
            // skips the second entry by IsStarted.
            _starting.Add(component);
        }
    }

    public void RunStarts()
    {
        var held = 0;
        // Count is read anew on each turn, so components that an OnStart enables are started in
        // this same pass.
        for (var i = 0; i < _starting.Count; i++)
        {
            var component = _starting[i];
            if (component.IsStarted || !component.IsRunning || component.Node.IsDoomed)
            {
                continue;
            }

            if (!World.Current.App.Runs(component.Node))
            {
                // Held entries are packed to the front in order: of A, B, C with only B startable,
                // A and C fill places 0 and 1 and the tail of one is cut.
                _starting[held++] = component;
                continue;
            }

            // Set before the call, so that a component re-enabled inside its own OnStart is
            // enlisted and not queued again.
            component.IsStarted = true;
            Log.Guard(static starting => starting.OnStart(), component);
            Enlist(component);
        }

        _starting.RemoveRange(held, _starting.Count - held);
    }

    public void Run(Phase phase)
    {
        var list = ListOf(phase);
        var app = World.Current.App;
        // The count is fixed here, so components that callbacks append wait for the next run.
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning || (component.Resting & phase) != 0)
            {
                // Clearing the bit lets Enlist or Wake add the component again, at the end of the
                // list.
                component.Listed &= ~phase;
                continue;
            }

            // Storing a component checks its type against the list's, so only a list that has lost one is written.
            if (kept != i)
            {
                list[kept] = component;
            }

            kept++;
            if (app.Runs(component.Node))
            {
                Call(component, phase);
            }
        }

        // Cuts only the gap. With 4 entries, one dropped and one appended meanwhile, it removes
        // index 3 and the newcomer moves down from 4.
        list.RemoveRange(kept, count - kept);
    }

    /// <summary>Puts a resting component back on the phase's list, at its end; one still listed keeps its place.</summary>
    public void Wake(Component component, Phase phase)
    {
        component.Resting &= ~phase;
        // A component that has not started or is not running only loses its resting bit; Enlist
        // lists it later.
        if (component.IsStarted && component.IsRunning && (component.Listed & phase) == 0
            && (OverridesOf(component.GetType()) & phase) != 0)
        {
            component.Listed |= phase;
            ListOf(phase).Add(component);
        }
    }

    public void Doom(Node node, float delay)
    {
        // Without a delay the node is marked at once, which keeps RunStarts from starting its
        // components. A later call with a delay cannot unmark it.
        node.IsDoomed |= delay <= 0;
        _doomedNodes.Add((node, Clock.ExactTime + delay));
    }

    public void Doom(Component component) => _doomedComponents.Add(component);

    public void RunDestruction()
    {
        // Components go before nodes, so nodes doomed by an OnDestroy here are still handled in
        // this run.
        for (var i = 0; i < _doomedComponents.Count; i++)
        {
            _doomedComponents[i].DestroyNow();
            _doomedComponents[i].Node.Remove(_doomedComponents[i]);
        }

        _doomedComponents.Clear();
        var waiting = 0;
        for (var i = 0; i < _doomedNodes.Count; i++)
        {
            var (node, due) = _doomedNodes[i];
            // A node may have been queued twice, or destroyed by other means while it waited.
            if (node.IsDestroyed)
            {
                continue;
            }

            if (node.IsDoomed || due <= Clock.ExactTime)
            {
                Node.DestroyNow([node]);
            }
            else
            {
                _doomedNodes[waiting++] = (node, due);
            }
        }

        _doomedNodes.RemoveRange(waiting, _doomedNodes.Count - waiting);
    }

    private static void Call(Component component, Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Step:
                    component.OnStep();
                    break;
                case Phase.Frame:
                    component.OnFrame();
                    break;
                case Phase.Animate:
                    component.OnAnimate();
                    break;
                default:
                    component.OnLateFrame();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
        }
    }

    /// <summary>
    /// Takes exactly one phase bit, whose position is the index of the list.
    /// </summary>
    private List<Component> ListOf(Phase phase) => _lists[BitOperations.Log2((uint)phase)];

    private void Enlist(Component component)
    {
        component.Resting = Phase.None;
        // Only overridden phases not yet listed are added: one still on the step list from before
        // a brief disabling keeps its place there.
        var missing = OverridesOf(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        foreach (var (phase, _) in Callbacks)
        {
            if ((missing & phase) != 0)
            {
                ListOf(phase).Add(component);
            }
        }
    }

    private Phase OverridesOf(Type type)
    {
        if (!_overrides.TryGetValue(type, out var phases))
        {
            foreach (var (phase, name) in Callbacks)
            {
                var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                // Reflection returns the most derived override, so a declaring type other than
                // Component means there is something to call.
                phases |= method is not null && method.DeclaringType != typeof(Component) ? phase : Phase.None;
            }

            _overrides[type] = phases;
        }

        return phases;
    }
}
