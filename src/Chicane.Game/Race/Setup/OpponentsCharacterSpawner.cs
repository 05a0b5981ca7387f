/*
 * Draws a random driver for each opponent, loads it and seats it in one of the cars in
 * OpponentsSpawner.SpawnedOpponents, so those cars must exist before SpawnCharacters is called.
 * Each finished load runs Seat, and the one that completes the count raises
 * OpponentsCharactersSpawned.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.PowerUps;
using Chicane.Game.Race.Drivers;
using Chicane.Game.Race.Ranking;

namespace Chicane.Game.Race.Setup;

/// <summary>Seats a different driver in each opponent's car.</summary>
public sealed class OpponentsCharacterSpawner : Component
{
    public static event Action? OpponentsCharactersSpawned;

    /// <summary>In the order of <see cref="OpponentsSpawner.SpawnedOpponents"/>. Empty outside a race.</summary>
    public static List<Node> CharactersOpponents { get; private set; } = [];

    /// <summary>The drivers are numbered from 1 to this.</summary>
    public required int OpponentCharactersTotal { get; init; }

    public int charactersloaded { get; private set; }

    public void SpawnCharacters()
    {
        int wanted = RaceInformation.Instance.NumberOfOpponentsToSpawn;
        // A drawn number is not put back, so with fewer drivers than cars TakeAny would run out of
        // numbers.
        if (OpponentCharactersTotal < wanted)
        {
            throw new InvalidOperationException("Number of Opponents Are Larger than available characters");
        }

        List<int> numbers = [.. Enumerable.Range(1, OpponentCharactersTotal)];
        for (int i = 0; i < wanted; i++)
        {
            string key = RaceKeys.OpponentDrivers + numbers.TakeAny();
            SceneLoader.LoadContent(key, template => Seat(template, wanted), "Failed to load opponent character at the path provided " + key);
        }
    }

    public void SendCharactersSpawnedEvent() => OpponentsCharactersSpawned?.Invoke();

    protected override void OnCreate() => CharactersOpponents = [];

    protected override void OnDestroy() => CharactersOpponents = [];

    private void Seat(Template template, int wanted)
    {
        // The count of drivers seated so far picks the car, not the loop index of the request:
        // whichever load finishes first takes car 0.
        var seat = OpponentsSpawner.SpawnedOpponents[charactersloaded].Find<CarPowerTpoints>()?.CharacterParentT
            ?? throw new InvalidOperationException("Failed to find character parent Transform to spawn at");
        CharactersOpponents.Add(ArcadeCharacter.Seat(template, seat));
        // With four wanted, the fourth driver takes the count from 3 to 4 and raises the event. A
        // seat that throws earlier is not counted.
        if (++charactersloaded == wanted)
        {
            SendCharactersSpawnedEvent();
        }
    }
}
