using Chicane.Game.Highway;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>How often one kind of pickup comes.</summary>
public sealed record HighwayPickupParameters
{
    public required HighWayPickups PickUpType { get; init; }

    /// <summary>Kilometres.</summary>
    public required int segmentlength { get; init; }

    /// <summary>How many there are in each batch.</summary>
    public required int[] pickupspersegment { get; init; }

    public int SegmentAt(float km) => DistanceSegments.IndexAt(km, segmentlength, pickupspersegment.Length);
}
