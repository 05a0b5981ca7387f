/*
 * Takes the boss into the air once, while its throws go on. Fly unfolds the wings, then sets
 * goFlyMode, which makes OnStep call DoParabollaFly until the climb is over; the boss then drives
 * on from the height it has reached.
 */
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Crush.Boss;

public sealed partial class DumperObstacleBehaviourCrushMode
{
    private const float ArcLength = 220;
    private const float ArcHeight = 30;
    private const float ShareOfArcPerSecond = 0.45f;

    /// <summary>Two thirds along the arc, just past its top.</summary>
    private const float ClimbSeconds = 1.48f;
    private const float ClimbPitch = -22;
    private const float FlightRoll = 8;

    /// <summary>Scaled to nothing until the flight.</summary>
    public required Node wings { get; init; }
    public required Animator TyresFoldingAnimation { get; init; }
    public required AudioSource LoopingAudiosource { get; init; }
    public required SoundClip TruckflyingSound { get; init; }

    /// <summary>Only while it climbs.</summary>
    public bool goFlyMode { get; private set; }

    /// <summary>Seconds of climbing.</summary>
    public float JumpF { get; private set; }

    private Vector3 JumpStartPoint { get; set; }
    private Vector3 JumpFinishPoint => JumpStartPoint + (Vector3.Forward * ArcLength);
    private Routine? GoInAir { get; set; }

    private IEnumerator<Wait> Fly()
    {
        wings.ScaleTo(1, 1);
        TyresFoldingAnimation.Play();
        LoopingAudiosource.Clip = TruckflyingSound;
        LoopingAudiosource.PlayAtEffectsVolume();
        yield return Wait.Seconds(3);
        // The shaking and the roll below both turn Truck, so the first must end before the second
        // begins.
        DrunkTween?.Stop();
        Truck.Turned(roll: FlightRoll).TurnLocalTo(new Vector3(0, 0, -FlightRoll), 1).Linear().Looped(yoyo: true);
        SetUpFlyPoints();
        yield return Wait.Seconds(1);
        StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoFly);
    }

    private void SetUpFlyPoints() => (JumpStartPoint, goFlyMode) = (rb.Position, true);

    private void DoParabollaFly(float height)
    {
        JumpF += Clock.Delta;
        // The step that passes ClimbSeconds still moves the boss, and the next OnStep takes
        // another branch.
        goFlyMode = JumpF < ClimbSeconds;
        rb.MovePosition(Num.Parabola(JumpStartPoint, JumpFinishPoint, height, JumpF * ShareOfArcPerSecond));
        // The nose lifts to the full pitch at 0.74 seconds and is level again at 1.48. The clamp
        // makes the overshooting last step exactly level.
        rb.MoveRotation(Quaternion.Euler(ClimbPitch * float.SinPi(Num.Clamp01(JumpF / ClimbSeconds)), 0, 0));
    }

    /// <summary>
    /// The finish is derived from the start, so moving the start shifts the whole arc.
    /// </summary>
    private void ShiftArc(Vector3 offset) => JumpStartPoint += offset;
}
