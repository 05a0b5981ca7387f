using Chicane.Game.Foundation;
using Chicane.Game.Race.Cameras;
using Chicane.Game.Race.Waypoints;

namespace Chicane.Game.Race.Cars;

// Putting a flipped, pinned or thrown car back on the road.
public sealed partial class Bexil_CarControllerV3
{
    private const float FlippedSeconds = 0.7f;
    private const float PinnedSeconds = 1;
    private const float DropHeight = 3;
    private const float ScrapeDeceleration = 50;
    private const int Blinks = 4;
    private const float BlinkSeconds = 0.15f;

    private readonly List<Model> _blinking = [];
    private bool _blinkedOff;

    /// <summary>Raised when the blinking after a reset ends.</summary>
    public event Action? CarHasBeenReset;

    /// <summary>Seconds spent lying on its side or roof since the last reset.</summary>
    public float resetTime { get; private set; }

    public bool resetting { get; private set; }

    /// <summary>Whether the blink after a reset holds this model hidden at the moment.</summary>
    public bool BlinksOff(Model model) => _blinkedOff && _blinking.Contains(model);
    public bool InContactWithObstacles { get; set; }
    public float StuckAgainstWallTime { get; private set; }

    private bool IsFlipped => speed < 5 && !rigid.IsKinematic && Node.Euler.Z is > 60 and < 300;

    /// <summary>Drops the car onto the last waypoint that it passed, if forced or if it has lain flipped for long enough.</summary>
    /// <param name="ForceReset">Resets it however it lies.</param>
    /// <param name="MainCollider">If given, the node of the collider that passes through other cars while this one blinks.</param>
    public void ResetCar(bool ForceReset, Node? MainCollider)
    {
        if (!_carStatsRef.isRacing || !BexilSettingsInstance.autoReset || !(ForceReset || IsFlipped))
        {
            return;
        }

        resetTime += Clock.Delta;
        if (!ForceReset && resetTime <= FlippedSeconds)
        {
            return;
        }

        var waypoint = WaypointsManager.instance.waypoints[TP.waypointbeforereversing];
        MainCollider?.Layer = Layers.ResettingCars;
        rigid.Stop();
        rigid.Frozen = Freeze.None;
        Node.SetPose(waypoint.Position + (Vector3.Up * DropHeight), waypoint.Rotation);
        (resetting, steerInput, resetTime) = (true, 0, 0);
        Run(BlinkTheCar(MainCollider));
    }

    protected override void OnCollisionStay(Collision collision)
    {
        InContactWithObstacles |= collision.Node.Layer == Layers.Walls;

        // The bodywork has no friction, and a car that slid on for ever would never be reset.
        if (collision.Node.Layer == Layers.Ground && Node.Up.Y < 0.5f)
        {
            rigid.Velocity = Vector3.MoveTowards(rigid.Velocity, Vector3.Zero, ScrapeDeceleration * Clock.Delta);
        }
    }

    protected override void OnCollisionExit(Collision collision) => InContactWithObstacles &= collision.Node.Layer != Layers.Walls;

    private void IfStopped_AllignedWithWall()
    {
        if (StuckAgainstWallTime > PinnedSeconds)
        {
            StuckAgainstWallTime = 0;
            ResetCar(ForceReset: true, MainCollider: null);
        }

        StuckAgainstWallTime = InContactWithObstacles && rigid.Velocity.LengthSquared() < 1 ? StuckAgainstWallTime + Clock.Delta : 0;
    }

    private IEnumerator<Wait> BlinkTheCar(Node? mainCollider)
    {
        // Models are switched, not their nodes, which powers switch for reasons of their own. A car hidden from the
        // camera stays hidden through the on halves, and shows again when both let it.
        var hider = Node.Find<AutoTransparent>();
        _blinking.Clear();
        _blinking.AddRange(Node.AllInChildren<Model>().Where(model => model.Enabled || hider?.Hides(model) == true));
        for (var half = 0; half < Blinks * 2; half++)
        {
            _blinkedOff = half % 2 == 0;
            foreach (var model in _blinking)
            {
                model.Enabled = !_blinkedOff && hider?.Hides(model) != true;
            }

            yield return Wait.Seconds(BlinkSeconds);
        }

        _blinkedOff = false;
        _blinking.Clear();
        mainCollider?.Layer = mainCollider.Tag switch
        {
            Tags.MainCollider => Layers.PlayerCar,
            Tags.MainColliderOpponent => Layers.OpponentCars,
            _ => mainCollider.Layer,
        };
        resetting = false;
        CarHasBeenReset?.Invoke();
    }
}
