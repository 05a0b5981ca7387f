using Chicane.Game.Foundation.Loading;
using Chicane.Game.PowerUps.Opponents;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Race.Waypoints;

namespace Chicane.Game.Race.Setup;

/// <summary>Puts the opponents' cars on the grid, or where a guided race wants them.</summary>
public sealed class OpponentsSpawner : Component
{
    private const int PowerTutorialCars = 3;
    private const float PowerTutorialMarkerDelay = 1.5f;
    private const string NotACar = "Failed to load opponent car at the path provided ";

    public delegate void OpponentsSpawned();

    public static event OpponentsSpawned? _OpponentsSpawned;

    /// <summary>In the order in which they were loaded, which is also the order of their slots. Empty outside a race.</summary>
    public static List<Node> SpawnedOpponents { get; private set; } = [];

    public required PlayerJourney playerJourneyRef { get; init; }
    public required IReadOnlyList<Node> MapMarkers { get; init; }
    public required IReadOnlyList<Vector3> StartCarPositions { get; init; }
    public required Node OpponentsParentT { get; init; }

    /// <summary>The cars of the third guided race.</summary>
    public IReadOnlyList<string> opponentCarArray { get; set; } = [];

    /// <summary>Where the first guided race parks its cars on the beach track.</summary>
    public IReadOnlyList<Node> _spawnPoints { get; set; } = [];

    /// <summary>A guided race clears this and calls one of the other spawns.</summary>
    public bool NormalSpawn { get; set; } = true;

    public int opponentsloaded { get; private set; }

    /// <summary>World positions.</summary>
    public List<Vector3> snowMapPositions { get; } =
        [new(-2396.9f, 18.83897f, -1494.955f), new(-2400.715f, 19.06825f, -1486.932f), new(-2383.09f, 18.77761f, -1497.898f)];

    /// <summary>Local to <see cref="OpponentsParentT"/>.</summary>
    public List<Vector3> seaportMapPositions { get; } =
        [new(-2340.6f, 18.6f, -1565.4f), new(-2351.83f, 18.6f, -1552.19f), new(-2359.96f, 18.6f, -1558.71f)];

    private static int Wanted => RaceInformation.Instance.NumberOfOpponentsToSpawn;

    private IReadOnlyList<string> JourneyCars => playerJourneyRef.GetOpponentsToSpawnNames() ?? [];

    public void SpawnOpponents()
    {
        if (NormalSpawn)
        {
            CheckRoomFor(JourneyCars, "cars");
            Load(JourneyCars, Wanted, PutOnGrid, SendOpponentsSpawnedEvent, key => NotACar + key);
        }
    }

    public void SpawnCarsforThirdRaceTutorial()
    {
        CheckRoomFor(opponentCarArray, "ones");
        Load(opponentCarArray, Wanted, WithoutPowers, () =>
        {
            RankManager.instance.SetAllPlayerNames();
            SendOpponentsSpawnedEvent();
        }, key => NotACar + key);
    }

    /// <summary>Parks three inactive cars further down the track.</summary>
    public void SpawnPowerTuTCars()
    {
        List<Node> points = [.. _spawnPoints];
        Load(JourneyCars, PowerTutorialCars, car => Park(car, points), SendOpponentsSpawnedEvent,
            _ => "Power tutorial cars loaded were null. Path: " + RaceKeys.OpponentCars);
    }

    public IEnumerator<Wait> ActivatePowerTutorialCarMarkers()
    {
        yield return Wait.Seconds(PowerTutorialMarkerDelay);
        foreach (var (slot, car) in SpawnedOpponents.Index())
        {
            GiveMarker(car, slot);
        }
    }

    public void SendOpponentsSpawnedEvent() => _OpponentsSpawned?.Invoke();

    protected override void OnCreate() => SpawnedOpponents = [];

    protected override void OnDestroy() => SpawnedOpponents = [];

    private void CheckRoomFor(IReadOnlyList<string> tags, string whatTagsAre)
    {
        string? lacking = tags.Count < Wanted ? whatTagsAre
            : StartCarPositions.Count < Wanted ? "spawning positions"
            : MapMarkers.Count < Wanted ? "map markers"
            : null;
        if (lacking is not null)
        {
            throw new InvalidOperationException("Number of Opponents Are Larger than available " + lacking);
        }
    }

    /// <param name="place">Poses a car before it enters the scene, since its track point notes where it was created.</param>
    /// <param name="notACar">The message, for a key, when what loads is no car template.</param>
    private void Load(IReadOnlyList<string> tags, int count, Action<Node> place, Action allLoaded, Func<string, string> notACar)
    {
        List<string> left = [.. tags];
        for (int i = 0; i < count; i++)
        {
            string key = RaceKeys.OpponentCars + left.TakeAny();
            SceneLoader.LoadContent(key, template =>
            {
                var car = template();
                place(car);
                SpawnedOpponents.Add(car.Spawn(OpponentsParentT));
                if (++opponentsloaded == count)
                {
                    allLoaded();
                }
            }, notACar(key));
        }
    }

    private void PutOnGrid(Node car)
    {
        car.At(OpponentsParentT.ToLocal(StartCarPositions[opponentsloaded]));
        GiveMarker(car, opponentsloaded);
    }

    /// <summary>Each car is checked as it comes, so that one without tactics is never placed or ranked.</summary>
    private void WithoutPowers(Node car)
    {
        var decider = car.FindInChildren<AI_PowerDecider>(includeInactive: true)
            ?? throw new InvalidOperationException("Can't find AI_PowerDecider in opponent's child");
        decider.AI_PowerUse = false;
        PutOnGrid(car);
    }

    private void Park(Node car, List<Node> beachPoints)
    {
        car.Inactive();
        switch (TrackSpawner.TheTrackTypeToSpawn.TheType)
        {
            case TrackType.SeaPort:
                car.At(seaportMapPositions.TakeAny()).Turned(yaw: 180);
                break;
            case TrackType.Snow:
                car.At(OpponentsParentT.ToLocal(snowMapPositions.TakeAny())).Turned(yaw: 160);
                break;
            default:
                var point = beachPoints.TakeAny();
                car.At(OpponentsParentT.ToLocal(point.Position)).Turned(OpponentsParentT.Rotation.Inverted * point.Rotation);
                break;
        }
    }

    private void GiveMarker(Node car, int slot)
    {
        MapMarkers[slot].Active = true;
        car.Get<PlayerDistance>().CarReference = MapMarkers[slot];
    }
}
