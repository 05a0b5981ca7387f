namespace Chicane.Engine.Timing;

/// <summary>Time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    /// <summary>Game time since the last frame; inside a physics step, the step's length.</summary>
    public static float Delta => State.InStep ? State.StepLength : State.Delta;

    public static float RealDelta => State.RealDelta;

    /// <summary>Game time since start-up; inside a physics step, the step's.</summary>
    public static float Time => (float)ExactTime;

    public static float RealTime => (float)State.RealTime;

    /// <summary>Game time since the current scene was opened.</summary>
    public static float SceneTime => (float)(ExactTime - State.SceneStart);

    public static int FrameCount => State.FrameCount;

    /// <summary>1 is normal and 0 is stopped. A change is felt from the next frame.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(0, value);
    }

    /// <summary>Game time between physics steps.</summary>
    public static float StepLength
    {
        get => State.StepLength;
        set => State.StepLength = Math.Max(0.001f, value);
    }

    /// <summary>How far this frame lies past the last physics step, 0 to 1.</summary>
    public static float StepBlend => Math.Clamp((float)((State.Time - State.StepTime) / State.StepLength), 0, 1);

    /// <summary>The player's local date and time. Never ask the system for it: scenarios supply their own.</summary>
    public static DateTimeOffset Now =>
        World.Current.Host.WallClock?.Invoke() ?? World.Current.Host.StartDate.AddSeconds(State.RealTime);

    internal static double ExactTime => State.InStep ? State.StepTime : State.Time;

    internal static double ExactRealTime => State.RealTime;

    private static ClockState State => World.Current.Time;

    /// <summary>Completes on the main thread after some real time, as the game's clock counts it.</summary>
    public static Task Delay(float realSeconds)
    {
        var done = new TaskCompletionSource();
        World.Current.Routines.Start(new Routine(null, Steps(), isDelayedCall: true));
        return done.Task;

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(realSeconds);
            done.SetResult();
        }
    }
}
