/*
 * Runs the truck from its spawn to its destruction. OnEnable picks the skid and the starting lane,
 * and OnStep then chooses one movement for each step: Approach until the gap has closed, Drive at
 * the player's speed while ChangeLanes weaves and throws crates, and Skid once Overturn has set
 * isMakeStop. The coroutines steer through shared state such as LaneToChange, and leave writing
 * the position to Drive and Skid. Going out of sight ends the truck in whichever phase it is, and
 * OnDestroy clears up and reports the end.
 */
using Chicane.Game.Highway;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Traffic;

namespace Chicane.Game.HighwayContent.Obstacles.Dumpers;

/// <summary>A truck that settles ahead of the player, weaves while it sheds its load, and then skids off and blows up.</summary>
public sealed partial class DumperObstacleBehaviour : Component
{
    private const float SecondsALane = 2;
    private const float LooseTyreScale = 3.2f;

    /// <summary>Rocked while it weaves.</summary>
    public required Node Body { get; init; }

    /// <summary>One for each lane change.</summary>
    public required IReadOnlyList<Node> Crates { get; init; }
    public required Node LeftTyre { get; init; }
    public Node? Smoke { get; init; }

    /// <summary>The lane changes still to come.</summary>
    public required int lanetochangebeforeskid { get; set; }
    public float distancefromplayer { get; init; } = 75;
    public float carinitialZpositionoffset { get; init; } = 200;

    /// <summary>Degrees.</summary>
    public required float shakestrength { get; init; }
    public required float shakeduration { get; init; }

    public int LaneIndex { get; private set; }

    /// <summary>The x of the lane that it steers for.</summary>
    public int LaneToChange { get; private set; }
    public bool hasreachplayer { get; private set; }
    public byte cratesThrown { get; private set; }

    private float startingspeed { get; set; }
    private Tween? DrunkTween { get; set; }
    private Body rb => field ??= Node.Get<Body>();
    private Model Mesh => field ??= Body.GetInChildren<Model>();

    protected override void OnEnable()
    {
        startingspeed = RoadAhead.PlayerSpeed / 2;
        TheSkidType = (SkidType)Rng.Range(0, 3);
        // Lanes count from the left, so a truck that will skid right starts at the left edge, and
        // one that will skid left starts at the right edge.
        var lane = TheSkidType switch { SkidType.RightSkid => 0, SkidType.LeftSkid => Lanes.Last, _ => Lanes.Middle };
        (LaneIndex, LaneToChange) = (HighwayModesManager.IsChallenge ? 0 : lane, Lanes.X(lane));
        Node.Position = new Vector3(LaneToChange, Node.Position.Y, RoadAhead.PlayerPosition.Z + carinitialZpositionoffset);
    }

    protected override void OnStep()
    {
        if (!Mesh.IsSeen)
        {
            Node.Destroy();
        }
        else if (isMakeStop)
        {
            Skid();
        }
        else if (hasreachplayer)
        {
            Drive(RoadAhead.PlayerSpeed);
        }
        else
        {
            Approach();
        }
    }

    protected override void OnTriggerEnter(Collider other) => other.TrafficCar?.Smash(TrafficDestroyWay.None);

    protected override void OnDestroy()
    {
        // LetGo has moved the loose parts out from under the truck, so they would outlive it.
        // Parts still attached go with the node.
        foreach (var part in Crates.Append(LeftTyre).Where(part => !part.IsUnder(Node)))
        {
            part.Destroy();
        }

        RoadAhead.SetTimeScale(1);
        // Outside a crush run the spawner allows no further obstacle until the current one has
        // ended.
        RoadAhead.ReportEnd(HighwaySpecialObstacles.Dumper);
    }

    private void Approach()
    {
        var gap = RoadAhead.GapTo(Node);
        Drive(RoadAhead.ClosingSpeed(gap, carinitialZpositionoffset, distancefromplayer, startingspeed));
        // The cast drops the fraction, so with the default of 75 a gap of 75.9 already counts. The
        // flag set here sends later steps to Drive, so this block runs once.
        if ((int)gap <= distancefromplayer)
        {
            hasreachplayer = true;
            BlowTyre();
            Run(ChangeLanes());
            DrunkTween = Body.ShakeRotation(new Vector3(shakestrength), shakeduration).Looped();
        }
    }

    private void Drive(float speed) => rb.MovePosition(
        new Vector3(RoadAhead.Weave(rb.Position.X, LaneToChange), rb.Position.Y, rb.Position.Z + RoadAhead.Travel(speed)));

    private void BlowTyre()
    {
        Smoke?.Active = true;
        LetGo(LeftTyre, LooseTyreScale);
        var landing = new Vector3(Lanes.X(RoadAhead.RandomLane()), LeftTyre.Position.Y, Node.Position.Z - 6);
        LeftTyre.Get<TyreBlastHighway>().SetUpJumpPoints(landing);
    }

    /// <summary>
    /// Changes lane every two seconds after a first wait, so three changes fall at about 2, 4 and 6
    /// seconds and the overturn begins at 8. Each change throws a crate, so lanetochangebeforeskid
    /// must not exceed the number of Crates.
    /// </summary>
    private IEnumerator<Wait> ChangeLanes()
    {
        yield return Wait.Seconds(SecondsALane);
        while (lanetochangebeforeskid > 0)
        {
            lanetochangebeforeskid--;
            LaneIndex = RoadAhead.LaneBeside(LaneIndex);
            // Set before ThrowCrate runs, since that lands its crate in the lane being steered
            // for.
            LaneToChange = Lanes.X(LaneIndex);
            Run(ThrowCrate());
            yield return Wait.Seconds(SecondsALane);
        }

        DrunkTween?.Stop();
        yield return Wait.For(Overturn());
    }

    private IEnumerator<Wait> ThrowCrate()
    {
        yield return Wait.Step;
        if (cratesThrown >= Crates.Count)
        {
            throw new InvalidOperationException("Crates to thrown exceeded the available crates");
        }

        var crate = Crates[cratesThrown++];
        LetGo(crate, HighwayCrate.LooseScale);
        crate.Position = Node.Position.WithY(3);
        crate.Get<HighwayCrate>().Initiazlie(new Vector3(LaneToChange, HighwayCrate.RestingHeight, Node.Position.Z));
    }

    /// <summary>Beside the truck, and not at the top of the scene, a loose part is shifted with the world.</summary>
    private void LetGo(Node part, float scale)
    {
        part.SetParent(Node.Parent);
        part.Scaled(scale);
    }
}
