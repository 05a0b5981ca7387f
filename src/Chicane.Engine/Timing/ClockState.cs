namespace Chicane.Engine.Timing;

/// <summary>The counters behind <see cref="Clock"/>, as doubles so that hours of play lose no precision.</summary>
internal sealed class ClockState
{
    /// <summary>A hitch slows the game down; it must not skip it ahead, or be answered by a burst of steps.</summary>
    private const double LongestFrame = 0.1;

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public double StepTime { get; private set; }

    public double SceneStart { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public int FrameCount { get; private set; }

    public bool InStep { get; private set; }

    public float Scale { get; set; } = 1;

    public float StepLength { get; set; } = 0.02f;

    public void BeginFrame(double realSeconds, bool frozen)
    {
        var clamped = Math.Min(realSeconds, LongestFrame);
        var scaled = frozen ? 0 : clamped * Scale;
        RealTime += realSeconds;
        Time += scaled;
        RealDelta = (float)clamped;
        Delta = (float)scaled;
        FrameCount++;
    }

    public void BeginScene() => SceneStart = Time;

    public bool TryBeginStep()
    {
        InStep = StepTime + StepLength <= Time;
        StepTime += InStep ? StepLength : 0;
        return InStep;
    }

    public void EndStep() => InStep = false;
}
