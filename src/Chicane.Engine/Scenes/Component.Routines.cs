using Chicane.Engine.Storage;
using Chicane.Engine.Timing;

namespace Chicane.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Runs an iterator up to its first wait at once. It dies when the node is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        if (Node is not { IsActiveInScene: true } || IsDestroyed)
        {
            Log.Warning($"A routine was not started: {this} is inactive.");
            return Routine.Finished;
        }

        return World.Current.Routines.Start(new Routine(this, steps, isDelayedCall: false));
    }

    /// <summary>Calls an action later. Unlike a routine, the call still comes if the node is deactivated meanwhile.</summary>
    public Routine After(float seconds, Action action, bool realTime = false)
    {
        return World.Current.Routines.Start(new Routine(this, Steps(), isDelayedCall: true));

        IEnumerator<Wait> Steps()
        {
            yield return realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => World.Current.Routines.StopAll(this, delayedCalls: false);

    public void CancelDelayedCalls() => World.Current.Routines.StopAll(this, delayedCalls: true);
}
