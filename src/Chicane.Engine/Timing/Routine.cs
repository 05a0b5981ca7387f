/*
 * Drives an iterator of waits across frames. RoutineRunner calls ResumeIfDue phase by phase; IsDue
 * checks the phase against the stored wait, and Advance then runs the iterator until it yields a
 * wait that holds it back. A nested iterator takes the place of _steps while its caller rests on
 * the _callers stack. Setting _steps to null ends the routine, and the runner drops it at the end
 * of the frame.
 */
using Chicane.Engine.Scenes;
using Chicane.Engine.Storage;
using static Chicane.Engine.Timing.Wait;

namespace Chicane.Engine.Timing;

/// <summary>The handle of a running iterator; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    /// <summary>
    /// IsRunning compares this with the node's present count, so a change ends all but delayed
    /// calls.
    /// </summary>
    private readonly int _deactivations;
    private IEnumerator<Wait>? _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private int _waitingSinceFrame;

    internal Routine(Component? owner, IEnumerator<Wait>? steps, bool isDelayedCall)
    {
        (Owner, _steps, IsDelayedCall) = (owner, steps, isDelayedCall);
        _deactivations = owner?.Node?.Deactivations ?? 0;
    }

    public bool IsRunning => _steps is not null
        && (Owner is null || (!Owner.IsDestroyed && (IsDelayedCall || Owner.Node.Deactivations == _deactivations)));

    internal static Routine Finished { get; } = new(null, null, false);

    internal Component? Owner { get; }

    internal bool IsDelayedCall { get; }

    public void Stop() => _steps = null;

    internal void ResumeIfDue(RoutinePhase phase)
    {
        try
        {
            if (IsDue(phase))
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    /// <summary>
    /// Conditions are asked before the same-frame check, timed and frame waits after it: Seconds(0)
    /// yielded in frame 7 resumes in frame 8 at the earliest.
    /// </summary>
    private bool IsDue(RoutinePhase phase) => (phase, _wait.Kind) switch
    {
        (RoutinePhase.FirstSlice, _) => true,
        (RoutinePhase.Step, WaitKind.Step) => true,
        (RoutinePhase.EndOfFrame, WaitKind.EndOfFrame) => true,
        (not RoutinePhase.Frame, _) => false,
        (_, WaitKind.Condition) => Holds(_wait),
        _ when _waitingSinceFrame == Clock.FrameCount => false,
        (_, WaitKind.GameTime) => Clock.ExactTime >= _wait.Due,
        (_, WaitKind.RealTime) => Clock.ExactRealTime >= _wait.Due,
        (_, var kind) => kind == WaitKind.Frame,
    };

    private static bool Holds(Wait condition) => ((Func<bool>)condition.Subject!)();

    private void Advance()
    {
        while (IsRunning)
        {
            var steps = _steps!;
            var yielded = steps.MoveNext();
            // The iterator may have stopped this routine while it ran; going on could assign
            // _steps again and revive it.
            if (!IsRunning)
            {
                return;
            }

            if (!yielded)
            {
                _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
                continue;
            }

            (_wait, _waitingSinceFrame) = (steps.Current, Clock.FrameCount);
            if (_wait.Kind == WaitKind.Steps)
            {
                (_callers ??= new()).Push(steps);
                _steps = (IEnumerator<Wait>)_wait.Subject!;
            }
            else if (_wait.Kind != WaitKind.Condition || !Holds(_wait))
            {
                return;
            }
        }
    }
}
