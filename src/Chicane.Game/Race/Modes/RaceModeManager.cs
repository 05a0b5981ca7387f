/*
 * Chooses the race mode at start-up. OnCreate publishes the instance, then OnStart gathers the
 * mode components below this node, initializes those that match currentGameMode and deactivates
 * the nodes of the rest.
 */
namespace Chicane.Game.Race.Modes;

/// <summary>Holds the mode of this race, and leaves only that mode's component on among its children.</summary>
public sealed class RaceModeManager : Component
{
    private static RaceModeManager? _instance;

    public static RaceModeManager? Instance
    {
        get
        {
            if (!_instance.IsAlive)
            {
                Log.Error("RaceModeManager Is NULL");
            }

            return _instance;
        }
    }

    /// <summary>
    /// Without a manager this is false, since a null mode equals no enum value; the getter logs the
    /// error.
    /// </summary>
    public static bool IsElimination => Instance?.currentGameMode == RaceMode.EliminationMode;

    public required RaceMode currentGameMode { get; init; }
    public List<BaseRaceGameMode> baseRaceGameModes { get; private set; } = [];

    protected override void OnCreate() => _instance = this;

    protected override void OnStart()
    {
        baseRaceGameModes = Node.AllInChildren<BaseRaceGameMode>();
        foreach (var mode in baseRaceGameModes)
        {
            if (mode.gameMode == currentGameMode)
            {
                mode.InitializeMode();
            }
            else
            {
                mode.Node.Active = false;
            }
        }
    }

    protected override void OnDestroy()
    {
        // A newer manager may have registered itself already, and its reference must survive the
        // end of this one.
        if (_instance == this)
        {
            _instance = null;
        }
    }
}
