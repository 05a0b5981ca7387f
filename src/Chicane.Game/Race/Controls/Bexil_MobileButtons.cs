using Chicane.Game.Race.Cars;

namespace Chicane.Game.Race.Controls;

/// <summary>Feeds the on-screen controls to the player's car. The gas is automatic.</summary>
public sealed class Bexil_MobileButtons : Component
{
    // Locks a second. Winding on takes a moment, so that a tap is a small correction; letting go is quicker.
    private const float SteerRate = 5;
    private const float ReturnRate = 9;

    public required Bexil_UIController Left { get; init; }
    public required Bexil_UIController Right { get; init; }
    public required Bexil_UIController Brake { get; init; }
    public Bexil_UIController? Nos { get; init; }

    private static Bexil_CarControllerV3? Car => VehicleRegistry.ActivePlayerVehicle is
    { BexilSettingsInstance.controllerType: ControllerType.Mobile, externalController: false } car ? car : null;

    protected override void OnFrame()
    {
        if (Car is not { canControl: true } car)
        {
            return;
        }

        var wanted = (Right.pressing ? 1 : 0) - (Left.pressing ? 1 : 0);
        var rate = wanted == 0 || wanted * car.steerInput < 0 ? ReturnRate : SteerRate;
        car.steerInput = Num.MoveTowards(car.steerInput, wanted, rate * Clock.Delta);

        // In reverse the gas is the brake, so it has to be off for as long as the brake is held.
        car.brakeInput = Brake.pressing ? 1 : 0;
        car.gasInput = 1 - car.brakeInput;
        car.handbrakeInput = 0;
        car.HoldNosButton(Nos is { pressing: true });
    }

    protected override void OnDisable()
    {
        if (Car is { } car)
        {
            car.steerInput = 0;
            car.HoldNosButton(false);
        }
    }
}
