/*
 * Listens for collisions while normal driving is the active state, and answers a traffic hit with
 * a change of lane and a swinging tilt of the body. OnEnter and OnExit add and remove the listener
 * on a static event, and OnDestroy removes it too, so that a destroyed car is not called. The tilt
 * is kept in _knock, which KillTweens and the next hit both end through EndKnock.
 */
using Chicane.Game.Foundation;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>Ordinary driving, in which a traffic hit knocks the car into the next lane.</summary>
public sealed class PlayerNormalMovement : LaneSteeringState
{
    private const float KnockDegrees = 25;

    private Tween? _knock;

    public PlayerNormalMovement() => Steering = new SteeringStyle { ReleasesButtonsWhenStraightening = true };

    /// <summary>Rattles the car while it is on a railway crossing.</summary>
    public Animator? ShakeOnTrackAnimation { get; init; }

    public override void OnEnter() => PlayerMovement._CollisionHasOccured += SwitchLaneAfterCollision;

    public override void OnExit()
    {
        PlayerMovement._CollisionHasOccured -= SwitchLaneAfterCollision;
        base.OnExit();
    }

    public override void KillTweens()
    {
        base.KillTweens();
        EndKnock();
    }

    /// <summary>
    /// OnExit's unsubscribing does not take this handler out of an event call already under way, so
    /// the active state is checked here as well.
    /// </summary>
    public void SwitchLaneAfterCollision(HighwayCollision collisonType)
    {
        // An earlier listener to the same hit may have crashed the car.
        if (collisonType != HighwayCollision.TrafficHit || fsm.activeState != this || !Lanes.Exists(Player.activeLane))
        {
            return;
        }

        var from = Player.activeLane;
        Player.activeLane = Lanes.Swerve(from);
        // Levels the body first, so that a second hit does not start from a half-finished swing.
        // The punch then follows the lane change: 25 degrees if the lane number rose, -25 if it
        // fell.
        EndKnock();
        _knock = Player.PlayerBody
            .PunchRotation(Vector3.UnitZ * (Math.Sign(Player.activeLane - from) * KnockDegrees), 1.5f, swings: 4)
            .OnComplete(() => Node.Rotation = Quaternion.Identity);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == Tags.Track && ShakeOnTrackAnimation is { IsPlaying: false } shake)
        {
            Node.Rotation = Quaternion.Identity;
            shake.Play();
        }
    }

    protected override void OnDestroy() => PlayerMovement._CollisionHasOccured -= SwitchLaneAfterCollision;

    private void EndKnock()
    {
        _knock?.Stop();
        Player.PlayerBody.LocalRotation = Quaternion.Identity;
    }
}
