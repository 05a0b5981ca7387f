/*
 * Keeps bombs 400 apart ahead of the player and lifts them while the player flies. PlaceBombs lays
 * out the ring once, OnFrame moves each bomb left behind to the front, and the flying event
 * changes the height that both old and recycled bombs use.
 */
using Chicane.Game.Highway.Driving.States;

namespace Chicane.Game.HighwayContent.Obstacles.Barriers;

/// <summary>The bombs on the road, which rise to a flying player.</summary>
public sealed class PoolBombs : ObstacleChain
{
    private const float Spacing = 400;
    private const float FlyingHeight = 30;

    private bool _isFlying;

    public static PoolBombs instance { get; private set; } = null!;

    /// <summary>
    /// On the ground the first bomb's starting height serves for all. Before LayOut has filled the
    /// array there is no such entry, so callers check barrierInstantiated first.
    /// </summary>
    public float flyingypos => _isFlying ? FlyingHeight : startingYPosBarriers[0];

    public void LevitateThePowerUps(bool isFlying)
    {
        _isFlying = isFlying;
        for (var i = 0; i < Barrier.Count && barrierInstantiated; i++)
        {
            Barrier[i].Position = Barrier[i].Position.WithY(flyingypos);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        PlayerIsFlying.PlayerStartedFlying += LevitateThePowerUps;
    }

    protected override void OnDestroy()
    {
        PlayerIsFlying.PlayerStartedFlying -= LevitateThePowerUps;
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnStart() => Run(PlaceBombs());

    protected override void OnFrame()
    {
        for (var i = 0; i < Barrier.Count && barrierInstantiated; i++)
        {
            if (RoadAhead.GapTo(Barrier[i]) < LeftBehind)
            {
                MoveToFront(i, flyingypos, Spacing);
            }
        }
    }

    private IEnumerator<Wait> PlaceBombs()
    {
        yield return Wait.RealSeconds(0.1f);
        // LayOut measures from the player's position, so a living player has to exist.
        yield return Wait.Until(() => RoadAhead.Player.IsAlive);
        LayOut(Spacing);
    }
}
