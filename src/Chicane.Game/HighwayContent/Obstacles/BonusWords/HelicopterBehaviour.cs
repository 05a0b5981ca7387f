/*
 * Flies a letter in, weaves with it ahead of the player, lowers it and leaves. OnEnable fetches
 * the letter from BonusWordsManager and starts Deliver, which sets the timing, while OnStep moves
 * the body according to CurrentState and OnFrame rocks the model. Deliver does not let go itself:
 * it pushes ElapsedTime past LifeTime, and OnStep then calls Release. Release hands the letter to
 * AlphabetCollision and begins the exit, after which the helicopter destroys itself once out of
 * sight.
 */
using Chicane.Game.Highway;
using Chicane.Game.Highway.Viewing;

namespace Chicane.Game.HighwayContent.Obstacles.BonusWords;

/// <summary>Carries a letter ahead of the player from lane to lane, sets it down on the road and tumbles away.</summary>
public sealed class HelicopterBehaviour : Component
{
    private const float RushSpeed = 10;
    private const float DropHeight = 2.08f;
    private const float LoweringSeconds = 1.5f;
    private const float ExitAside = 25;

    public enum CurrentStateHeli
    {
        InitialRush,
        NormalOperation,
        Exiting,
    }

    public required Node Body { get; init; }

    /// <summary>The marker on the road, which gives the drop its x and z.</summary>
    public required Node MagicFieldBlue { get; init; }
    public required Node RopePivotT { get; init; }
    public required Vector3 LocalPositionOfAlphabet { get; init; }

    /// <summary>Units a second, sideways, as it leaves.</summary>
    public required float speedXmovement { get; init; }
    /// <summary>The view while it leads the player. In the usual one it would fly behind the gauges.</summary>
    public CameraFraming? Framing { get; init; }

    public float SpawnDistance { get; init; } = 150;
    public float DistanceToMaintain { get; init; } = 35;
    public float NewBoxDropWaitTime { get; init; } = 4;

    /// <summary>Seconds after which the letter is let go wherever it hangs.</summary>
    public float LifeTime { get; init; } = 12;

    /// <summary>
    /// Only moves forward. A helicopter whose lifetime runs out during the rush goes straight to
    /// Exiting.
    /// </summary>
    public CurrentStateHeli CurrentState { get; private set; }
    public Node AlphabetT { get; private set; } = null!;
    public bool TargetLocked { get; private set; }
    public bool NormalOpDone => CurrentState == CurrentStateHeli.Exiting;
    public int ActiveLane { get; private set; }

    /// <summary>
    /// The x to steer for, not a lane index. It stays 0 until the first hop, whatever ActiveLane
    /// says.
    /// </summary>
    private float LaneToChange { get; set; }
    private float ElapsedTime { get; set; }
    private float xPosToExitAt { get; set; }
    private float Rocking { get; set; }
    private Tween? Banking { get; set; }
    private Body rb => field ??= Node.Get<Body>();
    private Model MeshRenderer => field ??= Body.GetInChildren<Model>();

    public static IEnumerator<Wait> TimeScaleChange()
    {
        RoadAhead.SetTimeScale(0.3f);
        yield return Wait.Seconds(0.2f);
        RoadAhead.SetTimeScale(1);
    }

    protected override void OnEnable()
    {
        Node.Find<AudioSource>()?.Volume = SoundManagement.SoundManager.SoundEffectsVolume;
        Node.Position = new Vector3(0, Node.Position.Y, RoadAhead.PlayerPosition.Z + SpawnDistance);
        AlphabetT = BonusWordsManager.Instance.GetAlphabetModelForPlayer();
        AlphabetT.SetParent(RopePivotT);
        AlphabetT.At(LocalPositionOfAlphabet).Turned(-90, 90, 180).Active = true;
        ActiveLane = RoadAhead.RandomLane();
        Run(Deliver());
    }

    protected override void OnFrame()
    {
        // The punch of a lane change turns the same node, so rocking pauses until that tween is
        // done.
        if (!NormalOpDone && Banking is not { IsActive: true })
        {
            Rocking += Clock.Delta;
            Body.Turned(pitch: -6 * Swing(2), yaw: -30 * Swing(3));
        }

        // Runs from 0 to 1 in the given seconds and back again. With 2 seconds, a Rocking of 1 and
        // of 3 both give 0.5, a pitch of -3 degrees.
        float Swing(float seconds) => Ease.InOutSine.Apply(Num.PingPong(Rocking / seconds, 1));
    }

