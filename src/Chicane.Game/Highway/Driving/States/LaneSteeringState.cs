/*
 * Turns held lane buttons into lane changes. The input methods only set isTurnLeft and
 * isTurnRight; OnLogic reads them, limits the rate and calls Turn, which changes the player's
 * activeLane and tilts the car. OnFixedLogic then moves the car towards that lane in physics
 * steps, so the lane number runs ahead of the car's position. Releasing a button straightens the
 * car, and OnExit clears the flags and stops the tween, so that no steering carries over into the
 * next state.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Race.Racers;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>The base of every state in which the lane buttons steer. A held button repeats.</summary>
public abstract class LaneSteeringState : StateBase
{
    private const float RepeatSeconds = 0.15f;
    private const float ReleaseDelay = 0.05f;
    private const float RayHeight = 0.6f;
    private const float RayLength = 30;
    /// <summary>
    /// Shorter than the ray, so a car found 25 units ahead is no near miss.
    /// </summary>
    private const float NearMissDistance = 18;

    /// <summary>
    /// The one rotation tween, shared by turning and straightening; it is stopped before another
    /// replaces it, or the two would fight over the rotation.
    /// </summary>
    private Tween? _turn;

    public SteeringStyle Steering { get; protected set; } = new();
    public float TurnTime { get; init; } = 0.04f;

    /// <summary>Degrees.</summary>
    public float TurnAmount { get; init; } = 15;
    public float StraightenTime { get; init; } = 0.15f;
    public float StraightenDelay { get; init; } = 0.04f;

    /// <summary>
    /// The way the car is tilted now. Turn compares it with the new direction to avoid restarting
    /// the same tilt.
    /// </summary>
    public RotationAnglePlayer RotationDir { get; private set; }
    public bool isTurnLeft { get; private set; }
    public bool isTurnRight { get; private set; }

    /// <summary>The game time before which the lane does not change again.</summary>
    public float waitTime { get; private set; }

    protected static PlayerMovement Player => PlayerMovement.instacne;

    /// <summary>While false, held buttons change no lane.</summary>
    protected virtual bool CanSteer => true;

    /// <summary>The height to which <see cref="ChangeLane"/> brings the car.</summary>
    protected virtual float DrivingHeight => Player.CarStartPosition.Y;

    private static HighWayUI Hud => HighWayUI.Instance;

    public override void OnLogic()
    {
        // Equal flags mean that neither or both buttons are held, and both cancel out. A press
        // released before the next call changes no lane.
        if (!CanSteer || isTurnLeft == isTurnRight || Clock.Time <= waitTime)
        {
            return;
        }

        // Set even at the road's edge and shared by both sides: after a change at 10.00 s, the
        // next one in either direction comes after 10.15 s.
        waitTime = Clock.Time + RepeatSeconds;
        var side = isTurnRight ? 1 : -1;
        if (Lanes.Exists(Player.activeLane + side))
        {
            Turn(side);
        }
        else if (Steering.StraightensAtEdge)
        {
            Straighten(isTurnRight ? StraightenDelay : ReleaseDelay);
        }
    }

    public override void OnFixedLogic() => ChangeLane();

    public override void OnExit()
    {
        ResetPlayerMovementConditions();
        // Brings the button display back up, since the release may come when this state no longer
        // receives it.
        if (Steering.ReleasesButtonsAtExit)
        {
            Hud.LeftBtnUp();
            Hud.RightBtnUp();
        }
    }

    public override void OnLeftInputDown() => OnClickLeftTurn();

    public override void OnRightInputDown() => OnClickRightTurn();

    public override void OnLeftInputUp() => OnExitLeftTurn();

    public override void OnRightInputUp() => OnExitRightTurn();

    public void OnClickLeftTurn()
    {
        isTurnLeft = true;
        Hud.LeftBtnDown();
    }

    public void OnClickRightTurn()
    {
        isTurnRight = true;
        Hud.RightBtnDown();
    }

    public void OnExitLeftTurn()
    {
        isTurnLeft = false;
        StraightenUp();
        Hud.LeftBtnUp();
    }

    public void OnExitRightTurn()
    {
        isTurnRight = false;
        StraightenUp();
        Hud.RightBtnUp();
    }

    public void LeftTurn() => Turn(-1);

    public void RightTurn() => Turn(1);

    /// <summary>
    /// The dot product is the cosine of half the angle, so 0.999999 is about 0.16 degrees: a car
    /// closer to straight than that, with no tween running, gets no new one. While CanSteer is
    /// false the rotation is left alone, but the direction is still reset.
    /// </summary>
    public void StraightenUp()
    {
        // A turn that has only just begun has not moved the car yet, and would leave it askew.
        if (CanSteer && (_turn is { IsActive: true } || Quaternion.Dot(Node.Rotation, Quaternion.Identity) <= 0.999999f))
        {
            Straighten(Steering.StraightensAfterOwnDelay ? StraightenDelay : ReleaseDelay);
        }

        // Lets the next turn tilt the car again, even if it goes the same way as the last.
        RotationDir = RotationAnglePlayer.Straight;
        if (Steering.ReleasesButtonsWhenStraightening && HighWayUI.Instance is { } hud)
        {
            hud.LeftBtnUp();
            hud.RightBtnUp();
        }
    }

    /// <summary>The distance to the first traffic car along the car's heading, or -1.</summary>
    public float CastRayAhead() =>
        PhysicsWorld.Raycast(
            Node.Position.WithY(RayHeight),
            Node.Forward,
            RayLength,
            LayerMask.Of(Layers.Traffic),
            out var hit,
            triggers: true)
            ? hit.Distance
            : -1;

    /// <summary>One physics step forward and towards the lane.</summary>
    public void ChangeLane() => Player.MoveAlongLane(DrivingHeight, Steering.LateralFactor, Steering.ForwardFactor);

    /// <summary>
    /// Clears the flags without touching the button display, unlike the release methods.
    /// </summary>
    public void ResetPlayerMovementConditions()
    {
        (isTurnLeft, isTurnRight, RotationDir) = (false, false, RotationAnglePlayer.Straight);
        KillTweens();
    }

    public virtual void KillTweens() => _turn?.Stop();

    /// <summary>
    /// Takes -1 for left and 1 for right. LeftTurn and RightTurn call it without the rate limit or
    /// the CanSteer check of OnLogic.
    /// </summary>
    private void Turn(int side)
    {
        var direction = side > 0 ? RotationAnglePlayer.Right : RotationAnglePlayer.Left;
        // Measured before the tilt and the lane change, while the car still faces what it is about
        // to dodge. The -1 for no car fails the lower bound.
        var isNearMiss = Steering.CountsNearMisses && CastRayAhead() is >= 0 and <= NearMissDistance;
        if (side > 0)
        {
            HighwayCharacter_Controller.Instance?.Right();
        }
        else
        {
            HighwayCharacter_Controller.Instance?.Left();
        }

        // OnLogic has checked this already, but direct calls have not; at the edge the driver
        // still leans while the car stays in its lane.
        if (!Lanes.Exists(Player.activeLane + side))
        {
            return;
        }

        // When a held button repeats, the car is already tilted that way, so only the lane
        // changes.
        if (RotationDir != direction)
        {
            KillTweens();
            RotationDir = direction;
            // Banking rolls the car about its length, otherwise it swings its nose about the
            // vertical axis; a left turn at the default amount gives -15 degrees about the chosen
            // axis.
            _turn = Node.TurnTo((Steering.Banks ? -Vector3.UnitZ : Vector3.UnitY) * (side * TurnAmount), TurnTime);
        }

        (Player.oldLane, Player.activeLane) = (Player.activeLane, Player.activeLane + side);
        if (isNearMiss)
        {
            // Comes after the lane change, so a near miss at the road's edge, where no dodge takes
            // place, is not counted.
            Player.ManageCombos();
        }
    }

    /// <summary>
    /// The old tween stops at once, not after the delay, so the car holds its present angle until
    /// straightening begins.
    /// </summary>
    private void Straighten(float delay)
    {
        KillTweens();
        _turn = Node.TurnTo(Quaternion.Identity, StraightenTime).Delayed(delay);
    }
}
