/*
 * Hands out packs of stars from the shared pool; destroying it clears Instance only where no other
 * pool has taken that place.
 */
namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>The stars, which an endless run does without.</summary>
public sealed class StarsPooler() : CollectiblePool(HighWayPickups.Stars)
{
    public static StarsPooler Instance { get; private set; } = null!;

    public Node SpwanStars(float z) => Place(z);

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
