/*
 * Hands out packs of cards from the shared pool, and publishes itself through Instance, which is
 * cleared on destruction only if it still points here.
 */
namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>The cards, which an endless run does without.</summary>
public sealed class CardsPooler() : CollectiblePool(HighWayPickups.Cards)
{
    public static CardsPooler Instance { get; private set; } = null!;

    public Node SpwanCards(float z) => Place(z);

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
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
