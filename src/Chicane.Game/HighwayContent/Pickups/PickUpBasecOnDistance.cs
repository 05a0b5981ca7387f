/*
 * Holds the balance tables that the pickup pools and the batch scheduler read. Getpickupparameters
 * picks the table for a kind, and that table turns the distance driven into a row. The pools then
 * use this row to index the byte lists beside it.
 */
namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>The tables of pickups, rewards and losses, with a row for each segment of the run.</summary>
public sealed record PickUpBasecOnDistance
{
    /// <summary>How far pickups are lifted while the player flies.</summary>
    public const float leviationheight = 5;

    public static PickUpBasecOnDistance Instance =>
        field ??= AssetStore.Catalog.Make<PickUpBasecOnDistance>(nameof(PickUpBasecOnDistance));

    public required HighwayPickupParameters BoltParameters { get; init; }
    public required HighwayPickupParameters FuelParameters { get; init; }
    public required HighwayPickupParameters MagnetParameters { get; init; }
    public required HighwayPickupParameters CoinsParameters { get; init; }
    public required HighwayPickupParameters CardsParameters { get; init; }
    public required HighwayPickupParameters StarsParameters { get; init; }
    public required IReadOnlyList<byte> FuelPercentFillPerSegment { get; init; }
    /// <summary>
    /// Coins, cards and stars each index this by the row of their own table, so it needs an entry
    /// for each of those rows.
    /// </summary>
    public required IReadOnlyList<byte> NumberOfCoinsPerSegment { get; init; }
    public required IReadOnlyList<byte> CoinsLossPerTrafficHit { get; init; }
    public required IReadOnlyList<byte> checkpointcoinspersegment { get; init; }

    /// <summary>
    /// Electric shocks borrow the bolts' table. An unknown kind gets a table without rows, so its
    /// counts must not be indexed.
    /// </summary>
    public HighwayPickupParameters Getpickupparameters(HighWayPickups kind) => kind switch
    {
        HighWayPickups.Bolt or HighWayPickups.ElectricShock => BoltParameters,
        HighWayPickups.Fuel => FuelParameters,
        HighWayPickups.Magnet => MagnetParameters,
        HighWayPickups.Coin => CoinsParameters,
        HighWayPickups.Cards => CardsParameters,
        HighWayPickups.Stars => StarsParameters,
        _ => new() { PickUpType = default, segmentlength = 0, pickupspersegment = [] },
    };
}
