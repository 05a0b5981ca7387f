/*
 * Keeps the road ahead stocked by chaining batches of pickups. The game's start event creates the
 * first batch; after that, OnFrame watches the farthest pickup placed and asks for another batch
 * once the player has passed it. Each batch takes its counts from a challenge's list or the common
 * tables, spaces its points evenly, shuffles them and has the pools fill them. InitializePickUps
 * must run before the start event, since it makes the subscription.
 */
using System.Runtime.InteropServices;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Modes;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>Places pickups ahead of the player in batches: at even spaces, the kinds in random order.</summary>
public sealed class SpawnHighwayPickups : Component
{
    /// <summary>
    /// The row stops advancing here, so later batches repeat row 14 and the tables need at least 15
    /// entries.
    /// </summary>
    private const int LastRow = 14;
    private const float PassedBy = 10;

    public static SpawnHighwayPickups Instance { get; private set; } = null!;

    public required BoltSpawner BoltSpawner { get; init; }
    public required MagnetSpawner MagnetSpawner { get; init; }
    public required FuelSpawner FuelSpawner { get; init; }
    public required CoinPooler CoinSpawner { get; init; }

    // The crush mode has neither.
    public CardsPooler? CardsSpawner { get; init; }
    public StarsPooler? StarsSpawner { get; init; }

    /// <summary>Road units between the player and the start of a batch.</summary>
    public required float offseinitialspawn { get; init; }

    /// <summary>A batch's length in kilometres.</summary>
    public int segmentlength { get; init; } = 1;

    /// <summary>
    /// While this is false, points are still computed but nothing is placed, and LastSpawnedPickUP
    /// keeps its value.
    /// </summary>
    public bool isSpawnAllowed { get; set; }

    /// <summary>The row of the tables for the current batch.</summary>
    public int currentsegmentindex { get; private set; }

    public List<float> Pickups_SpawnPoints { get; } = [];

    /// <summary>A challenge's own list; null for the common tables.</summary>
    public IReadOnlyList<HighwayPickupParameters>? specificPickupsToSpawn { get; private set; }

    /// <summary>The batch's farthest pickup. Passing it brings the next batch.</summary>
    public Node? LastSpawnedPickUP { get; private set; }

    private static float PlayerZ => HighwayManager.instance.activePlayer.Position.Z;

    public void InitializePickUps(IReadOnlyList<HighwayPickupParameters>? pickups = null)
    {
        specificPickupsToSpawn = pickups;
        HighwayManager._GameHasStarted += CreatePickupPointsForNextSegment;
    }

    /// <summary>
    /// A challenge's list stays on its current row, while the common tables move on one row for
    /// each batch.
    /// </summary>
    public void SpawnNextPickups()
    {
        if (specificPickupsToSpawn is null && currentsegmentindex < LastRow)
        {
            currentsegmentindex++;
        }

        CreatePickupPointsForNextSegment();
    }

    public void CreatePickupPointsForNextSegment()
    {
        var batch = Batch();
        var points = batch.Sum(each => each.Count);
        var length = (segmentlength * DistanceCalculator.UnitsPerKm) - offseinitialspawn;
        // If 900 units are left after the offset and there are 9 points, the step is 100 and the
        // points lie 100 to 900 beyond the offset. Crush doubles the step to 200, so the same
        // batch reaches 1800.
        var step = length / points * (HighwayModesManager.IsCrush ? 2 : 1);
        Pickups_SpawnPoints.Clear();
        Pickups_SpawnPoints.AddRange(Enumerable.Range(1, points).Select(k => PlayerZ + offseinitialspawn + (k * step)));
        // The kinds stay grouped in the batch, so shuffling the points is what mixes them along
        // the road.
        Rng.Game.Shuffle(CollectionsMarshal.AsSpan(Pickups_SpawnPoints));
        if (isSpawnAllowed)
        {
            // Some points stay empty, the farthest perhaps among them.
            var kinds = batch.SelectMany(each => Enumerable.Repeat(each.Kind, each.Count));
            var placed = kinds.Zip(Pickups_SpawnPoints, Place).OfType<Node>().ToList();
            LastSpawnedPickUP = placed.MaxBy(pickup => pickup.Position.Z);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        // With the player at 1000, a last pickup at 990 or less brings the next batch.
        if (LastSpawnedPickUP is { } last && last.Position.Z - PlayerZ <= -PassedBy)
        {
            // Cleared first, because a batch that places nothing would otherwise leave the old
            // pickup here and advance the row again on the next frame.
            LastSpawnedPickUP = null;
            SpawnNextPickups();
        }
    }

    protected override void OnDisable() => HighwayManager._GameHasStarted -= CreatePickupPointsForNextSegment;

    private List<(HighWayPickups Kind, int Count)> Batch()
    {
        // Crush keeps the kinds up to Coin, which relies on the enum's order. Otherwise
        // ElectricShock is counted too, with the bolts' numbers, and its points stay empty because
        // Place returns null for it.
        var tables = specificPickupsToSpawn?.Select(table => (table.PickUpType, table))
            ?? Enum.GetValues<HighWayPickups>()
                .Where(kind => !HighwayModesManager.IsCrush || kind <= HighWayPickups.Coin)
                .Select(kind => (PickUpType: kind, table: PickUpBasecOnDistance.Instance.Getpickupparameters(kind)));
        return [.. tables.Select(each => (each.PickUpType, each.table.pickupspersegment[currentsegmentindex]))];
    }

    private Node? Place(HighWayPickups kind, float z) => kind switch
    {
        HighWayPickups.Bolt => BoltSpawner.SpawnTheBolt(z),
        HighWayPickups.Fuel => FuelSpawner.SpawnTheFuel(z),
        HighWayPickups.Magnet => MagnetSpawner.SpawnTheMagnet(z),
        HighWayPickups.Coin => CoinSpawner.SpwanCoin(z),
        HighWayPickups.Cards => CardsSpawner?.SpwanCards(z),
        HighWayPickups.Stars => StarsSpawner?.SpwanStars(z),
        _ => null,
    };

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
