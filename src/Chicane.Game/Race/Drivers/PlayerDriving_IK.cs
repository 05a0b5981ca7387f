namespace Chicane.Game.Race.Drivers;

/// <summary>On a car: keeps its driver's hands on the steering wheel.</summary>
public sealed class PlayerDriving_IK : Component
{
    public required Limb LeftArm { get; init; }
    public required Limb RightArm { get; init; }

    protected override void OnStart()
    {
        LeftArm.Grip = Node.Parent?.Parent?.FindChild("Left_Turn");
        RightArm.Grip = Node.Parent?.Parent?.FindChild("Right_Turn");
    }
}
