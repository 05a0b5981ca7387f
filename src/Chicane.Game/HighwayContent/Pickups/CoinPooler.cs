using Chicane.Game.Highway.Modes;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>The packs of coins.</summary>
public sealed class CoinPooler() : CollectiblePool(HighWayPickups.Coin)
{
    private const float CrushFlightHeight = 27;

    public static CoinPooler Instance { get; private set; } = null!;

    public int coinsthisegment => PackSize;

    public byte coinlossthissegment => Tables.CoinsLossPerTrafficHit[currentsegmentindex_limited];

    public byte coinsthischeckpoint => Tables.checkpointcoinspersegment[currentsegmentindex_limited];

    protected override float FlightHeight => HighwayModesManager.IsCrush ? CrushFlightHeight : base.FlightHeight;

    public Node SpwanCoin(float z) => Place(z);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
