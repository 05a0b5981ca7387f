using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.HighwayVehicle;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Rides;

/// <summary>The rocket pickup. Used, it rides on the car for a moment and then clears the lane ahead.</summary>
public sealed class Rocket : PickupPowBase, IPickupPower
{
    private const float FuseSeconds = 2.5f;
    private const float DegreesPerStep = 5;

    private static readonly Vector3 Mount = new(0, 0.442f, 0.521f);

    private Vector3? _standing;

    /// <summary>Its parent while it lies or flies, which is shifted with the world.</summary>
    public required Node Road { get; init; }

    /// <summary>Stands upright on the road, and is laid flat to be fired.</summary>
    public required Node Missile { get; init; }

    /// <summary>
    /// Where the missile's looks ride on the car, from the pickup's origin, and at what size; they stay there as it flies,
    /// while its trigger keeps to the middle of the lane.
    /// </summary>
    public (Vector3 Position, float Scale)? Mounted { get; init; }

    /// <summary>Shown only while the rocket waits to be picked up.</summary>
    public Node? Lure { get; init; }

    public Node? FireBlast { get; init; }

    /// <summary>Set down where the fired rocket meets each car that it throws; a car that runs into the pickup gets none.</summary>
    public Template? HitBlast { get; init; }
    public AudioSource? PickUpSource { get; init; }
    public float PlayerSpeedOffset { get; init; } = 0.5f;

    /// <summary>Flying ahead of the car after the fuse, rather than lying on the road or riding on the car.</summary>
    private bool Fired => HasBeenAcquired && Node.Parent == Road;

    public void PutOnRoad(Vector3 position)
    {
        Node.SetParent(Road);
        Node.SetPose(position, Quaternion.Identity);
        Prepare(isAcquired: false);
    }

    public void UseThePower()
    {
        StopRoutines();
        Node.SetParent(HighwayManager.instance.activePlayer);
        Node.At(Mount).Turned(Quaternion.Identity);
        Prepare(isAcquired: true);
        Run(Fire());
    }

    protected override void OnStep()
    {
        if (Fired)
        {
            var speed = (PlayerMovement.instacne.plc.speed + PlayerSpeedOffset) * PlayerVehicle.UnitsPerSecond;
            rb.MovePosition(Node.Position + (Vector3.Forward * (speed * Clock.Delta)));
            Missile.Rotate(Vector3.Up * DegreesPerStep);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player && !HasBeenAcquired && SpecialPowerManager.Instance is { } powers)
        {
            HasBeenAcquired = true;
            PickUpSource?.PlayAtEffectsVolume();
            powers.AddPowerToPooling(Node);
            powers.AcquiredPower = this;
        }
        else if (other.TrafficCar is { } car && (HasBeenAcquired || !car.IsSpecial))
        {
            // Only the player's own shot takes a ramp away.
            HighwayProjectile.ShowHit(Fired ? HitBlast : null, car, () => car.Smash(TrafficDestroyWay.FromTank));
        }
    }

    private void Prepare(bool isAcquired)
    {
        _standing ??= Missile.LocalPosition;
        var (position, scale) = isAcquired && Mounted is { } mounted ? mounted : (_standing.Value, 1);
        Missile.At(position).Scaled(scale).Turned(pitch: isAcquired ? 90 : 0);
        Lure?.Active = !isAcquired;
        FireBlast?.Active = false;
        (HasBeenAcquired, rb.Smoothed, Node.Active) = (isAcquired, false, true);
    }

    private IEnumerator<Wait> Fire()
    {
        yield return Wait.Seconds(FuseSeconds);
        FireBlast?.Active = true;
        Node.SetParent(Road);
        (Node.Rotation, rb.Smoothed) = (Quaternion.Identity, true);
    }
}
