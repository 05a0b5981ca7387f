/*
 * Recycles magnets through the shared pool, switching off passed ones even while the magnet power
 * runs.
 */
namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>The magnets.</summary>
public class MagnetSpawner : PickupPool
{
    protected override string EmptyMessage => "MagnetArray pooled power array is empty";

    public Node SpawnTheMagnet(float z) => Place(z);

    protected override void OnFrame() => CheckForOutOfCamera();
}
