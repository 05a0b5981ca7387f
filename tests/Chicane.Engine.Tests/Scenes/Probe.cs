/*
 * Records the callbacks of a component so that tests can compare their order across the probes
 * that share a list.
 */
namespace Chicane.Engine.Tests.Scenes;

/// <summary>Writes each life-cycle callback into a shared list, as "name.callback".</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Action<Probe>? WhenCreated { get; init; }

    public Action? EachFrame { get; init; }

    protected override void OnCreate()
    {
        calls.Add($"{name}.create");
        // Runs after the entry is written, so calls that the action sets off are listed after
        // "create".
        WhenCreated?.Invoke(this);
    }

    protected override void OnEnable() => calls.Add($"{name}.enable");

    protected override void OnStart() => calls.Add($"{name}.start");

    /// <summary>
    /// Frames are not written to the list; a test counts them or throws through EachFrame.
    /// </summary>
    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => calls.Add($"{name}.disable");

    protected override void OnDestroy() => calls.Add($"{name}.destroy");

    protected override void OnAppPause(bool paused) => calls.Add($"{name}.{(paused ? "pause" : "resume")}");

    protected override void OnAppFocus(bool focused) => calls.Add($"{name}.{(focused ? "focus" : "blur")}");
}
