/*
 * Recycles the road's barriers endlessly and groups them more tightly as the distance grows. The
 * start of the game leads to Begin, which lays the ring out after three real seconds; from then on
 * OnFrame checks each barrier and Recycle moves those left behind to the front. Both static events
 * are dropped again in OnDestroy.
 */
using Chicane.Game.Highway;
using Chicane.Game.Highway.Road;

namespace Chicane.Game.HighwayContent.Obstacles.Barriers;

/// <summary>The barriers on the road: single at first, then in pairs, then in threes.</summary>
public sealed class PoolBarrier : ObstacleChain
{
    private const float FirstSpacing = 100;
    private const float WideGap = 200;
    private const float NarrowGap = 50;
    private const float RestAfterShift = 4;

    private float _restsUntil;

    public static PoolBarrier instance { get; private set; } = null!;

    public required SoundClip hitSoundMetal { get; init; }

    /// <summary>The kilometres beyond which they come in pairs, and in threes.</summary>
    public required IReadOnlyList<int> kmtarget { get; init; }

    public void PlayHitSoundMetal() => ThisAudioSource.PlayOneShot(hitSoundMetal, 1);

    /// <summary>
    /// The gap in front of a barrier depends on its ring index. With targets of 2 and 5, at 3 km
    /// the even indices get 200 and the odd ones 50, which makes pairs; at 6 km only indices 0, 3,
    /// 6 get 200. The list needs two entries.
    /// </summary>
    public float GapBefore(int index, float km) =>
        index % (km > kmtarget[1] ? 3 : km > kmtarget[0] ? 2 : 1) == 0 ? WideGap : NarrowGap;

    protected override void OnCreate()
    {
        instance = this;
        HighwayManager._GameHasStarted += Begin;
        FloatingOrigin.WordReset += Rest;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Barrier.Count && barrierInstantiated && Clock.Time >= _restsUntil; i++)
        {
            try
            {
                Recycle(i);
            }
            catch (Exception exception)
            {
                // One broken barrier must not keep the ones after it in the ring from coming round.
                Log.Exception("exception", exception);
            }
        }
    }

    protected override void OnDestroy()
    {
        HighwayManager._GameHasStarted -= Begin;
        FloatingOrigin.WordReset -= Rest;
        if (instance == this)
        {
            instance = null!;
        }
    }

    private void Recycle(int index)
    {
        if (RoadAhead.GapTo(Barrier[index]) <= LeftBehind)
        {
            MoveToFront(index, startingYPosBarriers[index], GapBefore(index, HighwayManager.instance.distanceKilometers));
            // The first child has to carry ThrowOnBoost, as a piece shoved or thrown earlier must
            // rejoin its barrier.
            Barrier[index].Children[0].Get<ThrowOnBoost>().PutBack();
        }
    }

    private void Begin() => After(3, () => LayOut(FirstSpacing), realTime: true);

    /// <summary>
    /// Recycling pauses for four seconds of game time after a shift of the world.
    /// </summary>
    private void Rest(float travelled) => _restsUntil = Clock.Time + RestAfterShift;
}
