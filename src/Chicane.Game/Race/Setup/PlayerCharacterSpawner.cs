/*
 * Loads the selected driver, seats it in the car held by PlayerCarSpawner.ThePlayer and announces
 * it with PlayerCharacterSpawned. The car must therefore be spawned before SpawnPlayerCharacter is
 * called.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Session;
using Chicane.Game.PowerUps;
using Chicane.Game.Race.Drivers;

namespace Chicane.Game.Race.Setup;

/// <summary>Seats the selected driver in the player's car.</summary>
public sealed class PlayerCharacterSpawner : Component
{
    public static event Action<Node>? PlayerCharacterSpawned;

    public static Node? PlayerCharacter { get; private set; }

    public Node? CharacterTransformParent { get; private set; }

    public void SpawnPlayerCharacter()
    {
        // Null when there is no car or it has no CarPowerTpoints. That only throws once the driver
        // has loaded, in the callback below.
        CharacterTransformParent = PlayerCarSpawner.ThePlayer?.Find<CarPowerTpoints>()?.CharacterParentT;
        string key = RaceKeys.PlayerDrivers + SessionManager.Progress.PlayerSelectedCharacter;
        SceneLoader.LoadContent(key, template =>
        {
            var seat = CharacterTransformParent
                ?? throw new InvalidOperationException("Failed to find transform to spawn character in");
            // Stored before the event, so listeners can already read PlayerCharacter.
            PlayerCharacter = ArcadeCharacter.Seat(template, seat);
            PlayerCharacterSpawned?.Invoke(PlayerCharacter);
        }, "Failed to get arcade player character at path provided " + key);
    }

    protected override void OnDestroy() => PlayerCharacter = null;
}
