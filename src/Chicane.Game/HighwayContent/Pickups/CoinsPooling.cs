using Chicane.Game.Foundation;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>Scatters single coins ahead of the player, without the scheduler. No shipped scene has one.</summary>
/// <remarks>
/// No scene holds it: the pickup scheduler lays the highway's coins in packs, and this would scatter more beside them, off
/// the schedule.
/// </remarks>
public sealed class CoinsPooling : Component
{
    private const float DroppedBehind = 20;

    public required IReadOnlyList<Template> coins { get; init; }

    public required IReadOnlyList<float> trafficCarsSpawnLines { get; init; }

    /// <summary>A coin farther than this from the player is placed anew.</summary>
    public float distance { get; init; } = 10;

    public List<Node> pooledObjects { get; } = [];

    public Node? playerVehicle { get; private set; }

    protected override void OnStart()
    {
        playerVehicle = Scene.FindTagged(Tags.Player);
        pooledObjects.AddRange(coins.Select(coin => coin().Spawn(Node)));
        pooledObjects.ForEach(coin => Scatter(coin, farthest: 200));
    }

    protected override void OnFrame()
    {
        if (!playerVehicle.IsAlive)
        {
            return;
        }

        foreach (var coin in pooledObjects)
        {
            if (coin.Position - playerVehicle.Position is var offset && (offset.Length() > distance || offset.Z < -DroppedBehind))
            {
                Scatter(coin, farthest: 5000);
            }
        }
    }

    private void Scatter(Node coin, int farthest)
    {
        var z = (playerVehicle?.Position.Z ?? 0) + Rng.Range(100, farthest);
        (coin.Position, coin.Active) = (new Vector3(Rng.Game.Pick(trafficCarsSpawnLines), coin.Position.Y, z), true);
    }
}
