namespace Chicane.Engine.Timing;

/// <summary>
/// Work off the main thread. Its task completes on the main thread at the start of a frame, in a repeatable run always
/// the next one, and quitting waits for it. The work must not touch the scene or wait for the main thread.
/// </summary>
public static class Workers
{
    public static Task<T> Run<T>(Func<T> work) => World.Current.MainThread.StartWorker(work);

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });
}
