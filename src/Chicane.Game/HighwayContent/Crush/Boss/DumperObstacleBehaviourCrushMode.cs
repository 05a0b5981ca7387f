/*
 * Steers the boss through its phases, with OnStep choosing the movement from the flags that the
 * other parts set. Approach closes in and, on arrival, starts ChangeLane, which throws a crate at
 * a fixed interval, starts the flight when few throws are left and ends in the skid. Bombs reach
 * it through OnTriggerEnter; a lethal one sets the throw count to zero, which ends the same loop
 * early. Crates are reused in turn.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Obstacles;

namespace Chicane.Game.HighwayContent.Crush.Boss;

/// <summary>The crush mode's boss: it settles ahead of the player, throws its load back, takes wing and is bombed.</summary>
public sealed partial class DumperObstacleBehaviourCrushMode : Component
{
    private const float SecondsAThrow = 2;
    private const int ThrowsLeftAtTakeOff = 11;
    private const float CrateHeight = 0.7f;
    private const float DoorSeconds = 0.3f;

    private static readonly Vector3 DoorOpen = new(0, 180, 0);
    private static readonly Vector3 DoorShut = new(90, 180, 0);

    /// <summary>The boss has ended, in whatever way. Raised once for each boss.</summary>
    public static event Action? TruckFlyingFinished;

    /// <summary>
    /// Reads as null once the boss is destroyed, even before the reference is cleared.
    /// </summary>
    public static DumperObstacleBehaviourCrushMode? instance { get => field.IsAlive ? field : null; private set; }

    /// <summary>All that is seen of it, rocked and shaken.</summary>
    public required Node Truck { get; init; }
    public required IReadOnlyList<Node> Crates { get; init; }
    public required IReadOnlyList<Node> DoorToThrowCrate { get; init; }

    /// <summary>The x of each lane that it throws into.</summary>
    public required IReadOnlyList<float> roadlane { get; init; }
    public required AudioSource TheAudioSource { get; init; }

    /// <summary>The throws still to come before it skids off.</summary>
    public required int lanetochangebeforeskid { get; set; }
    public float distancefromplayer { get; init; } = 75;
    public float carinitialZpositionoffset { get; init; } = 200;

    /// <summary>Degrees.</summary>
    public required float shakestrength { get; init; }
    public required float shakeduration { get; init; }

    public bool hasreachplayer { get; private set; }
    /// <summary>
    /// The index of the next crate, not a total: it returns to 0 after the last one.
    /// </summary>
    public byte cratesThrown { get; private set; }

    private float startingspeed { get; set; }
    private Tween? DrunkTween { get; set; }
    private Body rb => field ??= Node.Get<Body>();
    private Model Mesh => field ??= Truck.GetInChildren<Model>();

    /// <summary>Slow motion for so many game seconds. A paused game stays paused.</summary>
    public static IEnumerator<Wait> LowerTimeScale(float duration, float value)
    {
        RoadAhead.SetTimeScale(value);
        yield return Wait.Seconds(duration);
        RoadAhead.SetTimeScale(1);
    }

    protected override void OnCreate()
    {
        instance = this;
        PhysicsWorld.IgnoreLayers(Layers.TrafficLike, Layers.PlacementBlockers, ignore: false);
        ShowHealth();
    }

    protected override void OnEnable()
    {
        // Taken once, so later changes of the player's speed do not alter what Approach works
        // with.
        startingspeed = RoadAhead.PlayerSpeed / 2;
        Node.Position =
            new Vector3(Lanes.X(Lanes.Middle), Node.Position.Y, RoadAhead.PlayerPosition.Z + carinitialZpositionoffset);
        PlayerMovement._PlayerHasDied += Handleplayercollided;
        FloatingOrigin.Shifted += ShiftArc;
    }

    protected override void OnStep()
    {
        if (!HighwayModesManager.IsCrush && !Mesh.IsSeen)
        {
            Node.Destroy();
        }
        else if (goFlyMode)
        {
            DoParabollaFly(ArcHeight);
        }
        else if (isMakeStop)
        {
            Skid();
        }
        else if (hasreachplayer)
        {
            Drive(Vector3.Forward, RoadAhead.PlayerSpeed);
        }
        else
        {
            Approach();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var node = other.Node;
        // A bomb has this tag only from the moment it is thrown, so one that merely lies on the
        // road does no damage.
        if (node.Tag == MoveBombToTarget.ThrownTag)
        {
            TakeBomb();
        }
        else if (node.Layer == Layers.PlacementBlockers || node.Tag == Tags.Coin)
        {
            node.Active = false;
        }
        else if (node.Tag == Tags.TrafficCar)
        {
            // The car's collider sits below the car's own node, so the parent is switched off.
            node.Parent?.Active = false;
        }
    }

    protected override void OnDisable()
    {
        StopRoutines();
        PlayerMovement._PlayerHasDied -= Handleplayercollided;
        FloatingOrigin.Shifted -= ShiftArc;
    }

    protected override void OnDestroy()
    {
        // Those still on the road get the time to roll past the player.
        foreach (var crate in Crates.Where(crate => crate.IsAlive && !crate.IsUnder(Node)))
        {
            crate.Destroy(SecondsAThrow * 2);
        }

        // The boss may end during slow motion, which must not outlast it.
        RoadAhead.SetTimeScale(1);
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>
    /// The direction is not normalised: in the skid, a travel of 10 moves the boss 10 ahead, 4
    /// sideways and 1 up.
    /// </summary>
    private void Drive(Vector3 direction, float speed) => rb.MovePosition(rb.Position + (direction * RoadAhead.Travel(speed)));

    private void Approach()
    {
        var gap = RoadAhead.GapTo(Node);
        Drive(Vector3.Forward, RoadAhead.ClosingSpeed(gap, carinitialZpositionoffset, distancefromplayer, startingspeed));
        // The cast drops the fraction, so with a distance of 75 a gap of 75.9 already counts as
        // reached.
        if ((int)gap <= distancefromplayer)
        {
            hasreachplayer = true;
            Run(ChangeLane());
            DrunkTween = Truck.ShakeRotation(new Vector3(shakestrength), shakeduration).Looped();
        }
    }

    private IEnumerator<Wait> ChangeLane()
    {
        yield return Wait.Seconds(SecondsAThrow);
        while (lanetochangebeforeskid > 0)
        {
            // The count drops before the test. Starting from 14, the third throw brings it to 11
            // and starts the flight; later throws find GoInAir set and do not start it again.
            if (--lanetochangebeforeskid <= ThrowsLeftAtTakeOff)
            {
                GoInAir ??= Run(Fly());
            }

            Run(ThrowCrateBackwards());
            yield return Wait.Seconds(SecondsAThrow);
        }

        // Needed when the throws ended before Fly got as far as stopping the shaking.
        DrunkTween?.Stop();
        yield return Wait.For(SkidTheCar());
    }

    private IEnumerator<Wait> ThrowCrateBackwards()
    {
        yield return Wait.Step;
        // The index wraps, so this is met only when Crates is empty, and it comes before the
        // remainder by zero below.
        if (cratesThrown >= Crates.Count)
        {
            throw new InvalidOperationException("Crates to thrown exceeded the available crates");
        }

        var crate = Crates[cratesThrown].Get<CrushModeCrate>();
        cratesThrown = (byte)((cratesThrown + 1) % Crates.Count);
        // A crate used before was moved out from under the boss when let go, so it is brought
        // back. It stays disabled until its animation event, and hidden until it stands at the
        // door.
        crate.Node.SetParent(Node);
        crate.Enabled = crate.Node.Active = false;

        var door = Rng.Game.Pick(DoorToThrowCrate);
        // Opening, holding and shutting take 1.6 seconds, less than the 2 between throws, so a
        // door picked twice running is shut again in time.
        Tween.Sequence(door).Then(door.TurnLocalTo(DoorOpen, DoorSeconds)).Wait(1).Then(door.TurnLocalTo(DoorShut, DoorSeconds));
        (crate.Node.Position, crate.Node.Active) = (door.Position, true);
        // Comes after the placing because the crate notes its local position as the start of its
        // jump.
        crate.Initiazlie(new Vector3(Rng.Game.Pick(roadlane), CrateHeight, Node.Position.Z));
    }
}
