namespace Chicane.Content.Drivers;

/// <summary>The drivers' movements, and the names by which their animators are told to make them.</summary>
public static class DriverClips
{
    /// <summary>A float from -1 (left) to 1 (right).</summary>
    public const string Steer = "Steer";

    /// <summary>A flag: the seated driver looks over a shoulder.</summary>
    public const string Reverse = "Reverse";

    public const string Idle = "Idle";
    public const string WaveLeft = "WaveLeft";
    public const string WaveRight = "WaveRight";
    public const string Collision = "Collision";
    public const string Cheer = "Cheer";
    public const string Lose = "Lose";
    public const string Tumble = "Tumble";

    private const float StandingHeight = Anatomy.ThighLength + Anatomy.ShinLength;

    private static readonly Vector3 HandOnHip = new(0.36f, 0.14f, 0.08f);

    /// <summary>
    /// Adds "Left" and "Right" for a change of lane; the flag "RaceDone" plays the defeat unless "Finish" follows it.
    /// </summary>
    internal static DriverModel AddSeated(DriverModel driver)
    {
        var animator = driver.Animator;
        driver.Legs.Inactive();
        AddShared(driver, 1.2f, t => Driving(t, animator.GetFloat(Steer)));
        animator
            .Add(Posed(driver, Reverse, 1, LookingBack).Looping())
            .Add(Posed(driver, "Left", 0.5f, t => Driving(t, -1.5f * float.SinPi(t))).Then(Idle))
            .Add(Posed(driver, "Right", 0.5f, t => Driving(t, 1.5f * float.SinPi(t))).Then(Idle))
            .Bind("RaceDone", Lose)
            .Bind("Finish", Cheer);
        return driver;
    }

    internal static DriverModel AddStanding(DriverModel driver)
    {
        AddShared(driver, 6, Standing);
        return driver;
    }

    /// <summary>
    /// Holds a driver on foot at the top of a cheer, for a picture: a picture runs no animator. At the top of the leap the
    /// feet leave the ground, which a still reads as floating, so this is caught on the way up.
    /// </summary>
    internal static DriverModel StrikeCheer(DriverModel driver)
    {
        Cheering(Standing(0), 0.12f).ApplyTo(driver);
        return driver;
    }

    /// <summary>Each movement changes the resting pose, so it serves both in the seat and on foot.</summary>
    private static void AddShared(DriverModel driver, float idleSeconds, Func<float, DriverPose> rest)
    {
        driver.Animator
            .Add(Posed(driver, Idle, idleSeconds, rest).Looping())
            .Add(Posed(driver, WaveLeft, 1.3f, t => Waving(rest(0), t, -1)).Then(Idle))
            .Add(Posed(driver, WaveRight, 1.3f, t => Waving(rest(0), t, 1)).Then(Idle))
            .Add(Posed(driver, Collision, 0.6f, t => Jolted(rest(0), t)).Then(Idle))
            .Add(Posed(driver, Cheer, 1.1f, t => Cheering(rest(0), t)).Looping())
            .Add(Posed(driver, Lose, 1.6f, t => Dejected(rest(0), t), beaten: true).Looping())
            .Add(Posed(driver, Tumble, 0.8f, t => Tumbling(rest(0), t)).Looping());
        rest(0).ApplyTo(driver);
    }

    /// <summary>A clip from a pose for each moment, which counts from 0 to 1, with the face that goes with it.</summary>
    private static Clip Posed(DriverModel driver, string name, float seconds, Func<float, DriverPose> pose, bool beaten = false) =>
        new Clip(name, seconds).Drive(time => pose(time / seconds).ApplyTo(driver), [driver.Hips, .. driver.Joints])
            .Show(driver.Face, (0, !beaten))
            .Show(driver.BeatenFace, (0, beaten));

    private static float Swing(float t, int times) => float.SinPi(2 * t * times);

