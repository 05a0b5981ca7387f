using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Services.RemoteConfig;

namespace Chicane.Game.Ads.Placements;

/// <summary>
/// Opens the fuel pop-up each time the tank of a run turns low, when the remote switch allows its ad, and takes it away
/// when the run stops for a revive, ends or leaves the road.
/// </summary>
/// <remarks>
/// Without the switch the pop-up would drain into nothing and could not be closed, so it is not opened at all. It drains
/// on game time, which a revive stops; an ad over the revive offer would hide the offer's own countdown.
/// </remarks>
public sealed class AdPopUpOnLowFuel : Component
{
    private bool _wasLow;

    public required AdPopUp PopUp { get; init; }

    protected override void OnLateFrame()
    {
        var player = PlayerMovement.instacne;
        if (!player.IsAlive || !HighwayManager.isGameStarted)
        {
            return;
        }

        var isLow = player.plc.fuelTank < player.plc.fuelTankCapacity * PlayerMovement.LowFuelShare;
        var isDriving = !HighwayManager.revivescreenactive && !HighwayManager.instance.HasEnded
            && player.PlayerStateMachine.IsIn(PlayerStates.Normal);
        if (!isDriving)
        {
            PopUp.Node.Active = false;
        }
        else if (isLow && !_wasLow && RemoteConfigManager_Firebase.ReadBool(AdPopUp.AutoAdKey))
        {
            PopUp.Node.Active = true;
        }

        _wasLow = isLow;
    }
}
