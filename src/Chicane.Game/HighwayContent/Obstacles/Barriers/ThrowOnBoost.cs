/*
 * Decides what a touch does to the loose piece of a barrier. MeetPlayer shoves it at the first
 * touch and blinks the car at a later one, while a boosting car starts FlyOff, whose target OnStep
 * then follows. PutBack ends each of these states and is also called by PoolBarrier when the
 * barrier is recycled. The piece needs a Body and a parent node.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Road;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Obstacles.Barriers;

/// <summary>The piece of a barrier that is hit: shoved along the road, or thrown high by a boosting car.</summary>
public sealed class ThrowOnBoost : Component
{
    private const float Shove = 600;
    private const float ThrowSpeed = 200;
    private const float ThrowSeconds = 1.5f;
    private const int Blinks = 5;

    public bool IsMetal { get; init; }
    public bool IsWooden => !IsMetal;
    public Template? HitEffect { get; init; }

    /// <summary>Shoved already, so that another touch makes the car blink.</summary>
    public bool ishit { get; set; }
    public bool CarThrownAway { get; private set; }

    /// <summary>In the barrier's space, so that it holds through a shift of the world.</summary>
    public Vector3 ThrownAwayPosition { get; private set; }

    private Body rigid => field ??= Node.Get<Body>();

    public void PutBack()
    {
        // Ends a FlyOff that is still waiting, which would otherwise put the piece back a second
        // time, perhaps after a new hit.
        StopRoutines();
        (CarThrownAway, ishit, rigid.IsKinematic) = (false, false, true);
        Node.At(Vector3.Zero).Turned();
    }

    protected override void OnStep()
    {
        if (CarThrownAway)
        {
            // The goal is turned into world space anew at each step, because the parent may have
            // moved since the throw.
            rigid.MovePosition(
                Vector3.MoveTowards(rigid.Position, Node.Parent!.ToWorld(ThrownAwayPosition), ThrowSpeed * Clock.Delta));
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
        {
            MeetPlayer(other.Node);
        }
        else if (other.Node.Layer == Layers.PlacementBlockers && !ishit && !CarThrownAway)
        {
            // An untouched barrier that overlaps a placement blocker moves as a whole to a random
            // lane, which can be the same one again.
            Node.Parent!.Position = Node.Parent.Position.WithX(Rng.Game.Pick(PoolBarrier.instance.lanesvalues));
        }
    }

    private void MeetPlayer(Node car)
    {
        (IsMetal ? PoolBarrier.instance.PlayHitSoundMetal : (Action)PoolBarrier.instance.PlayhitSound)();
        PlayVoiceOVers.instance.PlaySound(PlayVoiceOVers.instance.ouchh);
        RoadEffects.Attach(HitEffect, car);
        // Boosting is tested first, so a piece that was already shoved can still be thrown and the
        // car does not blink.
        if (RoadAhead.Player.plc.boosting)
        {
            Run(FlyOff());
        }
        else if (ishit)
        {
            car.Get<CarBlinker>().BlinkTheCarOnBarrierHit(this, Blinks, invulnerable: true);
        }
        else
        {
            (ishit, rigid.IsKinematic) = (true, false);
            // The impulse only acts because the body has just stopped being kinematic.
            rigid.AddForce(Vector3.Forward * Shove, ForceMode.Impulse);
        }
    }

    private IEnumerator<Wait> FlyOff()
    {
        (CarThrownAway, rigid.IsKinematic) = (true, true);
        // The goal is 30 up and 100 ahead of the piece. At 200 units a second an unscaled
        // barrier's piece covers 100 in half a second, then hangs there until the 1.5 seconds are
        // over.
        ThrownAwayPosition = Node.LocalPosition + new Vector3(Rng.Range(-1, 2) * 30, 30, 100);
        yield return Wait.Seconds(ThrowSeconds);
        PutBack();
    }
}
