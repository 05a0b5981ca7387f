/*
 * Turns a destination into steering, gas and brake for the car on the same node. On each OnStep,
 * NextDestination picks a point on the wayline or the chased car, DriveTowards works out the
 * inputs, FixedRaycasts feels for obstacles, FeedBexil passes the inputs on and BackUpIfStuck may
 * reverse the direction. All of this waits until the car can be controlled. OnStart must have run
 * before, as it finds the waypoints and creates the navigator.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Race.Cars;

namespace Chicane.Game.Race.Opponents;

/// <summary>Drives an opponent's car once enabled: round the waypoints, clear of obstacles, out of trouble.</summary>
public sealed partial class Bexil_AICarController : Component
{
    /// <summary>
    /// Both limits are measured on resetTime, so a car that stays stuck backs up from second 2 to
    /// second 4.
    /// </summary>
    private const float SecondsBeforeBackingUp = 2;
    private const float SecondsBeforeTryingAgain = 4;

    private NavigationAgent? _navigator;

    /// <summary>
    /// Raised from OnEnable, so a car that is switched off and on again is announced once more.
    /// </summary>
    public static event Action<Bexil_AICarController>? OnBexilAISpawned;

    public static event Action<Bexil_AICarController>? OnBexilAIDestroyed;

    public Bexil_CarControllerV3 carController => field ??= Node.Get<Bexil_CarControllerV3>();

    /// <summary>If not set, the scene's.</summary>
    public Bexil_AIWaypointsContainer? waypointsContainer { get; set; }

    public AIType _AIType { get; set; }
    public int currentWaypoint { get; set; }
    public int lap { get; private set; }
    public int totalWaypointPassed { get; set; }
    public int nextWaypointPassRadius { get; set; } = 40;
    public bool limitSpeed { get; set; }
    public float maximumSpeed { get; set; } = 100;
    public bool smoothedSteer { get; set; } = true;
    public bool inBrakeZone { get; private set; }
    public float maximumSpeedInBrakeZone { get; private set; }
    public float steerInput { get; private set; }
    public float gasInput { get; private set; }
    public float brakeInput { get; private set; }

    /// <summary>Seconds for which the car has been stuck.</summary>
    public float resetTime { get; private set; }

    /// <summary>
    /// Navigation and rays start here and not at the car's centre.
    /// </summary>
    private Vector3 FrontAxle => Node.Position + (Node.Forward * carController.FrontLeftWheelCollider.Node.LocalPosition.Z);

    public void Stop() => (steerInput, gasInput, brakeInput) = (0, 0, 1);

    public void FeedBexil()
    {
        var car = carController;
        // Full gas up to 90% of the maximum, then a straight fall to nothing: with a maximum of
        // 100, a speed of 95 gives 0.5.
        var limit = limitSpeed ? Num.Clamp01(10 - (Num.Clamp01(car.speed / maximumSpeed) * 10)) : 1;
        // In reverse the wanted gas goes out on the brake input and the gas stays at 0, so the
        // speed limit plays no part.
        car.gasInput = car.direction == 1 ? gasInput * limit : 0;
        car.brakeInput = car.direction == 1 ? brakeInput : gasInput;
        // Closes part of the gap per step: with a step of 0.02 s, 40% of it.
        car.steerInput = smoothedSteer ? Num.Lerp(car.steerInput, steerInput, Clock.Delta * 20) : steerInput;
    }

    protected override void OnEnable() => OnBexilAISpawned?.Invoke(this);

    protected override void OnStart()
    {
        (carController.externalController, carController.AIController) = (true, this);
        waypointsContainer ??= Scene.Find<Bexil_AIWaypointsContainer>();
        // Made even without waypoints, because a chase needs the navigator too.
        _navigator = new NavigationAgent(waypointsContainer?.waypoints ?? []);
        // This child trigger is what reports cars to chase. Its radius is read once here, so a
        // later change to detectorRadius affects only the distance at which targets are dropped.
        new Node("Detector", Layers.CarDetectors).With(Trigger.Sphere(detectorRadius)).Spawn(Node);
        if (waypointsContainer is { WayPointCount: > 0 })
        {
            // Starts from where the car already stands across the road, so that a grid of cars
            // does not converge on one point.
            percentageOnWayLine = CurrentLine.PercentageOf(Node.Position);
            CalculateRandomPercentageOnWayline();
        }
    }

    protected override void OnStep()
    {
        if (!carController.canControl)
        {
            return;
        }

        if (NextDestination() is { } destination)
        {
            DriveTowards(destination);
        }
        else
        {
            Stop();
        }

        // Comes after the steering, so DriveTowards works with the readings of the previous step.
        FixedRaycasts();
        FeedBexil();
        BackUpIfStuck();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<Bexil_AIBrakeZone>() is { } zone)
        {
            (inBrakeZone, maximumSpeedInBrakeZone) = (true, zone.targetSpeed);
        }
        else
        {
            NoticeTarget(other);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Find<Bexil_AIBrakeZone>() is not null)
        {
            (inBrakeZone, maximumSpeedInBrakeZone) = (false, 0);
        }
    }

    protected override void OnDestroy() => OnBexilAIDestroyed?.Invoke(this);

    private Vector3? NextDestination()
    {
        if (_AIType == AIType.ChaseTarget)
        {
            // With no car in reach this is null, and OnStep brakes.
            return targetChase?.Position;
        }

        if (waypointsContainer is not { WayPointCount: > 0 } container)
        {
            Log.Error(waypointsContainer is null
                ? "Waypoints Container Couldn't Found!"
                : "Waypoints Container Doesn't Have Any Waypoints!");
            return null;
        }

        // Worked out before the waypoint can change, so the step that passes a waypoint still aims
        // at the old line.
        var destination = CalculatePointOnWayLine(CurrentLine.Node, percentageOnWayLine);
        // Height is left out, and the distance is to the wayline's node, not to the point aimed
        // at.
        if (Vector2.Distance(CurrentLine.Node.Position.XZ, Node.Position.XZ) < nextWaypointPassRadius)
        {
            totalWaypointPassed++;
            // Wraps round: with 12 waypoints, 11 is followed by 0, which also counts a lap.
            currentWaypoint = (currentWaypoint + 1) % container.WayPointCount;
            lap += currentWaypoint == 0 ? 1 : 0;
            ChooseLine();
        }

        return destination;
    }

    private void DriveTowards(Vector3 destination)
    {
        var speed = carController.speed;
        var wanted = _navigator!.DirectionTo(destination, FrontAxle, speed / Bexil_CarControllerV3.KmhPerUnit);
        // The sideways part of the wanted direction, 0 when it is straight ahead. The factor gives
        // full lock from about 0.67.
        var steer = Num.Clamp(Vector3.Dot(wanted, Node.Right) * 1.5f, -1, 1);
        // Near an obstacle the waypoint is ignored. The sign flips in reverse, so that the nose
        // still swings the wanted way.
        steerInput = Num.Clamp(rayInput + (ignoreWaypointNow ? 0 : steer), -1, 1) * carController.direction;
        if (inBrakeZone)
        {
            // For a zone speed of 50, driving at 25 gives half gas and no brake, and 75 gives no
            // gas and half brake.
            gasInput = 1 - Num.Clamp01(speed / maximumSpeedInBrakeZone);
            brakeInput = Num.Clamp01((speed - maximumSpeedInBrakeZone) / maximumSpeedInBrakeZone);
        }
        else
        {
            // Below 10 the car gets full gas to pull away. Above that, steering costs a little:
            // full lock with clear rays leaves 0.9.
            gasInput = speed < 10 ? 1 : Num.Clamp(1 + ((MathF.Abs(rayInput) - MathF.Abs(steer)) / 10), 0.75f, 1);
            // From 25 upwards the car brakes into turns, by at most a quarter: a steering input of
            // 0.8 gives 0.2.
            brakeInput = speed >= 25 ? MathF.Abs(steerInput) * 0.25f : 0;
        }

        gasInput = carController.changingGear ? 0 : gasInput;
    }

    private void BackUpIfStuck()
    {
        var car = carController;

        // A car that a power holds still is not stuck, and must drive on when it is let go.
        resetTime += car.speed <= 5 && car.ForwardVelocity < 1 && !car.rigid.IsKinematic ? Clock.Delta : 0;
        // The longer time is tested first, since it would pass the shorter test as well. Merely
        // moving off does not clear the count; a speed of 25 or the full 4 seconds does, and
        // either sets the car forwards again.
        if (resetTime >= SecondsBeforeTryingAgain || car.speed >= 25)
        {
            (car.direction, resetTime) = (1, 0);
        }
        else if (resetTime >= SecondsBeforeBackingUp)
        {
            car.direction = -1;
        }
    }
}
