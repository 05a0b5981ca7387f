using Chicane.Game.Foundation.Session;
using Chicane.Game.Race.Modes;
using Chicane.Game.Race.Start;

namespace Chicane.Game.UI.Tutorials.Races;

/// <summary>
/// One of a new player's first races. It disables itself when it is not the one that is due, so it must be created after the
/// race's mode, and started after the laps are set.
/// </summary>
public abstract class GuidedRace : Component
{
    private bool _isGuiding;

    /// <summary>What the tutorial flags say.</summary>
    protected abstract bool IsDue { get; }

    protected static bool IsSet(string flag) => Prefs.GetInt(flag) != 0;

    protected static bool IsDone(string flag) => Prefs.GetInt(flag) == 1;

    protected override void OnCreate()
    {
        Enabled = _isGuiding = !RaceModeManager.IsElimination && !SessionManager.Progress.TutorialCompleted && IsDue;
        if (_isGuiding)
        {
            TakeOver();
        }
    }

    protected override void OnStart() => StartRace.isTutorialActive = true;

    protected override void OnDisable()
    {
        if (_isGuiding)
        {
            _isGuiding = false;
            LetGo();
        }
    }

    /// <summary>Hooks into the building of the race, before anything is loaded.</summary>
    protected abstract void TakeOver();

    protected abstract void LetGo();
}
