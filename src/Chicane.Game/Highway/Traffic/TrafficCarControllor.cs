using Chicane.Game.Foundation;
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.HighwayVehicle;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Traffic.States;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.Race.Racers;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Highway.Traffic;

/// <summary>
/// Drives a pooled car along its lane at a share of the player's speed, and returns it to the pool once passed.
/// </summary>
public sealed partial class TrafficCarControllor : Component
{
    private const float SnapDistance = 0.18f;
    private const float LaneChangeRate = 3;
    private const float PushedAsideRate = 9;
    private const float PushedSpeedUp = 4;

    /// <summary>Metres from a car's origin to its bumper, for the longest of them.</summary>
    private const float OverlapAhead = 4.5f;

    public delegate void TCarHasBeenPushedF(ITrafficCar next);

    public delegate void TCarChangedLane(ITrafficCar next);

    public event TCarHasBeenPushedF? _TCarPushedF;

    public event TCarHasBeenPushedF? _TCarPushedL;

    public event TCarHasBeenPushedF? _TCarPushedR;

    public event TCarChangedLane? _TCarChangedLane;

    /// <summary>
    /// The child that holds all that is seen, and takes the jolts, so that the trigger stays square to the road.
    /// </summary>
    public required Node Look { get; init; }

    /// <summary>Marks the car's place when the pool keeps its distance; the car itself if null.</summary>
    public Node? checkDistance { get; init; }
    public Node? LeftIndicator { get; init; }
    public Node? RightIndicator { get; init; }

    public TheTrafficCar TrafficCarStateM => field ??= Node.Get<TheTrafficCar>();
    public Body rigid => field ??= Node.Get<Body>();
    public Model carMesh => field ??= Node.GetInChildren<Model>();

    /// <summary>A ramp or the truck stand.</summary>
    public bool IsSpecial => Node.Find<SpecialVehicle>() is not null;

    /// <summary>Oncoming: faces and drives towards -z.</summary>
    public bool isTwoWayTraffic { get; set; }
    public int activeRoadLane { get; set; }
    public float speed { get; private set; }

    /// <summary>How far ahead of the player it was last placed.</summary>
    public float spwanPosition { get; set; }
    public bool stopMoving { get; set; }
    public bool CarHitByelectricShock { get; set; }

    private static PlayerMovement Player => PlayerMovement.instacne;

    private DisplayCurState State => TrafficCarStateM.CurrentState;

    /// <summary>The height above the road of a vehicle's origin, which goes by its name.</summary>
    public static float HeightOf(string name) =>
        name.Contains("TruckStand", StringComparison.Ordinal)
            ? 2.71f
            : name.Contains("Truck", StringComparison.Ordinal) ? 1.84f : 0;

    /// <summary>Puts the car in the middle of the road, from where it steers to its lane.</summary>
    public void Place(int lane, float z, bool oncoming)
    {
        (activeRoadLane, isTwoWayTraffic) = (lane, oncoming);
        SwitchIndicatorsOff();
        var position = new Vector3(Lanes.X(Lanes.Middle), HeightOf(Node.Name), z);
        Node.SetPose(position, oncoming ? Quaternion.Euler(0, 180, 0) : Quaternion.Identity);
    }

    /// <param name="Lane">-1 for the car's own.</param>
    public float GetXpositionForTrafficCar(int Lane) => Lanes.X(Lane == -1 ? activeRoadLane : Lane);

    /// <summary>True when the car is exactly in the middle of a lane.</summary>
    public bool isInValidLanePosition() => Node.Position.X == Lanes.X(Lanes.Nearest(Node.Position.X));

    public void PoofTheCar() => ReSpwanCarForward();

    /// <summary>Returns the car to the pool.</summary>
    public void ReSpwanCarForward()
    {
        if (Node.Active)
        {
            Node.Active = false;
            HighwayManager.instance.carActive--;
        }

        stopMoving = false;
    }

    protected override void OnEnable()
    {
        CarThrownAway = false;
        FloatingOrigin.Shifted += ShiftThrow;
    }

    protected override void OnStep()
    {
        if (CarThrownAway)
        {
            rigid.MovePosition(Vector3.MoveTowards(rigid.Position, ThrownAwayPosition, ThrowSpeed * Clock.Delta));
            return;
        }

        var state = State;
        var isPushed = state == DisplayCurState.PushedForward;
        if (!Player.IsAlive || (stopMoving && !isPushed))
        {
            return;
        }

        speed = isTwoWayTraffic ? Player.plc.speed / 3 : Player.plc.speed / 2;
        var travel = Num.Clamp(speed, 0, Player.plc.maxSpeed / 2) * PlayerVehicle.UnitsPerSecond * Clock.Delta;
        travel *= isPushed ? PushedSpeedUp : isTwoWayTraffic ? -1 : 1;

        var (position, laneX) = (rigid.Position, (float)Lanes.X(activeRoadLane));
        var rate = state is DisplayCurState.TurningLeft or DisplayCurState.TuringRight ? PushedAsideRate : LaneChangeRate;
        var x = MathF.Abs(laneX - position.X) < SnapDistance ? laneX : Num.Lerp(position.X, laneX, rate * Clock.Delta);
        rigid.MovePosition(new Vector3(x, position.Y, position.Z + travel));
    }

