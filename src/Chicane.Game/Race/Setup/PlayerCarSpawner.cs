/*
 * Loads the selected car, places it under ParentCarT and makes it known to the rest of the race
 * through ThePlayer and VehicleRegistry. SpawnThePlayerCar first ends the trials of the selected
 * car and character, then Place does the setting up when the load finishes. ThePlayer is null
 * until then and again after the component is destroyed.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Waypoints;

namespace Chicane.Game.Race.Setup;

/// <summary>Puts the selected car on the grid.</summary>
public sealed class PlayerCarSpawner : Component
{
    private const string FirstCar = "newcar1";

    public static event Action? playerspawned;

    public static Node? ThePlayer { get; private set; }

    public required Node PlayerMapMarkerSinglePlayer { get; init; }
    public required Node ParentCarT { get; init; }

    public void SpawnThePlayerCar()
    {
        var progress = SessionManager.Progress;
        // Kept from before the selection may fall back to the first car, so a car whose trial ends
        // here is still the one loaded for this race.
        string tag = progress.PlayerSelectedCar;
        if (Trials.End(tag))
        {
            progress.PlayerSelectedCar = FirstCar;
        }

        Trials.End(progress.PlayerSelectedCharacter);
        string key = RaceKeys.PlayerCars + tag;
        SceneLoader.LoadContent(key, template => Place(template, tag), "Failed to get arcade player car at path provided " + key);
    }

    protected override void OnCreate() => ThePlayer = null;

    protected override void OnDestroy() => ThePlayer = null;

    private void Place(Template template, string tag)
    {
        var car = template().Spawn(ParentCarT);
        ThePlayer = car;
        if (car.Find<CarPhysicalStuff_References>() is null)
        {
            throw new InvalidOperationException("Please attach CarPhysicalStuff_References to the in game car's prefabs");
        }

        var controller = car.Get<Bexil_CarControllerV3>();
        VehicleRegistry.ActivePlayerVehicle = controller;
        car.Get<PlayerDistance>().CarReference = PlayerMapMarkerSinglePlayer;
        controller.TakePerformanceOf(tag);
        // Raised last, since listeners go on to spawn the opponents and the driver, who needs
        // ThePlayer.
        playerspawned?.Invoke();
    }
}
