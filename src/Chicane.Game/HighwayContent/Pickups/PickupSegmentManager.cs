using Chicane.Game.Highway;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>A pool whose values change with the distance driven.</summary>
public abstract class PickupSegmentManager(HighWayPickups kind) : PickupPool
{
    public HighWayPickups PickUpType => kind;

    public HighwayPickupParameters PickupParameters => Tables.Getpickupparameters(kind);

    /// <summary>The row of the tables that holds now.</summary>
    public int currentsegmentindex_limited => PickupParameters.SegmentAt(HighwayManager.instance.distanceKilometers);

    protected static PickUpBasecOnDistance Tables => PickUpBasecOnDistance.Instance;
}
