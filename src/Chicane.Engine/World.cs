using Chicane.Engine.Assets;
using Chicane.Engine.Input;
using Chicane.Engine.Scenes;
using Chicane.Engine.Storage;
using Chicane.Engine.Timing;
using Chicane.Engine.Tweening;

namespace Chicane.Engine;

/// <summary>
/// One running game. A host creates it, feeds it input and calls <see cref="Frame"/>. Game code never holds it:
/// the static faces (<see cref="Clock"/>, <see cref="Scene"/>, <see cref="Prefs"/> and so on) speak to the current one.
/// </summary>
public sealed partial class World : IDisposable
{
    private bool _disposed;

    public World(HostInfo host, AssetCatalog catalog)
    {
        Host = host;
        Current = this;
        Directory.CreateDirectory(host.DataFolder);
        Journal = new Journal(Path.Combine(host.DataFolder, "game.log"));
        Prefs = new PrefsFile(Path.Combine(host.DataFolder, "prefs.json"));
        Assets = new AssetQueue(catalog);
        Random = new Random(host.Seed);
        CosmeticRandom = new Random(~host.Seed);
    }

    public static World Current { get; private set; } = null!;

    public HostInfo Host { get; }

    public Journal Journal { get; }

    public InputState Input { get; } = new();

    public AppState App { get; } = new();

    internal ClockState Time { get; } = new();

    internal MainThread MainThread { get; } = new();

    internal LifeCycle LifeCycle { get; } = new();

    internal SceneState Scenes { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal AssetQueue Assets { get; }

    internal PrefsFile Prefs { get; }

    internal Random Random { get; }

    internal Random CosmeticRandom { get; }

    /// <summary>Runs one frame, up to but not including drawing.</summary>
    /// <param name="realSeconds">Real time since the last frame.</param>
    public void Frame(double realSeconds)
    {
        using var scope = MainThread.Enter();

        App.BetweenFrames();
        Time.BeginFrame(realSeconds, frozen: App.IsPaused);
        Input.BeginFrame();

        // Input answers the picture that the player saw, before posted actions and loads can change it.
        Ui.Input.Dispatch();
        if (!App.IsPaused)
        {
            MainThread.RunPosted(waitForWorkers: Host.Repeatable);
            Assets.Advance();
        }

        LifeCycle.RunStarts();
        while (Time.TryBeginStep())
        {
            Step();
            Time.EndStep();
            LifeCycle.RunStarts();
        }

        Physics.Smooth(Clock.StepBlend);
        LifeCycle.Run(Phase.Frame);
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance();
        LifeCycle.Run(Phase.Animate);
        LifeCycle.RunStarts();
        LifeCycle.Run(Phase.Late);
        Routines.Resume(RoutinePhase.EndOfFrame);
        LifeCycle.RunDestruction();
        Audio.Advance(realSeconds);
        Prefs.SaveIfDue(Time.RealTime);
    }

    /// <summary>Quits: tells every component, destroys the scene graph and waits for pending writes.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        using var scope = MainThread.Enter();
        App.Quit();
        Scenes.DestroyAll();
        Physics.Dispose();
        MainThread.WaitForWorkers();
        Prefs.SaveAndWait();
        Journal.Dispose();
    }

    private void Step()
    {
        LifeCycle.Run(Phase.Step);
        Physics.Step(Clock.StepLength);
        Routines.Resume(RoutinePhase.Step);
    }
}
