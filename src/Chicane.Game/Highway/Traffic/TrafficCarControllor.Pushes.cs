/*
 * Carries out the pushes and lane changes that the states start on entry. Each runs as a routine
 * that ends by raising its event with a new driving state, to which the subscribed state switches.
 * Side moves only change the lane number here; the routines then wait for the car's x to match it.
 * A push past the outer lane goes back to the state as a sideways throw.
 */
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Traffic.States;

namespace Chicane.Game.Highway.Traffic;

public sealed partial class TrafficCarControllor
{
    private const float PushSeconds = 0.6f;
    private const float BlinkSeconds = 0.2f;

    private Routine? _push;
    private Routine? _alignment;
    private Routine? _laneChange;

    public Template? Spark { get; init; }
    public Node? ParticleEmissionPoint { get; init; }
    public SoundClip? CrashEffect { get; init; }
    public SoundClip? PushedAsideClip { get; init; }

    public void PushTheCarForward()
    {
        _push?.Stop();
        // An inactive car skips the effects and the 0.6 second wait, and is driving again before
        // the state's entry returns.
        if (!Node.IsActiveInScene)
        {
            _TCarPushedF?.Invoke(Driving());
            return;
        }

        Sound(CrashEffect);
        Jolt(new Vector3(15, 0, 0), 0.8f, swings: 1);
        if (ParticleEmissionPoint is not null)
        {
            RoadEffects.Attach(Spark, ParticleEmissionPoint, seconds: 1);
        }

        _push = Run(ApplyForce());
    }

    /// <summary>Left as the car sees it, which for an oncoming car is the road's right.</summary>
    public void TurnTrafficCarLeft() => PushAside(toOwnRight: false);

    public void TurnTrafficCarRight() => PushAside(toOwnRight: true);

    public void ModifyActiveLaneWithLeftTurn() => ShiftLane(-1);

    public void ModifyActiveLaneWithRightTurn() => ShiftLane(1);

    public void ChangeTrafficCarLane()
    {
        _laneChange?.Stop();
        _laneChange = Run(ChangeTCarLaneRoutine());
    }

    public void Shudder() => Jolt(new Vector3(-12, 10, 22), 0.8f, swings: 12);

    private TCarDrivingF Driving() => new(TrafficCarStateM);

    private void Jolt(Vector3 degrees, float seconds, float swings)
    {
        SteadyLook();
        Look.PunchRotation(degrees, seconds, swings);
    }

    /// <summary>
    /// Only holds the pushed state for its time; it moves nothing itself.
    /// </summary>
    private IEnumerator<Wait> ApplyForce()
    {
        yield return Wait.Seconds(PushSeconds);
        _TCarPushedF?.Invoke(Driving());
    }

    private void PushAside(bool toOwnRight)
    {
        Jolt(new Vector3(15, 0, 25) * (toOwnRight ? -1 : 1), 0.2f, swings: 1);
        // The car's own right is +1 in one-way traffic and -1 in two-way; its own left is the
        // reverse.
        ShiftLane(toOwnRight != isTwoWayTraffic ? 1 : -1);
        _alignment?.Stop();
        // The lane is read after the shift, so the wait is for the new one.
        _alignment = Run(AllignTrafficRoutine(activeRoadLane, toOwnRight));
    }

    private void ShiftLane(int by)
    {
        var pooled = HighwayManager.instance.GetLaneOfTrafficCar(Node);
        // The manager's lane wins unless it is negative: with -1 there and an active lane of 2, a
        // shift of 1 asks for lane 3.
        var lane = (pooled < 0 ? activeRoadLane : pooled) + by;
        if (Lanes.Exists(lane))
        {
            Sound(PushedAsideClip);
            TakeLane(lane);
        }
        else
        {
            TrafficCarStateM.TrafficCarState.ThrowCarSideWays(TrafficDestroyWay.Pushed);
        }
    }

    /// <summary>
    /// Keeps both records equal, since ShiftLane prefers the manager's.
    /// </summary>
    private void TakeLane(int lane)
    {
        activeRoadLane = lane;
        HighwayManager.instance.SetLaneOfTraffic(Node, lane);
    }

    private IEnumerator<Wait> AllignTrafficRoutine(int LaneToAssign, bool turndirection)
    {
        yield return UntilIn(LaneToAssign);
        (turndirection ? _TCarPushedR : _TCarPushedL)?.Invoke(Driving());
    }

    private IEnumerator<Wait> ChangeTCarLaneRoutine()
    {
        yield return Wait.Frame;
        var target = Lanes.Swerve(activeRoadLane);
        // A missing right lamp falls back to the left one; with neither, the blink and its 0.4
        // seconds are skipped.
        if (((target > activeRoadLane ? RightIndicator : null) ?? LeftIndicator) is { } indicator)
        {
            indicator.Active = true;
            yield return Wait.Seconds(BlinkSeconds);
            indicator.Active = false;
            yield return Wait.Seconds(BlinkSeconds);
            indicator.Active = true;
        }

        // Scheduled before the early exits, so that the lit lamp goes out even when the change is
        // abandoned.
        After(0.5f, SwitchIndicatorsOff);

        // A push to the side meanwhile has chosen another lane, and would wait for ever to get there.
        if (State is DisplayCurState.TurningLeft or DisplayCurState.TuringRight)
        {
            yield break;
        }

        TakeLane(target);
        if (target == -1)
        {
            Log.Error("Invalid Traffic Car Lane");
            yield break;
        }

        yield return UntilIn(target);
        _TCarChangedLane?.Invoke(Driving());
    }

    /// <summary>
    /// Needs exact equality: the car must be set to the lane's very x, as coming near does not end
    /// the wait.
    /// </summary>
    private Wait UntilIn(int lane) => Wait.Until(() => Node.Position.X == GetXpositionForTrafficCar(lane));

    private void SwitchIndicatorsOff()
    {
        LeftIndicator?.Active = false;
        RightIndicator?.Active = false;
    }
}
