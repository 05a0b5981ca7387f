using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Viewing;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>A timed ride in a vehicle from the special ramp, after which the car comes back blinking.</summary>
/// <param name="trafficCars">How many cars are kept on the road meanwhile.</param>
public abstract class SpecialVehicleState(byte trafficCars, float seconds = 20, float challengeSeconds = 35) : LaneSteeringState
{
    private const int BlinksAfterRide = 20;

    /// <summary>For a vehicle that would not fit into the usual view.</summary>
    public CameraFraming? Framing { get; init; }

    protected float GroundSmashHeight { get; init; } = 4;

    public override void OnEnter()
    {
        HighwayManager.instance.OverrideCarWaves(trafficCars, isPriority: false);
        CameraController.Instance.Framing = Framing;
        Run(WaitAndEndTankPower());
    }

    public override void OnExit()
    {
        StopRoutines();
        base.OnExit();
        Node.Rotation = Quaternion.Identity;
        EndTankPower();
        CameraController.Instance.Framing = null;
        HighwayManager.instance.RestoreNormalCarWaves(forceRestore: false);
        CarBlinker.Instance.BlinkTheCar(BlinksAfterRide, invulnerable: true);
    }

    private IEnumerator<Wait> WaitAndEndTankPower()
    {
        yield return Wait.Seconds(HighwayModesManager.IsChallenge ? challengeSeconds : seconds);
        fsm.RequestStateChange(PlayerStates.Normal);
    }

    private void EndTankPower()
    {
        Player.ChangeBodyMeshesActiveState(true);
        Player.SendSpecialVehicleRampSEndedEvent();
        Player.ShowGroundSmash(GroundSmashHeight);
    }
}
