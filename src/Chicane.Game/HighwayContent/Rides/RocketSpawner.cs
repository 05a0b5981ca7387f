using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;

namespace Chicane.Game.HighwayContent.Rides;

/// <summary>Puts the rocket onto the road now and then in an endless run, and takes it away once it is out of reach.</summary>
public sealed class RocketSpawner : Component
{
    /// <summary>In the fog.</summary>
    private const float PlacedAhead = 280;

    private const float GoneAhead = 320;
    private const float GoneBehind = 30;

    private float _lastKm;

    public required Rocket Rocket { get; init; }

    /// <summary>From the start, or from the end of one rocket, to the next.</summary>
    public required float KilometresBetween { get; init; }

    protected override void OnStart() => Enabled = HighwayModesManager.CurrentMode == HighwayMode.EndlessMode;

    protected override void OnFrame()
    {
        if (!HighwayManager.isGameStarted)
        {
            return;
        }

        var (car, km) = (PlayerMovement.instacne, HighwayManager.instance.distanceKilometers);
        if (Rocket.Node.Active || SpecialPowerManager.Instance is { IsReady: true })
        {
            _lastKm = km;
            Rocket.Node.Active &= Rocket.Node.Position.Z - car.Node.Position.Z is > -GoneBehind and < GoneAhead;
        }
        else if (km >= _lastKm + KilometresBetween && car.PlayerStateMachine.IsIn(PlayerStates.Normal))
        {
            Rocket.PutOnRoad(new Vector3(Lanes.X(Rng.Range(0, Lanes.FirstOncoming)), 0, car.Node.Position.Z + PlacedAhead));
        }
    }
}
