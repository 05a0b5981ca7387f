using Chicane.Engine.Scenes;

namespace Chicane.Engine.Timing;

internal enum RoutinePhase
{
    FirstSlice,
    Step,
    Frame,
    EndOfFrame,
}

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Routine routine)
    {
        // Listed first, so that stopping all routines from within the first slice stops this one too.
        _routines.Add(routine);
        routine.ResumeIfDue(RoutinePhase.FirstSlice);
        return routine;
    }

    public void StopAll(Component owner, bool delayedCalls)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && routine.IsDelayedCall == delayedCalls)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(RoutinePhase phase)
    {
        var app = World.Current.App;
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && app.Runs(routine.Owner?.Node))
            {
                routine.ResumeIfDue(phase);
            }
        }

        if (phase == RoutinePhase.EndOfFrame)
        {
            _routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
