using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Crush;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>The packs of coins.</summary>
public sealed class CoinPooler() : CollectiblePool(HighWayPickups.Coin)
{
    private const float CrushFlightHeight = 27;

    public static CoinPooler Instance { get; private set; } = null!;

    /// <summary>The juice splash on the HUD that was shown last.</summary>
    public static int fruitrandom { get; set; }

    public int coinsthisegment => PackSize;

    public byte coinlossthissegment => Tables.CoinsLossPerTrafficHit[currentsegmentindex_limited];

    public byte coinsthischeckpoint => Tables.checkpointcoinspersegment[currentsegmentindex_limited];

    protected override float FlightHeight => HighwayModesManager.IsCrush ? CrushFlightHeight : base.FlightHeight;

    public Node SpwanCoin(float z) => Place(z);

    /// <summary>Waits, in real time, on behalf of a fruit that has been switched off.</summary>
    public void ResetParent(PlayFruitsPArticle prop, float delay) => After(delay, prop.ResetParent, realTime: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
