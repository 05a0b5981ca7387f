/*
 * Drives a car that alternates between blocking the player and overtaking. OnEnable parks it
 * ahead, and WaitForPlayer calls Block once the player is near. From then on OnStep moves it by
 * its state: Rush takes it forward again after it has been passed or touched, and OnFrame returns
 * it to Block when its lead is large enough. OnFrame also counts the time and ends the cycle in
 * Exiting, where the car drives on until it is out of sight and is destroyed.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Traffic;

namespace Chicane.Game.HighwayContent.Obstacles.Police;

/// <summary>Waits for the player, then keeps getting in the way until its time is up.</summary>
public sealed class PoliceCarBehaviour : SpecialVehicle
{
    private const float ParkedAhead = 200;
    private const float PassedBy = 10;
    /// <summary>
    /// Added to the player's speed: at a speed of 1 a blocking car does 0.9 and is caught up, while
    /// a rushing one does 1.4 and pulls away.
    /// </summary>
    private const float BlockingOffset = -0.1f;
    private const float RushingOffset = 0.4f;

    // Units a second, sideways.
    private const float BlockingSwerve = 5.5f;
    private const float RushingSwerve = 8;

    /// <summary>
    /// The lead at which a rush turns back into blocking. Each Rush draws it anew, between 30 and
    /// 40.
    /// </summary>
    private int _gapToBlockAgain;

    public enum PoliceState
    {
        Initializing,
        ForwardBlocking,
        RushingForwardToBlockPhase,
        Exiting,
    }

    /// <summary>Seconds, from when the player has come close.</summary>
    public float LifeTime { get; init; } = 12;
    public PoliceState currnetPoliceState { get; private set; }
    public float TimeElapsed { get; private set; }

    /// <summary>The lane that it heads for while it overtakes.</summary>
    public int currentLane { get; private set; }
    public bool IsInitialized => currnetPoliceState != PoliceState.Initializing;
    public float SpeedOffset_RelativeTPlayer =>
        currnetPoliceState == PoliceState.ForwardBlocking ? BlockingOffset : RushingOffset;

    private Body rb => field ??= Node.Get<Body>();
    private Model Mesh => field ??= Node.GetInChildren<Model>();
    private Collider TheCollider => field ??= Node.Get<Collider>();

    protected override void OnEnable()
    {
        currnetPoliceState = PoliceState.Initializing;
        Node.Find<AudioSource>()?.Volume = SoundManagement.SoundManager.SoundEffectsVolume;
        Node.Position = new Vector3(Lanes.X(RoadAhead.RandomLane()), Node.Position.Y, RoadAhead.PlayerPosition.Z + ParkedAhead);
        Run(WaitForPlayer());
    }

    protected override void OnFrame()
    {
        // The clock stands still while the car is parked, so a slow approach uses up none of its
        // time.
        TimeElapsed += IsInitialized ? Clock.Delta : 0;
        // Tested before the lead, so that a car whose time is up can't go back to blocking.
        if (TimeElapsed > LifeTime)
        {
            currnetPoliceState = PoliceState.Exiting;
        }
        else if (currnetPoliceState == PoliceState.RushingForwardToBlockPhase && RoadAhead.GapTo(Node) >= _gapToBlockAgain)
        {
            Block();
        }
    }

    protected override void OnStep()
    {
        // Initializing has no case, which is what keeps the car parked until Block.
        switch (currnetPoliceState)
        {
            case PoliceState.ForwardBlocking:
                Drive(RoadAhead.PlayerPosition.X, BlockingSwerve);
                if (RoadAhead.GapTo(Node) <= -PassedBy)
                {
                    Rush();
                }

                break;
            case PoliceState.RushingForwardToBlockPhase:
                if (RoadAhead.Player.activeLane == currentLane)
                {
                    // Adding at least 1 and less than the lane count can't end in the same lane:
                    // with four lanes, 2 added to lane 3 gives 5 % 4 = 1.
                    currentLane = (currentLane + Rng.Range(1, Lanes.Count)) % Lanes.Count;
                }

                Drive(Lanes.X(currentLane), RushingSwerve);
                break;
            case PoliceState.Exiting:
                // Its own x as the target keeps it straight, and the rushing offset still applies,
                // so it outpaces the player.
                Drive(rb.Position.X, swerve: 0);
                if (!Mesh.IsSeen)
                {
                    Node.Destroy();
                }

                break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        other.TrafficCar?.Smash(TrafficDestroyWay.None);
        if (other.Node.Layer == Layers.HighwayPlayer && currnetPoliceState != PoliceState.Exiting)
        {
            Rush();
        }
    }

    protected override void OnDestroy() => RoadAhead.ReportEnd(HighwaySpecialObstacles.Police);

    private IEnumerator<Wait> WaitForPlayer()
    {
        var gap = Rng.Range(50, 60);
        yield return Wait.Until(() => RoadAhead.GapTo(Node) <= gap);
        Block();
    }

    private void Block()
    {
        currnetPoliceState = PoliceState.ForwardBlocking;
        // Undoes what LetPlayerThrough did in the last rush; otherwise the player could drive
        // through the next block.
        PhysicsWorld.IgnoreCollision(TheCollider, RoadAhead.Player.BodyCollider, ignore: false);
    }

    private void Rush()
    {
        // Starts from the lane the car is in. If the player is there too, the next OnStep picks
        // another.
        currentLane = RoadAhead.Player.GetLaneBasedOnCurrentXPosition(Num.RoundToInt(Node.Position.X));
        (currnetPoliceState, _gapToBlockAgain) = (PoliceState.RushingForwardToBlockPhase, Rng.Range(30, 40));
        Run(LetPlayerThrough());
    }

    /// <summary>Not at once: the player has yet to be told of the touch that began the rush.</summary>
    private IEnumerator<Wait> LetPlayerThrough()
    {
        yield return Wait.Step;
        PhysicsWorld.IgnoreCollision(TheCollider, RoadAhead.Player.BodyCollider);
    }

    /// <summary>
    /// Sideways it covers at most swerve * Delta, so 5.5 over 0.02 seconds gives 0.11. Forwards it
    /// follows the player's speed, so the gap changes only by the offset.
    /// </summary>
    private void Drive(float x, float swerve) => rb.MovePosition(new Vector3(
        Num.MoveTowards(rb.Position.X, x, swerve * Clock.Delta),
        rb.Position.Y,
        rb.Position.Z + RoadAhead.Travel(RoadAhead.PlayerSpeed + SpeedOffset_RelativeTPlayer)));
}
