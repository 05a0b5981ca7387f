using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Rides;

/// <summary>A pooled rocket that flies at a multiple of the player's speed, until it hits a car or has gone its range.</summary>
public abstract class HighwayProjectile : Component
{
    /// <summary>Raised once for each launch.</summary>
    public event Action<HighwayProjectile>? RocketHasBeenDestroyed;

    /// <summary>Outlasts the rocket, so it belongs to a node that stays active.</summary>
    public AudioSource? TheAudioSource { get; init; }

    public Vector3 StartPoint { get; private set; }

    /// <summary>Set down where the rocket meets a car that it throws.</summary>
    public Template? HitBlast { get; init; }

    /// <summary>Set by a hit or a miss until the next launch: a spent rocket stays where it is and throws no more cars,
    /// whether or not its user has put it away yet.</summary>
    private bool _hasExploded;

    /// <summary>Metres: the middle of a car's body, from its origin on the road.</summary>
    private static readonly Vector3 HitAbove = new(0, 1.2f, 0);

    protected static float PlayerSpeed => PlayerMovement.instacne.plc.speed;
    protected Body rb => field ??= Node.Get<Body>();

    /// <summary>The point from which the range is measured.</summary>
    public void SetStartPosition(Vector3 pos) => StartPoint = pos;

    public virtual void Launch(Vector3 position, float yaw)
    {
        SetStartPosition(position);
        _hasExploded = false;
        Node.SetPose(position, Quaternion.Euler(0, yaw, 0));
        Node.Find<Trail>()?.Clear();
        TheAudioSource?.PlayOneShotAtEffectsVolume(TheAudioSource.Clip);
    }

    protected void SendRocketHasBeenDestroyedEvent()
    {
        _hasExploded = true;
        RocketHasBeenDestroyed?.Invoke(this);
    }

    protected abstract void Hit(TrafficCarControllor car);

    /// <summary>One physics step of flight, until the rocket is spent.</summary>
    protected abstract void Fly();

    protected sealed override void OnStep()
    {
        if (!_hasExploded)
        {
            Fly();
        }
    }

    protected override void OnEnable() => FloatingOrigin.Shifted += Shift;

    protected override void OnDisable() => FloatingOrigin.Shifted -= Shift;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_hasExploded && other.TrafficCar is { } car)
        {
            ShowHit(HitBlast, car, () => Hit(car));
            SendRocketHasBeenDestroyedEvent();
        }
    }

    /// <summary>Plays <paramref name="blast"/> on the car when <paramref name="hit"/> throws it, not when it was flying already.</summary>
    internal static void ShowHit(Template? blast, TrafficCarControllor car, Action hit)
    {
        var flying = car.CarThrownAway;
        hit();
        if (!flying && car.CarThrownAway)
        {
            RoadEffects.Show(blast, car.Node.Position + HitAbove);
        }
    }

    private void Shift(Vector3 offset) => (Node.Position, StartPoint) = (Node.Position + offset, StartPoint + offset);
}
