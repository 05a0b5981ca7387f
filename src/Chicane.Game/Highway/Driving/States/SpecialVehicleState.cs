using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Viewing;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>A timed ride in a vehicle from the special ramp, after which the car comes back blinking.</summary>
/// <param name="trafficCars">How many cars are kept on the road meanwhile.</param>
public abstract class SpecialVehicleState(byte trafficCars, float seconds = 20, float challengeSeconds = 35) : LaneSteeringState
{
    private const int BlinksAfterRide = 20;

    /// <summary>
    /// What the ride set off, such as the blasts of the cars under the ship, would otherwise crowd round the car as it
    /// comes back, and hide it just when the player looks for it.
    /// </summary>
    private const float EffectsAfterRideSeconds = 0.4f;

    /// <summary>For a vehicle that would not fit into the usual view.</summary>
    public CameraFraming? Framing { get; init; }

    /// <summary>
    /// Metres; see <see cref="Model.NearFade"/>. Given to every traffic model for the ride, so that the cars thin out
    /// along the top and bottom of a high camera's picture (<see cref="CameraFraming.EdgeFade"/>) rather than be cut
    /// through by its edge. 0 leaves the traffic solid.
    /// </summary>
    public float TrafficNearFade { get; init; }

    private readonly List<(Model Model, float Fade)> _fadedTraffic = [];

    /// <summary>Where the cloud that hides the change back stands; null for a little over the road.</summary>
    protected virtual float? GroundSmashHeight => null;

    public override void OnEnter()
    {
        HighwayManager.instance.OverrideCarWaves(trafficCars, isPriority: false);
        CameraController.Instance.Framing = Framing;
        FadeTraffic();
        Run(WaitAndEndTankPower());
    }

    public override void OnExit()
    {
        StopRoutines();
        base.OnExit();
        Node.Rotation = Quaternion.Identity;
        RoadEffects.Hurry(EffectsAfterRideSeconds);
        EndTankPower();
        CameraController.Instance.Framing = null;
        foreach (var (model, fade) in _fadedTraffic)
        {
            model.NearFade = fade;
        }

        _fadedTraffic.Clear();
        HighwayManager.instance.RestoreNormalCarWaves(forceRestore: false);
        CarBlinker.Instance.BlinkTheCar(BlinksAfterRide, invulnerable: true);
    }

    private void FadeTraffic()
    {
        var traffic = HighwayManager.instance.trafficPooling;
        foreach (var model in TrafficNearFade > 0 ? traffic.AllInChildren<Model>(includeInactive: true) : [])
        {
            _fadedTraffic.Add((model, model.NearFade));
            model.NearFade = MathF.Max(model.NearFade, TrafficNearFade);
        }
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