    private static DriverPose Driving(float t, float steer) => new()
    {
        Hips = Vector3.Up * 0.012f * Swing(t, 2),
        TorsoTurn = new(5, 6 * steer, -13 * steer),
        HeadTurn = new(-5 + 1.5f * Swing(t, 2), 22 * steer, -7 * steer + 1.5f * Swing(t, 1)),
        Sit = 80,
        Knees = 25,
    };

    private static DriverPose LookingBack(float t) =>
        Driving(t, 0) with { TorsoTurn = new(4, 32, 0), HeadTurn = new(0, 95, 0), RightHand = new(0.6f, 0.4f, -0.2f) };

    private static DriverPose Standing(float t) => new()
    {
        Hips = new(0.012f * Swing(t, 1), StandingHeight - 0.005f + 0.005f * Swing(t, 3), 0),
        TorsoTurn = new(-3 + 1.5f * Swing(t, 3), 5 * Swing(t, 1), 2.5f * Swing(t, 1)),
        HeadTurn = new(-3 + 2 * Swing(t, 3), 16 * Swing(t, 1) * MathF.Abs(Swing(t, 1)), 4 - 3 * Swing(t, 2)),
        LeftHand = HandOnHip,
        RightHand = new(0.47f, 0.02f + 0.015f * Swing(t, 3), 0.08f),
    };

    private static DriverPose Waving(DriverPose rest, float t, int side)
    {
        var seated = rest.Sit > 0;
        var hand = new Vector3(0.74f + 0.14f * Swing(t, 4), 0.9f - 0.12f * Swing(t, 4), 0.04f);
        var pose = rest with
        {
            Hips = rest.Hips + Vector3.Up * (seated ? 0.14f : 0),
            TorsoTurn = new(0, side * 10, side * 7),
            HeadTurn = new(-6, side * (seated ? 70 : 5), side * 12),
        };
        return side < 0 ? pose with { LeftHand = hand } : pose with { RightHand = hand };
    }

    /// <summary>Thrown back into the seat, the head nodding: pitched forward, a seated driver's face went through the glass.</summary>
    private static DriverPose Jolted(DriverPose rest, float t)
    {
        var jolt = Swing(t, 2) * (1 - t);
        return rest with
        {
            Hips = rest.Hips + Vector3.Up * 0.16f * MathF.Abs(jolt),
            TorsoTurn = new(-16 * MathF.Abs(jolt), 0, 0),
            HeadTurn = new(20 * jolt, 0, 14 * jolt),
        };
    }

    private static DriverPose Cheering(DriverPose rest, float t)
    {
        var leap = MathF.Abs(Swing(t, 1));
        var fist = new Vector3(0.66f, 0.72f + 0.26f * leap, 0.14f);
        return rest with
        {
            Hips = rest.Hips + Vector3.Up * 0.2f * leap,
            TorsoTurn = new(-6, 0, 7 * Swing(t, 1)),
            HeadTurn = new(-14 * leap, 0, 8 * Swing(t, 1)),
            LeftHand = fist,
            RightHand = fist,
            Sit = rest.Sit + 18 * leap,
            Knees = rest.Knees + 50 * leap,
        };
    }

    /// <summary>
    /// Slumped back in the seat with the head hung and shaking, the hands left on the wheel. The cars' windscreens stand just
    /// ahead of the driving pose, so a slump forward put the face into the glass; a hand raised to the head read as a salute.
    /// </summary>
    private static DriverPose Dejected(DriverPose rest, float t) => rest with
    {
        Hips = rest.Hips - Vector3.Up * 0.03f,
        TorsoTurn = new(-14, 0, 0),
        HeadTurn = new(22, 18 * Swing(t, 1), 0),
    };

    private static DriverPose Tumbling(DriverPose rest, float t) => rest with
    {
        HipsTurn = new(-360 * t, 0, 0),
        HeadTurn = new(-15, 25 * Swing(t, 1), 0),
        LeftHand = new(0.75f, 0.65f + 0.25f * Swing(t, 2), 0),
        RightHand = new(0.75f, 0.65f - 0.25f * Swing(t, 2), 0),
        Sit = 25,
        Stride = 40 * Swing(t, 2),
        Knees = 45,
    };
}
