/*
 * Turns the player's forward travel into kilometres and pays out as they pass. Each frame of a
 * live run derives the distance from the player's Z, the start position and the units banked
 * before world shifts, then passes it to the manager and the label. When a new whole kilometre is
 * behind the car, PassKilometre pays any checkpoint, raises the static events, adds experience and
 * clears the per-kilometre counters. The start position and the banked units must change together,
 * or the distance jumps.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Pickups;
using Chicane.Game.Race.Racers;
using Chicane.Game.Race.Ranking;

namespace Chicane.Game.Highway;

/// <summary>Measures the run, and turns each new kilometre into experience and each second one into a checkpoint.</summary>
public sealed class DistanceCalculator : Component
{
    public const float UnitsPerKm = 1000;
    public const int KmBetweenCheckpoints = 2;

    private const int CheckpointFuelPercent = 25;
    private const int KmWorthOneRace = 5;
    private const float FallbackXp = 15;

    /// <summary>
    /// No real distance rounds to -1, so the first Show always writes the label.
    /// </summary>
    private int _shownTenths = -1;

    public delegate void CertainDistanceCovered(float Distance);

    /// <summary>Raised with each whole kilometre passed.</summary>
    public static event CertainDistanceCovered? _CertainDistanceCovered;

    public static event Action<int>? _AlertWarning;

    /// <summary>The kilometre, the seconds it took, and the revive offers, revives and hurdles on it.</summary>
    public static event Action<int, float, int, int, int>? SendDistanceAnalytics;

    public required Label DistanceText { get; init; }

    /// <summary>Seconds after which the per-interval statistics start again.</summary>
    public float timeForInfoEvent { get; init; } = 15;
    public float elapsedTimeInfo { get; private set; }

    /// <summary>Where the player was at the start, or after the last world shift.</summary>
    public Vector3 startPosition { get; private set; }
    public float meters { get; private set; }
    public float XpToAdd { get; private set; }
    public int kmcovered { get; private set; }

    /// <summary>Road units, not kilometres, driven before the last world shift.</summary>
    public float PreviousKMCovered { get; private set; }

    private static HighwayManager Manager => HighwayManager.instance;

    private static PlayerMovement Player => PlayerMovement.instacne;

    /// <summary>
    /// This and the three methods below raise the kilometre event with a fixed number, without
    /// moving kmcovered or paying experience, so listeners react as if that kilometre had just been
    /// passed.
    /// </summary>
    public void SpawnRampTruck() => _CertainDistanceCovered?.Invoke(1);

    public void ConstructionSiteSpawn() => _CertainDistanceCovered?.Invoke(3);

    public void PoliceSpawn() => _CertainDistanceCovered?.Invoke(4);

    public void DumperObstacleSpawn() => _CertainDistanceCovered?.Invoke(6);

    public void WarningSignConstruction() => _AlertWarning?.Invoke(1);

    public void WarningSignDumper() => _AlertWarning?.Invoke(2);

    public void CalculateXPToGivePerKM()
    {
        var levels = ScriptableObjectReferences.Instance.LevelUpDataBase._PlayerLevelDetails;
        // Looks up the row of the next level and spreads its experience over its races, with five
        // kilometres worth one race: 3000 experience over 10 races gives 3000 / 10 / 5 = 60 a
        // kilometre. With no next row, or a race count of zero or less, the fallback applies and
        // the division is never reached.
        XpToAdd = levels.TryGetValue($"Level{SessionManager.Progress.PlayerLevel + 1}", out var next)
            && next.RacesNeedToBeCompleted > 0
            ? next.XPRequiredForThisLevel / next.RacesNeedToBeCompleted / KmWorthOneRace
            : FallbackXp;
    }

    /// <summary>The car rolls while the start panel is up, and the world may have shifted: none of that counts.</summary>
    public void StartInvokeSpawningMethods() => (startPosition, PreviousKMCovered) = (Player.Node.Position, 0);

    /// <summary>
    /// Banks the units covered and restarts from where the player now stands, so the total carries
    /// on. With 5000 units covered and the car moved back to Z 0, the next frame gives 0 - 0 +
    /// 5000. The player must already have been moved when this runs.
    /// </summary>
    public void WorldHasBeenReset(float covered) =>
        (startPosition, PreviousKMCovered) = (Player.Node.Position, PreviousKMCovered + covered);

    protected override void OnCreate()
    {
        HighwayManager._GameHasStarted += StartInvokeSpawningMethods;
        FloatingOrigin.WordReset += WorldHasBeenReset;
    }

    protected override void OnStart()
    {
        CalculateXPToGivePerKM();
        Show(0);
    }

    protected override void OnFrame()
    {
        // Distance and timer both freeze before the start, after the end and while the tank is
        // empty.
        if (!HighwayManager.isGameStarted || Manager.HasEnded || Player.plc.fuelTank <= 0)
        {
            return;
        }

        meters = Player.Node.Position.Z - startPosition.Z + PreviousKMCovered;
        Manager.distanceKilometers = meters / UnitsPerKm;
        Show(Manager.distanceKilometers);
        // A kilometre counts only once its mark is exceeded: exactly 1.0 gives 1 - 1 = 0, while
        // 1.001 gives 2 - 1 = 1. Comparing with kmcovered makes each one pass only once.
        if (Num.CeilToInt(Manager.distanceKilometers) - 1 is var passed && passed > kmcovered)
        {
            PassKilometre(passed);
        }

        elapsedTimeInfo += Clock.Delta;
        // The timer runs in every mode, but only endless mode restarts it and clears the interval
        // counters.
        if (elapsedTimeInfo >= timeForInfoEvent && HighwayModesManager.CurrentMode == HighwayMode.EndlessMode)
        {
            elapsedTimeInfo = 0;
            Manager.TimesRevivedPerSpecificTime =
                Manager.HurdelsCamePerSpecificTime = Manager.TakenToRevivePanelPerSpecificTime = 0;
        }
    }

    protected override void OnDisable() => HighwayManager._GameHasStarted -= StartInvokeSpawningMethods;

    protected override void OnDestroy() => FloatingOrigin.WordReset -= WorldHasBeenReset;

    private static void PayCheckpoint()
    {
        var coins = CoinPooler.Instance.coinsthischeckpoint;
        Player.EarnCoins(coins);
        // Coins are paid in challenges too; the fuel and both reward texts are left out there.
        if (!HighwayModesManager.IsChallenge)
        {
            Player.plc.IncreaseFuelTankTo(CheckpointFuelPercent);
            HighWayUI.Instance.CheckPointRewardText.Flash($"{coins}");
            HighWayUI.Instance.CheckPointFuelRewardText.Flash($"{CheckpointFuelPercent}%");
        }
    }

    private void PassKilometre(int km)
    {
        if (km % KmBetweenCheckpoints == 0)
        {
            PayCheckpoint();
        }

        // Set before the event is raised, so listeners that read kmcovered see the new kilometre.
        kmcovered = km;
        _CertainDistanceCovered?.Invoke(km);
        SessionManager.Progress.PlayerXP += XpToAdd;
        SessionManager.Progress.highwaydistancecoveredlifetime++;
        if (!HighwayModesManager.IsChallenge)
        {
            Log.Guard(() => SendDistanceAnalytics?.Invoke(
                kmcovered,
                Manager.TimeSinceStartPerKM,
                Manager.TakenToRevivePanelPerKM,
                Manager.TimesRevivedPerKM,
                Manager.HurdelsCamePerKM));
        }

        // Cleared last, because the analytics event above sends these counters for the kilometre
        // just ended.
        Manager.TimeSinceStartPerKM = Manager.TakenToRevivePanelPerKM = Manager.TimesRevivedPerKM = Manager.HurdelsCamePerKM = 0;
    }

    private void Show(float km)
    {
        // Works in whole tenths so that the label is rewritten only when its text would change:
        // 1.26 km rounds to 13 tenths and shows 1.3.
        if (Num.RoundToInt(km * 10) is var tenths && tenths != _shownTenths)
        {
            _shownTenths = tenths;
            DistanceText.SetFormat("Distance {0:0.#} km", tenths / 10.0);
        }
    }
}
