using Chicane.Game.Foundation.FSM;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Utilities;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Modes;

namespace Chicane.Game.HighwayContent.Obstacles;

/// <summary>Decides which special obstacle comes next, and when: one at a time, with a pause between them.</summary>
public sealed partial class NonTrafficBehaviourSpawner : Component
{
    /// <summary>In a crush run only these kilometres allow the next obstacle.</summary>
    private const int CrushEveryKm = 6;

    public event Action? DumperHasSpawned;
    public event Action? DumperHasDestroyed;

    /// <summary>Null until a highway scene has loaded its mode's root.</summary>
    public static NonTrafficBehaviourSpawner Instance { get; private set; } = null!;

    /// <summary>The kinds that have ended or been mounted in this run; empty outside a highway scene.</summary>
    public static Dictionary<HighwaySpecialObstacles, bool> HasObstacleSpawnedYet { get; private set; } = [];

    public required SpecialObstaclesSpawnRate SpecialObstaclesSpawnRate { get; init; }

    /// <summary>The whole kilometre from which obstacles come.</summary>
    public float firstSpawnDistance { get; set; }

    /// <summary>Seconds between the end of one obstacle and the next. Time spent on a special ride does not count.</summary>
    public float delayBeforeNextMechanic { get; set; } = 5;
    public float DelayBeforeNextMechanic { get => delayBeforeNextMechanic; set => delayBeforeNextMechanic = value; }
    public bool spawningActive { get; set; }
    public bool SpawningActive { get => spawningActive; set => spawningActive = value; }
    public int RampsTaken { get; set; }

    public Queue<SpawnRateSpecialCars> SpecialTrafficQueue { get; } = [];
    public IReadOnlyList<SpawnRateSpecialCars> specialcars { get; private set; } = [];
    public HighwaySpecialObstacles CurrentlySpawnedObstacle { get; private set; }
    public float elapsedTimeSinceLastMechanicEnded { get; private set; }

    /// <summary>The key of the batch queued last; -1 if there was none.</summary>
    public float nextKM_TrafficSpawn { get; private set; } = -1;
    public bool firstimespawned { get; private set; }
    public bool isSpawnAllowed { get; private set; }
    public bool HasGoneThroughFirstTimeSpawn { get; private set; }
    public Dictionary<HighwaySpecialObstacles, bool> HasPlayerSeenThisObstacle { get; } = NoneMet();

    private static HighwayManager Manager => HighwayManager.instance;

    /// <summary>Arms the schedule for the start of the run.</summary>
    /// <param name="specialObstacles">The kinds allowed; null for all, shuffled once the tutorial has been done.</param>
    public void InitializeTraffic(IEnumerable<HighwaySpecialObstacles>? specialObstacles = null)
    {
        if (specialObstacles is not null)
        {
            specialcars = [.. specialcars.Where(row => specialObstacles.Contains(row.ObstacleType))];
        }
        else if (Prefs.GetFlag(CustomPlayerPrefs.Tutotial))
        {
            RandomizeTraffic();
        }

        HighwayManager._GameHasStarted -= StartSpawningTraffic;
        HighwayManager._GameHasStarted += StartSpawningTraffic;
    }

    /// <summary>Every obstacle reports its end here, or no other ever comes.</summary>
    public void ObastalceHasEnded(HighwaySpecialObstacles obstacles)
    {
        // Obstacles also report when their scene is unloaded.
        if (!IsRunning || !HighwayManager.isGameStarted || !firstimespawned)
        {
            return;
        }

        if (obstacles != CurrentlySpawnedObstacle)
        {
            Log.Warning("WTF. An obstacle ended with no record of being spawned");
            return;
        }

        isSpawnAllowed |= !HighwayModesManager.IsCrush;
        elapsedTimeSinceLastMechanicEnded = 0;
        if (HasSpawnedATutorialVehicle)
        {
            HasSpawnedATutorialVehicle = false;
            LetTrafficReturn();
        }

        CheckandAddTrafficToSpawn();
        HasObstacleSpawnedYet[obstacles] = HasPlayerSeenThisObstacle[obstacles] = true;
        if (obstacles == HighwaySpecialObstacles.Dumper)
        {
            DumperHasDestroyed?.Invoke();
        }
    }

    /// <summary>The first waiting kind that is new to this run and has a hint; the site if there is none.</summary>
    public HighwaySpecialObstacles GetNextUnSeenObstacle<TClip>(
        IReadOnlyDictionary<HighwaySpecialObstacles, TClip> videoDictionary) =>
        SpecialTrafficQueue
            .Select(entry => entry.ObstacleType)
            .FirstOrDefault(
                kind => !HasPlayerSeenThisObstacle[kind] && videoDictionary.ContainsKey(kind), HighwaySpecialObstacles.Site);

    public void CertainDistanceCovered(float distance)
    {
        if (!firstimespawned && distance == firstSpawnDistance)
        {
            firstimespawned = isSpawnAllowed = true;
            elapsedTimeSinceLastMechanicEnded = delayBeforeNextMechanic + Clock.Delta;
        }

        isSpawnAllowed |= HighwayModesManager.IsCrush && firstimespawned && distance % CrushEveryKm == 0;
    }

    /// <summary>Queues the rows with the smallest key. No kind repeats before every kind has come once.</summary>
    public void CheckandAddTrafficToSpawn()
    {
        HasGoneThroughFirstTimeSpawn = specialcars.All(row => row.hasspawnedonce);
        var candidates = specialcars.Where(row => HasGoneThroughFirstTimeSpawn || !row.hasspawnedonce).ToList();
        nextKM_TrafficSpawn = candidates.Count == 0 ? -1 : candidates.Min(KeyOf);
        foreach (var row in candidates.FindAll(row => KeyOf(row) == nextKM_TrafficSpawn))
        {
            (row.hasspawnedonce, row.lastspawnedkm) = (true, nextKM_TrafficSpawn);
            SpecialTrafficQueue.Enqueue(row with { });
        }

        static float KeyOf(SpawnRateSpecialCars row) =>
            row.hasspawnedonce ? row.lastspawnedkm + row.RepetitionKM : row.FirstTimeKM;
    }

    protected override void OnCreate() =>
        (Instance, specialcars, HasObstacleSpawnedYet) = (this, SpecialObstaclesSpawnRate.RateSpecialCars, NoneMet());

    protected override void OnDestroy()
    {
        HighwayManager._GameHasStarted -= StartSpawningTraffic;
        DistanceCalculator._CertainDistanceCovered -= CertainDistanceCovered;
        StateMachine.StateChanged -= HandleStateEnteredTutorialSpecialVehicles;
        if (Instance == this)
        {
            HasObstacleSpawnedYet = [];
            Instance = null!;
        }
    }

    private static Dictionary<HighwaySpecialObstacles, bool> NoneMet() =>
        Enum.GetValues<HighwaySpecialObstacles>().ToDictionary(kind => kind, _ => false);

    private void RandomizeTraffic()
    {
        specialcars = [.. specialcars.Randomize()];
        for (var i = 0; i < specialcars.Count; i++)
        {
            specialcars[i].FirstTimeKM = i + 1;
        }
    }

    private void StartSpawningTraffic()
    {
        HighwayManager._GameHasStarted -= StartSpawningTraffic;
        CertainDistanceCovered(0);
        CheckandAddTrafficToSpawn();
        DistanceCalculator._CertainDistanceCovered += CertainDistanceCovered;
    }
}
