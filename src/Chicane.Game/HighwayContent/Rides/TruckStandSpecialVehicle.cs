using Chicane.Game.Foundation;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.HighwayVehicle;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Rides;

/// <summary>The truck that can be ridden. Under the player it throws all that it touches; then it speeds away.</summary>
public sealed class TruckStandSpecialVehicle : SpecialVehicle
{
    private const float GetawaySpeed = 0.8f;

    public AudioSource? CarEnteredAudioSource { get; init; }

    /// <summary>The trigger at the foot of the loading ramp.</summary>
    public required Collider Col { get; init; }

    /// <summary>Shown until the car is on the ramp.</summary>
    public required Node Arrow { get; init; }

    public TrafficCarControllor TrafficCarControllor => field ??= Node.Get<TrafficCarControllor>();
    public Node? OriginalParentT { get; private set; }

    /// <summary>From the start of the player's descent until the truck is out of sight.</summary>
    public bool playerLanded { get; private set; }

    /// <summary>Set once the player is down.</summary>
    public bool increaseSpeedNow { get; set; }

    private Body Rigidbody => TrafficCarControllor.rigid;

    public void CarIsOnTheTruckStand(byte isOnRamp)
    {
        switch (isOnRamp)
        {
            case PlayerIsOnTruckStand.Climbing:
                // Its work is done once the car is on the ramp; left up, it stands over the car on the deck.
                CarEnteredAudioSource?.PlayAtEffectsVolume();
                (Arrow.Active, Node.Layer, Node.Tag) = (false, Layers.TrafficLike, "");
                break;
            case PlayerIsOnTruckStand.OnTop:
                (TrafficCarControllor.Enabled, Rigidbody.Smoothed) = (false, false);
                OriginalParentT = Node.Parent;
                MoveUnder(SpawnCarHighWay.TheSpawnedCar);
                break;
            default:
                CarEnteredAudioSource?.PlayAtEffectsVolume();
                MoveUnder(OriginalParentT);
                (Rigidbody.Smoothed, playerLanded) = (true, true);
                break;
        }
    }

    protected override void OnCreate() => PlayerIsOnTruckStand.PlayerIsOnTheTruckRamp += CarIsOnTheTruckStand;

    protected override void OnEnable()
    {
        (Arrow.Active, Node.Layer, Node.Tag) = (true, Layers.Traffic, Tags.TrafficCar);
        (playerLanded, increaseSpeedNow, Col.Enabled, TrafficCarControllor.Enabled) = (false, false, true, true);
    }

    protected override void OnStep()
    {
        if (!playerLanded)
        {
            return;
        }

        var speed = PlayerMovement.instacne.plc.speed + (increaseSpeedNow ? GetawaySpeed : 0);
        Rigidbody.MovePosition(Node.Position + (Vector3.Forward * (speed * PlayerVehicle.UnitsPerSecond * Clock.Delta)));

        // Until the player is down, switching the truck off would take the car with it.
        if (increaseSpeedNow && !TrafficCarControllor.carMesh.IsSeen)
        {
            TrafficCarControllor.ReSpwanCarForward();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Node.Layer == Layers.TrafficLike)
        {
            other.TrafficCar?.Smash(TrafficDestroyWay.FromTruckStand);
        }
    }

    protected override void OnDestroy() => PlayerIsOnTruckStand.PlayerIsOnTheTruckRamp -= CarIsOnTheTruckStand;

    private void MoveUnder(Node? parent)
    {
        Node.SetParent(parent);
        Node.Rotation = Quaternion.Identity;
    }
}
