using Chicane.Game.Race.Cars;

namespace Chicane.Game.Race.Drivers;

/// <summary>Keeps a driver's hands on the steering wheel of the car that they sit in.</summary>
public sealed class PlayerDriving_IK : Component
{
    public required Limb LeftArm { get; init; }
    public required Limb RightArm { get; init; }

    protected override void OnStart()
    {
        if (Node.FindInParents<Bexil_CarControllerV3>()?.SteeringWheel is { } wheel)
        {
            var grips = wheel.Children.Where(child => child.Name.Contains("Grip")).ToList();
            LeftArm.Grip = grips.MinBy(grip => grip.LocalPosition.X);
            RightArm.Grip = grips.MaxBy(grip => grip.LocalPosition.X);
        }
    }
}
