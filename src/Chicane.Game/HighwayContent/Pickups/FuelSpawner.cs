/*
 * Recycles fuel cans through the shared pool, with tables chosen by distance, and publishes the
 * live pool through Instance.
 */
using Chicane.Game.Highway;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>The fuel cans, which never stand in the last lane.</summary>
public sealed class FuelSpawner() : PickupSegmentManager(HighWayPickups.Fuel)
{
    public static FuelSpawner Instance { get; private set; } = null!;

    public int GetFuelSegment => currentsegmentindex_limited;

    /// <summary>
    /// The pool draws a random lane among this many from the left, so four lanes would leave the
    /// leftmost three.
    /// </summary>
    protected override int LanesUsed => Lanes.Count - 1;

    public Node SpawnTheFuel(float spawnZposition) => Place(spawnZposition);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnFrame()
    {
        if (!PowerUpsManager.isMangnetPowerActive)
        {
            CheckForOutOfCamera();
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
