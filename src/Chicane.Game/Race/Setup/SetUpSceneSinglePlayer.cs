/*
 * Links the spawners into a chain through their static events and starts it with the track. The
 * handlers are attached in OnCreate and the track is asked for in OnStart, so the first event
 * finds its listener. When the last opponent's driver is seated, the racers are named and
 * StartTheRace is raised.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Hud;

namespace Chicane.Game.Race.Setup;

/// <summary>
/// Fills the race scene: track, player's car, opponents' cars, then the drivers. Each step's event starts the next.
/// </summary>
public sealed class SetUpSceneSinglePlayer : Component
{
    /// <summary>Everything is in place: the cut-scene may begin.</summary>
    public static event Action? StartTheRace;

    public required TrackSelectionInGameUI TrackSelection { get; init; }
    public required TrackSpawner Track { get; init; }
    public required PlayerCarSpawner PlayerCar { get; init; }
    public required OpponentsSpawner OpponentCars { get; init; }
    public required PlayerCharacterSpawner PlayerDriver { get; init; }
    public required OpponentsCharacterSpawner OpponentDrivers { get; init; }

    public void SendStartRaceEvent()
    {
        SceneLoader.Instance.ResourceHasBeenLoaded();
        RaceAds.HideBanners();
        StartTheRace?.Invoke();
    }

    protected override void OnCreate()
    {
        TrackSelection.SetUpChallengeModeScreen();
        TrackSpawner._TrackHasBeenSpawned += TrackSpawned;
        // When NormalSpawn is off, SpawnOpponents does nothing and the chain waits here until a
        // guided race calls another spawn, which raises the same event.
        PlayerCarSpawner.playerspawned += OpponentCars.SpawnOpponents;
        OpponentsSpawner._OpponentsSpawned += PlayerDriver.SpawnPlayerCharacter;
        PlayerCharacterSpawner.PlayerCharacterSpawned += PlayerDriverSpawned;
        OpponentsCharacterSpawner.OpponentsCharactersSpawned += EveryoneSpawned;
    }

    protected override void OnStart() => Track.SpawnTheTrack();

    /// <summary>
    /// The events are static and outlive the scene, so a handler left attached would run again in
    /// the next race on a destroyed component. Each subscription in OnCreate needs its match here.
    /// </summary>
    protected override void OnDestroy()
    {
        TrackSpawner._TrackHasBeenSpawned -= TrackSpawned;
        PlayerCarSpawner.playerspawned -= OpponentCars.SpawnOpponents;
        OpponentsSpawner._OpponentsSpawned -= PlayerDriver.SpawnPlayerCharacter;
        PlayerCharacterSpawner.PlayerCharacterSpawned -= PlayerDriverSpawned;
        OpponentsCharacterSpawner.OpponentsCharactersSpawned -= EveryoneSpawned;
    }

    private void TrackSpawned(TrackType type) => PlayerCar.SpawnThePlayerCar();

    private void PlayerDriverSpawned(Node driver) => OpponentDrivers.SpawnCharacters();

    private void EveryoneSpawned()
    {
        // Naming needs the player's and the opponents' cars in the scene, and fills the track
        // points that RankManager ranks, so it comes before the start.
        RankManager.instance.SetAllPlayerNames();
        SendStartRaceEvent();
    }
}