    protected override void OnFrame()
    {
        Look.Active = !IsDrivenThrough();
        if (CarThrownAway)
        {
            PoseFlight();
        }
        else if (Player.IsAlive && Node.Position.Z < Player.Node.Position.Z && !carMesh.IsSeen)
        {
            ReSpwanCarForward();
        }
    }

    /// <summary>
    /// The blinking car goes through traffic, and the camera close behind it would go through too: a car that
    /// overlaps it, or stands between it and the camera, is not drawn meanwhile. Nor is one thrown from behind the
    /// car, whose way up and ahead runs past the lens, where it would fill the middle of the picture for a moment.
    /// </summary>
    private bool IsDrivenThrough()
    {
        if (CarThrownAway)
        {
            return ThrownPastLens;
        }

        if (!Player.IsAlive || !CarBlinker.Instance.IsBlinking)
        {
            return false;
        }

        var gap = Node.Position - Player.Node.Position;
        return MathF.Abs(gap.X) < Lanes.Width * 0.7f && gap.Z < OverlapAhead && gap.Z > -CameraController.Instance.distance - OverlapAhead;
    }

    protected override void OnDisable()
    {
        FloatingOrigin.Shifted -= ShiftThrow;
        (stopTurn, isTurning) = (false, false);
        StopRoutines();
        _flight = null;
        SteadyLook();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Switched off while the vehicle is carried along under the player.
        if (!Enabled)
        {
            return;
        }

        var node = other.Node;
        if (node.Layer == Layers.HighwayPlayer)
        {
            if (Player.plc.boosting && Player.PlayerStateMachine.IsIn(PlayerStates.Normal))
            {
                TrafficCarStateM.ThrowCarAway(TrafficDestroyWay.FromBoosting);
            }
        }
        else if (node.Layer == Layers.Traffic && Node.Layer == Layers.Traffic)
        {
            // Off the traffic layer (a truck stand being climbed) the vehicle's own contacts throw the traffic.
            MeetTraffic(node.FindInParents<TrafficCarControllor>());
        }
        else
        {
            MeetObstacle(node);
        }
    }

    private void MeetObstacle(Node obstacle)
    {
        switch (obstacle.Tag)
        {
            case Tags.Site or Tags.Site2:
                BlastTheCar();
                break;
            case Tags.SpaceShip:
                Player.CarsDestroyedFromSpaceShip++;
                HighwayModesManager.Mode.IncreaseChallengeProgressionValue();
                BlastTheCar();
                break;
            case Tags.CylinderObstacle:
                BlastTheCar();
                obstacle.Active = false;
                break;
        }
    }

    private void MeetTraffic(TrafficCarControllor? other)
    {
        if (isTwoWayTraffic)
        {
            ThrowTheTrafficCar(ThrowCarDirection.Forward, TrafficDestroyWay.None);
        }

        if (other is null || other.isTwoWayTraffic)
        {
            return;
        }

        // Exact on purpose: only two cars in the very same lane shunt; any other touch is a side-swipe.
        var ahead = Node.AheadnessOf(other.Node.Position);
        if (!isTwoWayTraffic && ahead == 1)
        {
            other.TrafficCarStateM.PushCarForwardByTraffic();
        }
        else if (isTwoWayTraffic || (ahead != -1 && other.isInValidLanePosition()))
        {
            SideSwipe(other);
        }
    }

    /// <summary>A ramp never loses: cars cross its lane on the way to their own, and the player has been promised it.</summary>
    private void SideSwipe(TrafficCarControllor other)
    {
        if (!other.IsSpecial)
        {
            other.ThrowTheTrafficCar(ThrowCarDirection.Forward, TrafficDestroyWay.None);
        }
        else if (!CarThrownAway)
        {
            ThrowTheTrafficCar(ThrowCarDirection.Forward, TrafficDestroyWay.None);
        }
    }

    private void SteadyLook()
    {
        Look.StopTweens();
        Look.LocalRotation = Quaternion.Identity;
        if (_lookRest is { } rest)
        {
            Look.LocalPosition = rest;
        }
    }

    private void Sound(SoundClip? clip) => Node.Find<AudioSource>()?.PlayOneShotAtEffectsVolume(clip);
}
