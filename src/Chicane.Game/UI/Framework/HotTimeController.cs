/*
 * A pause records each view's enabled flag, turns the views off and the black canvas on; a resume
 * puts the flags back one frame later. The cache must be filled before the views are disabled, or
 * it would record them all as off. _isPaused stays true until the restore has run, so it also
 * covers the frame of waiting.
 */
namespace Chicane.Game.UI.Framework;

/// <summary>While the application is paused, draws a black canvas in place of the scene's canvases and cameras.</summary>
public sealed class HotTimeController : Component
{
    private readonly Dictionary<Component, bool> _wasEnabled = [];
    private Routine? _restoreViewRoutine;
    private bool _isPaused;

    /// <summary>Built disabled. If none is given, the first canvas under this node is taken.</summary>
    public Canvas? BlackCanvas { get; set; }

    public IReadOnlyList<Canvas> ThisSceneCanvases { get; init; } = [];

    public IReadOnlyList<Camera> ThisSceneCameras { get; init; } = [];

    private IEnumerable<Component> Views => ThisSceneCanvases.Concat<Component>(ThisSceneCameras).Where(view => view.IsAlive);

    public void CacheStateOfViewComponents()
    {
        foreach (var view in Views)
        {
            _wasEnabled[view] = view.Enabled;
        }
    }

    public void DisableAddViewComponents()
    {
        foreach (var view in Views)
        {
            view.Enabled = false;
        }

        BlackCanvas?.Enabled = true;
    }

    public void RestoreStateOfViewComponents()
    {
        foreach (var view in Views)
        {
            // A view that was never cached keeps its present state.
            view.Enabled = _wasEnabled.GetValueOrDefault(view, view.Enabled);
        }

        BlackCanvas?.Enabled = false;
        _isPaused = false;
    }

    protected override void OnCreate() => BlackCanvas ??= Node.FindInChildren<Canvas>(includeInactive: true)
        ?? throw new InvalidOperationException("Please assign the black canvas reference");

    protected override void OnAppPause(bool paused)
    {
        // A pause during the waiting frame cancels the restore. Since _isPaused is still true, the
        // states are not cached again, which would overwrite them with false.
        _restoreViewRoutine?.Stop();
        if (paused && !_isPaused)
        {
            _isPaused = true;
            CacheStateOfViewComponents();
            DisableAddViewComponents();
        }
        else if (!paused && _isPaused)
        {
            _restoreViewRoutine = Run(RestoreView());
        }
    }

    private IEnumerator<Wait> RestoreView()
    {
        yield return Wait.Frame;
        RestoreStateOfViewComponents();
    }
}
