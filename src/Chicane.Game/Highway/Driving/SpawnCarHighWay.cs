/*
 * Builds the player's car at the start of the scene. OnStart asks SceneLoader for the template
 * named by the saved selection, and SpawnTheCarHighWay places the car, announces it and passes its
 * seat to the driver's spawner. The order matters, because the driver is parented to a node of the
 * car.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.Progression.Cars;

namespace Chicane.Game.Highway.Driving;

/// <summary>Loads the selected car, puts it on the road and sends for its driver.</summary>
public sealed class SpawnCarHighWay : Component
{
    public const string KeyPrefix = "HighwayCars/";

    public static event Action<Node>? HighwayPlayerSpawned;

    public static Node? TheSpawnedCar { get; private set; }

    public required SpawnPlayerCharacterHighway SpawnPlayerCharacterHighway { get; init; }

    public required RoadPooling RoadPooling { get; init; }

    public void SpawnTheCarHighWay(Template template)
    {
        var car = template();
        // Checked before the car is spawned, so a badly built template fails here and not later in
        // the drive.
        if (car.Find<CarPhysicalStuff_References>() is null)
        {
            throw new InvalidOperationException($"Attach {nameof(CarPhysicalStuff_References)} to the highway car templates");
        }

        // A mode without a start environment begins at z 0.
        var z = HighwayModesManager.Mode.StartEnvironment is { } place
            ? RoadPooling.GetZSpawnPositionForCarAccordingToEnvionement(place)
            : 0;
        car.Spawn(new Vector3(0, car.Position.Y, z), Quaternion.Identity);
        HighwayPlayerSpawned?.Invoke(car);
        SpawnPlayerCharacterHighway.SpawnPlayerCharacter(car.Get<PlayerMovement>().CharacterParentT);
        // Set last, so listeners to HighwayPlayerSpawned must use the node they are given, not
        // this property.
        TheSpawnedCar = car;
    }

    protected override void OnStart()
    {
        var key = KeyPrefix + SessionManager.Progress.PlayerSelectedCar;
        SceneLoader.LoadContent(key, SpawnTheCarHighWay, "Failed to get highway car for the path provided " + key);
    }

    protected override void OnDestroy()
    {
        TheSpawnedCar = null;
    }
}
