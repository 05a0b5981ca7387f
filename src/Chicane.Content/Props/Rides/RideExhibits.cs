/*
 * Pairs each ramp and vehicle with a name and the method that builds it, handing over methods
 * rather than finished nodes.
 */
namespace Chicane.Content.Props.Rides;

/// <summary>The ramps, and the vehicles that they hand out.</summary>
internal sealed class RideExhibits : IExhibitor
{
    /// <summary>
    /// TruckStand needs a lambda, as its out parameter keeps it from being passed directly.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new ModelExhibit("Rides/JumpRamp", RampLooks.JumpRamp),
        new ModelExhibit("Rides/SpecialRamp", RampLooks.SpecialRamp),
        new ModelExhibit("Rides/TruckStand", () => RampLooks.TruckStand(out _)),
        new ModelExhibit("Rides/Tank", RideLooks.Tank),
        new ModelExhibit("Rides/SpaceShip", RideLooks.SpaceShip),
        new ModelExhibit("Rides/BarrageTank", RideLooks.BarrageTank),
        new ModelExhibit("Rides/ElectroCar", RideLooks.ElectroCar),
    ];
}
