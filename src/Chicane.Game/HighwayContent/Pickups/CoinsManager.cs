/*
 * Refills a pack of coins whenever its node is switched on, which the pool's Place does by turning
 * it off and on again, and retires the pack once the camera is past it.
 */
using Chicane.Game.Highway.Viewing;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>A row of coins. The first is the farthest along the road, and lies at the pack's origin.</summary>
public sealed class CoinsManager : Component
{
    private Vector3[] _places = [];

    public required IReadOnlyList<Node> Coins { get; init; }

    protected override void OnCreate() => _places = Coins.Count > 0
        ? [.. Coins.Select(coin => coin.LocalPosition)]
        : throw new InvalidOperationException("Coins pooled power array is empty");

    /// <summary>
    /// Puts back coins that have moved or been switched off; with a pack size of 3, only the first
    /// three come on.
    /// </summary>
    protected override void OnEnable()
    {
        var count = CoinPooler.Instance.coinsthisegment;
        for (var i = 0; i < Coins.Count; i++)
        {
            (Coins[i].LocalPosition, Coins[i].Active) = (_places[i], i < count);
        }
    }

    protected override void OnFrame()
    {
        var cameraZ = CameraController.Instance.Node.Position.Z;
        if (!PowerUpsManager.isMangnetPowerActive && Node.Position.Z < cameraZ && Coins[0].Position.Z < cameraZ)
        {
            Node.Active = false;
        }
    }
}
