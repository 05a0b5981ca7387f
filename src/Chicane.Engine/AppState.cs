using Chicane.Engine.Scenes;
using Chicane.Engine.Storage;

namespace Chicane.Engine;

/// <summary>
/// Focus, pause and covers. The host sets what the window is doing; components hear of it between frames, and pause
/// and resume strictly alternate however minimising and covers overlap.
/// </summary>
public sealed class AppState
{
    private readonly Queue<(Template Build, Action Closed)> _covers = new();
    private Action? _coverClosed;

    internal event Action? Quitting;

    public bool WindowFocused { get; set; } = true;

    public bool Minimised { get; set; }

    public bool QuitRequested { get; internal set; }

    internal bool HasFocus { get; private set; } = true;

    internal bool IsPaused { get; private set; }

    internal Node? Cover { get; private set; }

    /// <summary>While the application is paused only a cover's own tree runs.</summary>
    internal bool Runs(Node? node) => !IsPaused || (Cover is not null && !Minimised && node?.Root == Cover);

    internal void QueueCover(Template build, Action closed) => _covers.Enqueue((build, closed));

    internal void BetweenFrames()
    {
        if (_coverClosed is { } closed && !Cover.IsAlive)
        {
            (Cover, _coverClosed) = (null, null);
            Log.Guard(closed);
        }

        var covered = Cover is not null || _covers.Count > 0;
        var focused = WindowFocused && !Minimised && !covered;
        if (!focused)
        {
            SetFocus(false);
        }

        SetPaused(Minimised || covered);
        if (focused)
        {
            SetFocus(true);
        }

        if (Cover is null && IsPaused && _covers.TryDequeue(out var next))
        {
            _coverClosed = next.Closed;
            Open(next.Build);
        }
    }

    internal void Quit()
    {
        Tell(static component => component.OnAppQuit());
        Log.GuardEach(Quitting);
    }

    // Apart, and the messages below without captures, since a lambda's captured locals are allocated on entering the
    // method, in every frame and not only in the one that uses them.
    private void Open(Template cover) => Log.Guard(() => Cover = cover().Spawn().KeepAcrossScenes());

    private static void Tell(Action<Component> message)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.IsAlive && component.IsCreated)
            {
                Log.Guard(message, component);
            }
        }
    }

    private void SetFocus(bool focused)
    {
        if (HasFocus != focused)
        {
            HasFocus = focused;
            if (!focused)
            {
                World.Current.Input.ReleaseAll();
            }

            Tell(focused ? static component => component.OnAppFocus(true) : static component => component.OnAppFocus(false));
        }
    }

    private void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Tell(paused ? static component => component.OnAppPause(true) : static component => component.OnAppPause(false));
        }
    }
}
