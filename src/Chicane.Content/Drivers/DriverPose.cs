using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Drivers;

/// <summary>One moment of a driver's movement. Turns are pitch, yaw and roll in degrees.</summary>
internal readonly record struct DriverPose
{
    private const float FullLockDegrees = 55;

    public Vector3 Hips { get; init; }

    public Vector3 HipsTurn { get; init; }

    public Vector3 TorsoTurn { get; init; }

    public Vector3 HeadTurn { get; init; }

    /// <summary>In the torso's space, with x counted outwards. Without one, the hand holds the steering wheel.</summary>
    public Vector3? LeftHand { get; init; }

    /// <inheritdoc cref="LeftHand"/>
    public Vector3? RightHand { get; init; }

    /// <summary>Degrees by which both thighs are raised.</summary>
    public float Sit { get; init; }

    /// <summary>Degrees by which one thigh is ahead of that, and the other behind.</summary>
    public float Stride { get; init; }

    public float Knees { get; init; }

    public void ApplyTo(DriverModel driver)
    {
        driver.Hips.At(Hips).LocalEuler = HipsTurn;
        driver.Torso.LocalEuler = TorsoTurn;
        driver.Head.LocalEuler = HeadTurn;
        Place(driver, driver.LeftArm, -1, LeftHand);
        Place(driver, driver.RightArm, 1, RightHand);
        for (var leg = 0; leg < 2; leg++)
        {
            var side = 2 * leg - 1;
            driver.Thighs[leg].Turned(side * Stride - Sit, side * 12, side * 5);
            driver.Shins[leg].Turned(Knees, 0, side * -5);
        }
    }

    private static void Place(DriverModel driver, Limb arm, int side, Vector3? hand)
    {
        if (hand is { } free)
        {
            arm.Reach(driver.Torso.ToWorld(free.WithX(side * free.X)));
        }
        else if (arm.Grip is { IsAlive: true } grip)
        {
            arm.Reach(grip.Position);
        }
        else
        {
            var wheel = Quaternion.Euler(Cockpit.WheelRake, 0, -FullLockDegrees * driver.Animator.GetFloat(DriverClips.Steer));
            arm.Reach(driver.Root.ToWorld(Cockpit.WheelFromSeat + wheel * (Vector3.Right * side * Cockpit.WheelRadius)));
        }
    }
}
