/*
 * Recycles bolts through the shared pool, and leaves passed ones active during the magnet power,
 * which can still pull them in.
 */
namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>The bolts.</summary>
public sealed class BoltSpawner : PickupPool
{
    protected override string EmptyMessage => "Bolt pooled power array is empty";

    public Node SpawnTheBolt(float z) => Place(z);

    protected override void OnFrame()
    {
        if (!PowerUpsManager.isMangnetPowerActive)
        {
            CheckForOutOfCamera();
        }
    }
}
