/*
 * Follows the road's light through a static event, from enabling until disabling, and turns Lamps
 * on only for Night.
 */
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Road;

namespace Chicane.Game.Highway.Traffic;

/// <summary>Switches a vehicle's lamps on while the player is in the dark.</summary>
public sealed class NightLights : Component
{
    public required Node Lamps { get; init; }

    protected override void OnEnable()
    {
        FogControllerHighway.EnviornmentChanged += Show;
        // Applies the present light at once, without waiting for a change; no living player counts
        // as Day.
        Show(PlayerMovement.instacne.IsAlive ? PlayerMovement.instacne.PlayerEnvironement : HighwayEnvirornment.Day);
    }

    protected override void OnDisable() => FogControllerHighway.EnviornmentChanged -= Show;

    private void Show(HighwayEnvirornment light) => Lamps.Active = light == HighwayEnvirornment.Night;
}
