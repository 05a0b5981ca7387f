/*
 * Decides what a touch does to the player's car and plays out a full crash. MeetTraffic receives
 * traffic touches from OnTriggerEnter and weighs how squarely ahead the thing is; the touch then
 * passes, pushes a car aside, or costs speed through HitFrontally and Reel. CrashTheCar is the
 * harder path: it requests the Crashed state and runs MakeCarCrash, which tumbles the car, waits
 * and hands over to HighwayManager. SetTumbling switches the body between driving and tumbling,
 * and PutBackOnRoad uses it to restore driving.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.HighwayVehicle;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.UI.Audio.SoundManagement;
using Chicane.Game.UI.Tutorials.Roads;

namespace Chicane.Game.Highway.Driving;

public sealed partial class PlayerMovement
{
    /// <summary>
    /// Compared with the halved speed, not the current one.
    /// </summary>
    private const float SlowestAfterHit = 0.27f;
    private const float CrashSeconds = 1.4f;
    private const float BlastAside = 30;
    private const float DrivingMass = 1250;

    // How squarely ahead, from 0 to 1, a thing has to be for the touch to count as a hit.
    private const float FrontalForCars = 0.9f;
    private const float FrontalForObstacles = 0.65f;
    private const float FrontalInCrush = 0.1f;

    public Template? SmokeAfterColl { get; init; }
    public Template? ExplosionEffect { get; init; }

    /// <summary>
    /// Gates both CrashTheCar and MeetTraffic, so a car in the Crashed state cannot be hit or
    /// crashed again.
    /// </summary>
    private bool CanBeHurt => PlayerStateMachine.IsIn(PlayerStates.Normal) || PlayerStateMachine.IsIn(PlayerStates.Tank);

    /// <summary>
    /// Halves the speed only if the result stays above the limit: 0.6 becomes 0.3, but 0.5 would
    /// become 0.25 and so stays 0.5.
    /// </summary>
    public void DecreasePlayerSpeedAfterCollision()
    {
        if (plc.speed / 2 > SlowestAfterHit)
        {
            plc.speed /= 2;
        }
    }

    /// <param name="GameOver">Whether the crash leads to the revive offer, and not straight back onto the road.</param>
    public void CrashTheCar(bool GameOver, HighwayCollision collisiontype)
    {
        if (!CanBeHurt)
        {
            Log.Warning("Crash Request Occured When Player Was not in normal state");
        }
        else if (!HighwayManager.revivescreenactive)
        {
            PlayerStateMachine.Request(PlayerStates.Crashed);
            HighWayPlayerCarSounds.Instance.PlayCarCrashClip();
            // The layers stay ignored after the crash as far as PutBackOnRoad is concerned, since
            // it does not switch them back.
            ChangePlayerCollisionStatus(true);
            // The blast starts on the inner side, so a car left of the middle lane is thrown
            // further left; the middle lane counts with the right-hand ones.
            Run(MakeCarCrash(activeLane < Lanes.Middle ? BlastAside : -BlastAside, GameOver, collisiontype));
        }
    }

    /// <summary>Undoes a crash or an empty tank, leaving the car upright in its lane.</summary>
    public void PutBackOnRoad(float z)
    {
        (plc.fuelTank, plc.boosting, plc.handbrake) = (plc.fuelTankCapacity, false, false);
        // A crash leaves the speed at 0, so it is raised to the starting speed; a car that is
        // still faster keeps its pace.
        plc.speed = Math.Max(plc.speed, PlayerVehicle.StartSpeed);
        SetTumbling(false);
        Node.SetPose(new Vector3(Lanes.X(activeLane), CarStartPosition.Y, z), Quaternion.Identity);
    }

    /// <summary>
    /// Runs as a routine: all up to the wait happens at once, the revive handling and the death
    /// event 1.4 s later.
    /// </summary>
    private IEnumerator<Wait> MakeCarCrash(float CrashPoint, bool GameOver, HighwayCollision collisiontype)
    {
        plc.speed = 0;
        // Must come before the explosion: a kinematic body ignores forces, and at mass 1 the
        // impulse changes its speed 1250 times as much as at the driving mass.
        SetTumbling(true);
        playerRigid.AddExplosion(150, Node.Position + (Vector3.Right * CrashPoint), radius: 40, lift: 26, ForceMode.Impulse);
        RoadEffects.Attach(ExplosionEffect, Node);
        // A crash passed in as TrafficHit, such as a cylinder in a challenge, raises no collision
        // event here.
        if (collisiontype != HighwayCollision.TrafficHit)
        {
            _CollisionHasOccured?.Invoke(collisiontype);
        }

        yield return Wait.Seconds(CrashSeconds);
        // In a challenge the first argument is false whatever the caller asked for.
        HighwayManager.instance.ReviveHandle(GameOver && !HighwayModesManager.IsChallenge, throughRevivePanel: false);
        _PlayerHasDied?.Invoke();
    }

    /// <summary>
    /// While driving, the body is kinematic and its collider a trigger, so touches arrive through
    /// OnTriggerEnter and MoveAlongLane sets the position. While tumbling, physics moves a solid
    /// body with gravity.
    /// </summary>
    private void SetTumbling(bool tumbles)
    {
        (playerRigid.IsKinematic, playerRigid.UsesGravity, BodyCollider.IsTrigger) = (!tumbles, tumbles, !tumbles);
        (playerRigid.Frozen, playerRigid.Mass) = tumbles ? (Freeze.None, 1) : (Freeze.Y | Freeze.Rotation, DrivingMass);
    }

    private void MeetTraffic(Node other)
    {
        if (!CanBeHurt)
        {
            return;
        }

        var ahead = Node.AheadnessOf(other.Position);
        if (HighwayModesManager.IsCrush)
        {
            // The absolute value makes a touch from behind count like one from the front; only
            // things almost exactly beside the car are let off.
            if (!plc.boosting && MathF.Abs(ahead) >= FrontalInCrush)
            {
                HitFrontally(car: null);
            }
        }
        else if (other.Find<TrafficCarControllor>() is { } car)
        {
            // For two-way traffic the sign is dropped, so -0.95 counts as 0.95 and passes the
            // frontal limit; for other cars it stays negative and leads to a sideways push.
            MeetCar(car, car.isTwoWayTraffic ? MathF.Abs(ahead) : ahead);
        }
        else if (ahead >= FrontalForObstacles)
        {
            if (other.Layer == Layers.TrafficLike)
            {
                _CollisionHasOccured?.Invoke(HighwayCollision.TrafficHit);
            }

            Reel();
        }
    }

    private void MeetCar(TrafficCarControllor car, float ahead)
    {
        var state = car.TrafficCarStateM;
        // A car already changing lane, thrown away or poofed off is left alone, as is every car
        // while the player boosts.
        if (plc.boosting || state.CurrentState is DisplayCurState.TurningLeft or DisplayCurState.TuringRight
            or DisplayCurState.ThrownAway or DisplayCurState.PoofedOff)
        {
            return;
        }

        if (ahead >= FrontalForCars)
        {
            HitFrontally(car);
        }
        else if (Vector3.Dot(car.Node.Position - Node.Position, car.Node.Right) > 0)
        {
            // The side is measured along the car's own right axis, not the player's, so it also
            // holds for a car facing the other way.
            state.PushCarToRight();
        }
        else
        {
            state.PushCarToLeft();
        }
    }

    /// <summary>
    /// A null car, as in Crush, still counts as a hit and slows the player, but nothing is pushed.
    /// </summary>
    private void HitFrontally(TrafficCarControllor? car)
    {
        // During the tutorial the hit is only reported: no count, no push and no loss of speed.
        if (HighwayTutorial.highwaytutorialactive)
        {
            TutorialCollisionOccured?.Invoke();
            return;
        }

        _CollisionHasOccured?.Invoke(HighwayCollision.TrafficHit);
        hitcounter++;
        if (car is { isTwoWayTraffic: true })
        {
            car.Smash(TrafficDestroyWay.Pushed);
        }
        else
        {
            car?.TrafficCarStateM.PushCarForward();
        }

        Reel();
    }

    private void Reel()
    {
        DecreasePlayerSpeedAfterCollision();
        // On low-end devices a null template is passed in place of the smoke.
        RoadEffects.Attach(ShowsSmallEffects ? SmokeAfterColl : null, Node);
    }
}
