using Chicane.Engine.Assets;
using Chicane.Engine.Tweening;

namespace Chicane.Engine.Timing;

/// <summary>What a routine waits for. A started routine, a tween or a load can be yielded as it is.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double due = 0, object? subject = null) => (Kind, Due, Subject) = (kind, due, subject);

    internal enum WaitKind
    {
        Frame,
        EndOfFrame,
        Step,
        GameTime,
        RealTime,
        Condition,
        Steps,
    }

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Resumes after the next physics step's contacts.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }

    internal double Due { get; }

    internal object? Subject { get; }

    public static implicit operator Wait(Routine routine) => While(() => routine.IsRunning);

    public static implicit operator Wait(Tween tween) => While(() => tween.IsActive);

    public static implicit operator Wait(AssetOperation operation) => Until(() => operation.IsDone);

    /// <summary>Game time, counted from this call. Even 0 waits for the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Clock.ExactTime + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Clock.ExactRealTime + seconds);

    /// <summary>Asked at once and then every frame; if it already holds, the routine goes straight on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs another iterator as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}
