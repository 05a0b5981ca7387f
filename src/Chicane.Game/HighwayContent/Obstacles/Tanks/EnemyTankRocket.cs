using Chicane.Game.Foundation;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Traffic;

namespace Chicane.Game.HighwayContent.Obstacles.Tanks;

/// <summary>A rocket that homes in on a traffic car or on the player.</summary>
/// <remarks>No scene holds it: the tank's shot is decided by its crosshair, and nothing launches this rocket.</remarks>
public sealed class EnemyTankRocket : Component
{
    private const float SnapDistance = 5;

    private float _travelled;

    public AudioSource? TheAudioSource { get; init; }

    /// <summary>A multiple of the player's speed.</summary>
    public required float rocketSpeed { get; init; }

    /// <summary>How far it gets along the road.</summary>
    public required float rocketRange { get; init; }

    public Node? Target { get; private set; }
    public bool isForPlayer { get; private set; }

    private Body rb => field ??= Node.Get<Body>();

    public void InitializeRocket(Node Target, bool isForPlayer) => (this.Target, this.isForPlayer) = (Target, isForPlayer);

    protected override void OnStart() => TheAudioSource?.Volume = SoundManagement.SoundManager.SoundEffectsVolume;

    protected override void OnStep()
    {
        if (Target is null)
        {
            return;
        }

        if (_travelled > rocketRange)
        {
            Node.Destroy();
        }

        var (from, goal) = (rb.Position, Target.Position);
        var to = Vector3.MoveTowards(from, goal, RoadAhead.Travel(rocketSpeed * RoadAhead.PlayerSpeed));
        to = Vector3.Distance(to, goal) <= SnapDistance ? goal : to;
        _travelled += to.Z - from.Z;
        rb.MovePosition(to);
        rb.MoveRotation(Quaternion.LookRotation(goal - from));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isForPlayer && other.Node.Layer == Layers.HighwayPlayer)
        {
            RoadAhead.Player.CrashTheCar(RoadAhead.Player.coinCounter <= 0, HighwayCollision.ConstructionSiteHit);
            Node.Destroy();
        }
        else if (!isForPlayer && other.TrafficCar is { } car)
        {
            car.ThrowTheTrafficCar(ThrowCarDirection.Forward, TrafficDestroyWay.None);
            Node.Destroy();
        }
    }
}
