/*
 * Waits for the spawner to announce its opponents, then goes through the spawned cars: each takes
 * the performance that goes with its MyTag, and its AIDifficulty starts only after a normal spawn.
 * The handler is attached on creation and detached on disabling, so it must exist before the
 * spawner raises the event.
 */
using Chicane.Game.Progression.Cars;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Setup;

namespace Chicane.Game.Race.Opponents;

/// <summary>Gives the opponents their cars' performance and starts their rubber bands.</summary>
public sealed class OpponentsDifficultyManager : Component
{
    public static OpponentsDifficultyManager Instance { get; private set; } = null!;

    public required RacesDifficultyPattern _RacesDifficultyPattern { get; init; }
    public required OpponentsSpawner _opponentsSpawnerRef { get; init; }

    protected override void OnCreate()
    {
        Instance = this;
        OpponentsSpawner._OpponentsSpawned += Prepare;
    }

    protected override void OnDisable() => OpponentsSpawner._OpponentsSpawned -= Prepare;

    private void Prepare()
    {
        foreach (var car in OpponentsSpawner.SpawnedOpponents)
        {
            car.Get<Bexil_CarControllerV3>().TakePerformanceOf(car.Get<CarPhysicalStuff_References>().MyTag);
            // A car without the component keeps the performance it has just taken and only goes
            // without difficulty adjustment.
            if (car.Find<AIDifficulty>() is not { } difficulty)
            {
                Log.Warning("Did you forget to attach AIDifficulty script on " + car.Name);
            }
            else if (_opponentsSpawnerRef.NormalSpawn)
            {
                difficulty.InitializeAndExecute();
            }
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
