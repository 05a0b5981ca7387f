/*
 * Takes a crate from rocking on the truck to rolling down its lane. Until Initiazlie is called it
 * stays where its parent carries it, and OnStart sets it shaking. That call supplies the landing
 * point, starts the roll of the child and lets OnStep move the body.
 */
using Chicane.Game.Highway.Modes;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Obstacles.Dumpers;

/// <summary>A drum off the dumper, which flies to its lane and bounds along it at half the player's speed.</summary>
public sealed class HighwayCrate : Component
{
    public const float LooseScale = 0.75f;
    public const float RestingHeight = 0.7f;

    private const float HopHeight = 2;
    private const float DodgedBehind = -6;
    private const float RollDegreesPerSecond = 500;

    /// <summary>The child that is seen and hit.</summary>
    public required Node thecrate { get; init; }
    public required Collider BoxCollider { get; init; }

    public bool initialized { get; private set; }

    /// <summary>Only its x and y count.</summary>
    public Vector3 FinishPoint { get; private set; }
    public bool isJumpOnce { get; private set; }

    private float xySpeed => isJumpOnce ? 0.07f : 0.2f;
    private Tween? ShakeCratesTween { get; set; }
    private Body Rb => field ??= Node.Get<Body>();

    public void Initiazlie(Vector3 FinishPoint)
    {
        // The shake turns this same node, so left running it would spoil the rotation reset below.
        ShakeCratesTween?.Stop();
        (this.FinishPoint, initialized, Rb.Smoothed, BoxCollider.Enabled) = (FinishPoint, true, true, true);

        // The child turns, since writing the body's own pose would cut its sweep short.
        Node.Rotation = Quaternion.Identity;
        Node.Find<AudioSource>()?.PlayAtEffectsVolume();
        thecrate.TurnLocalTo(new Vector3(0, 0, 90), 1).OnComplete(() =>
            thecrate.SpinBy(Vector3.Down * 360, 360 / RollDegreesPerSecond).Linear().Looped());
    }

    protected override void OnEnable() => thecrate.Active = true;

    protected override void OnStart()
    {
        if (!initialized)
        {
            ShakeCratesTween = Node.ShakeRotation(new Vector3(60), 0.8f).Looped(yoyo: true);
        }
    }

    protected override void OnStep()
    {
        if (!initialized)
        {
            return;
        }

        var position = Rb.Position;
        // MoveTowards goes in a straight line and returns the target itself on arrival, so the
        // exact comparison holds once the crate has come down to its height, and with that into
        // its lane.
        isJumpOnce |= position.Y == FinishPoint.Y;
        // After the landing a new height is drawn on each step, between 0.7 and 2.7 for a truck's
        // crate, and chased at the slower xySpeed.
        var height = FinishPoint.Y + (isJumpOnce ? Rng.Range(0, HopHeight) : 0);
        var aside = Vector3.MoveTowards(position, new Vector3(FinishPoint.X, height, position.Z), RoadAhead.Travel(xySpeed));
        Rb.MovePosition(aside + (Vector3.Forward * RoadAhead.Travel(RoadAhead.PlayerSpeed / 2)));
        if (HighwayModesManager.IsChallenge && thecrate.Active && RoadAhead.GapTo(Node) < DodgedBehind)
        {
            // An inactive node takes no more steps, so each dodge is counted once.
            Node.Active = false;
            RoadAhead.Player.DodgeCylindersCounter++;
            HighwayModesManager.Mode.IncreaseChallengeProgressionValue();
        }
    }
}