    protected override void OnStep()
    {
        var position = rb.Position;
        switch (CurrentState)
        {
            case CurrentStateHeli.InitialRush:
                rb.MovePosition(position + (Vector3.Forward * (RushSpeed * Clock.Delta)));
                break;
            case CurrentStateHeli.NormalOperation:
                var z = RoadAhead.PlayerPosition.Z + DistanceToMaintain;
                rb.MovePosition(new Vector3(RoadAhead.Weave(position.X, LaneToChange), position.Y, z));
                break;
            case CurrentStateHeli.Exiting when MeshRenderer.IsSeen:
                TumbleAway(position);
                break;
            // Reached only when exiting and no longer seen, since the other two states have cases
            // of their own.
            default:
                Node.Destroy();
                break;
        }

        ElapsedTime += Clock.Delta;
        // The clock also runs during the rush. Waiting, lowering and the last pause take 6.5
        // seconds by default, so a rush longer than 5.5 of the 12 cuts the delivery short.
        if (ElapsedTime > LifeTime && !NormalOpDone)
        {
            Release();
        }
    }

    protected override void OnDisable()
    {
        // Covers a slow-down from TimeScaleChange that has not run to its end.
        RoadAhead.SetTimeScale(1);

        // A ride may have taken the camera meanwhile.
        if (CameraController.Instance.Framing == Framing)
        {
            CameraController.Instance.Framing = null;
        }
    }

    private IEnumerator<Wait> Deliver()
    {
        // The rush is slow so that the player catches up: at 60 units a second the gap shrinks by
        // 50, and the 115 units from 150 to 35 take 2.3 seconds.
        yield return Wait.Until(() => RoadAhead.GapTo(Node) <= DistanceToMaintain);
        CurrentState = CurrentStateHeli.NormalOperation;
        CameraController.Instance.Framing ??= Framing;
        Run(HopLanes());
        yield return Wait.Seconds(NewBoxDropWaitTime);
        // Ends HopLanes, so that the helicopter holds its lane while the letter comes down.
        TargetLocked = true;
        for (var elapsed = 0f; elapsed < LoweringSeconds;)
        {
            yield return Wait.Frame;
            elapsed += Clock.Delta;
            // Both ends are worked out afresh each frame, as helicopter and marker keep moving.
            // The marker's place is in world space and has to be converted to the rope's; after
            // 0.75 seconds the letter is halfway down.
            var (top, bottom) =
                (AlphabetT.LocalPosition.WithY(LocalPositionOfAlphabet.Y), MagicFieldBlue.Position.WithY(DropHeight));
            AlphabetT.LocalPosition = Vector3.LerpClamped(top, RopePivotT.ToLocal(bottom), elapsed / LoweringSeconds);
        }

        yield return Wait.Seconds(1);
        // Makes the next OnStep release the letter through the same path as a timeout.
        ElapsedTime = LifeTime + 1;
    }

    private IEnumerator<Wait> HopLanes()
    {
        yield return Wait.Seconds(1);
        while (!TargetLocked)
        {
            var lane = RoadAhead.LaneBeside(ActiveLane);
            // The direction of the bank needs the old ActiveLane, so this comes before the lane is
            // overwritten.
            Banking = Body.PunchRotation(Vector3.UnitZ * (20 * Math.Sign(lane - ActiveLane)), 0.5f, swings: 2);
            (ActiveLane, LaneToChange) = (lane, Lanes.X(lane));
            yield return Wait.Seconds(1);
        }
    }

    private void Release()
    {
        // On a timeout Deliver may still be lowering the letter and would go on setting its
        // position under the new parent.
        StopRoutines();

        // Under the manager the letter is shifted with the world. Left out, it would never be reached or missed.
        AlphabetT.SetParent(BonusWordsManager.Instance.Node);
        AlphabetT.Rotation = AlphabetCollision.OnTheRoad;
        // Until this call the letter neither slides nor can be collected.
        AlphabetT.Get<AlphabetCollision>().Initialize();
        (CurrentState, xPosToExitAt) = (CurrentStateHeli.Exiting, Node.Position.X > 0 ? -ExitAside : ExitAside);
        MagicFieldBlue.Active = false;
    }

    private void TumbleAway(Vector3 position)
    {
        // The exit lies across the road: released at x 4, it heads for -25.
        var x = Num.MoveTowards(position.X, xPosToExitAt, speedXmovement * Clock.Delta);
        // At half the player's speed it is overtaken, drops out of view and is then destroyed by
        // OnStep.
        var travel = RoadAhead.Travel(RoadAhead.PlayerSpeed / 2);
        var heading = Quaternion.LookRotation(new Vector3(x, position.Y, position.Z - travel));
        // Each step multiplies the turn onto the current rotation, so it builds up into a tumble.
        // Normalizing keeps rounding errors from building up too.
        rb.MoveRotation(Quaternion.Normalize(heading * rb.Rotation * Quaternion.Euler(0, 0, MathF.Sign(xPosToExitAt) * 10)));
        rb.MovePosition(new Vector3(x, position.Y, position.Z + travel));
    }
}
