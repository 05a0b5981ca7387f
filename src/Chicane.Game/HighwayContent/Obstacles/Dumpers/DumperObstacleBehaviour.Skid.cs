/*
 * Plays the truck's last act, which ChangeLanes starts. Overturn is a coroutine that sets the
 * rotation and the timing, while Skid moves the body on each step once isMakeStop is set. They
 * share _flight: while it is null the truck slides along the road, and when Overturn fills it in
 * the truck is thrown up and forward.
 */
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Obstacles.Dumpers;

public sealed partial class DumperObstacleBehaviour
{
    private static readonly Vector3 Blast = new(0, 60, 100);

    /// <summary>Null until it has been blown into the air.</summary>
    private Vector3? _flight;

    /// <summary>
    /// OnEnable casts a random number from 0 to 2 to this type, so a new member needs a wider range
    /// there.
    /// </summary>
    public enum SkidType
    {
        RightSkid,
        LeftSkid,
        CenterSkid,
    }

    public required Node Sparkparticles { get; init; }
    public required Node Explosion { get; init; }
    public SoundClip? ExplosiveCLip { get; init; }
    public required float maxXdistanceforskid { get; init; }
    public required float timetocompleteskid { get; init; }

    /// <summary>The per cent of the player's speed that it loses in each second of the skid.</summary>
    public float slowrate { get; init; } = 30;

    public SkidType TheSkidType { get; private set; }
    public bool isMakeStop { get; private set; }

    private float skidtimeelapsed { get; set; }
    private float xpositionbeforeskid { get; set; }
    private float slowtimedelta => 100 - (skidtimeelapsed * slowrate);

    private IEnumerator<Wait> Overturn()
    {
        yield return Turn(new Vector3(0, 0, -15), 0.3f);
        yield return Wait.Seconds(0.2f);
        (isMakeStop, xpositionbeforeskid) = (true, Node.Position.X);
        // Minus one mirrors both the yaw and the roll. A centre skid turns as a right one does,
        // but in half the time.
        var side = TheSkidType == SkidType.LeftSkid ? -1 : 1;
        yield return Turn(new Vector3(0, 50, -60) * side, timetocompleteskid / (TheSkidType == SkidType.CenterSkid ? 2 : 1));
        Sparkparticles.Active = true;
        yield return Wait.Seconds(0.6f);
        Node.Find<AudioSource>()?.PlayOneShotAtEffectsVolume(ExplosiveCLip);
        (Explosion.Active, _flight) = (true, Blast);
    }

    private Tween Turn(Vector3 euler, float seconds) =>
        Tween.To(Node, () => rb.Rotation, rb.MoveRotation, Quaternion.Euler(euler), seconds, Quaternion.Slerp);

    private void Skid()
    {
        skidtimeelapsed += Clock.Delta;
        // Adding to null gives null, so gravity does nothing until the blast.
        _flight += PhysicsWorld.Gravity * Clock.Delta;
        var slid = maxXdistanceforskid * Num.Clamp01(skidtimeelapsed / timetocompleteskid);
        var x = TheSkidType switch
        {
            SkidType.RightSkid => xpositionbeforeskid + slid,
            SkidType.LeftSkid => xpositionbeforeskid - slid,
            _ => 0,
        };
        // At the default slowrate of 30 the truck has 70 per cent of the player's speed after one
        // second, so the player gains on it.
        var onward = Vector3.Forward * RoadAhead.Travel(RoadAhead.PlayerSpeed * slowtimedelta / 100);
        rb.MovePosition(rb.Position.WithX(x) + onward + ((_flight ?? Vector3.Zero) * Clock.Delta));
    }
}
