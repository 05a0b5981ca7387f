namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>Packs of fruit that are placed on request, not by the scheduler.</summary>
/// <remarks>No scene holds it: nothing asks for a fruit pack, and crush's fruit are road props.</remarks>
public sealed class FruitsPooler() : CollectiblePool(HighWayPickups.Coin)
{
    public static FruitsPooler Instance { get; private set; } = null!;

    public Node Spwanfruit(float z) => Place(z);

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
