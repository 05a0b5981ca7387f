using System.Collections.Concurrent;
using Chicane.Engine.Storage;

namespace Chicane.Engine.Timing;

/// <summary>Brings continuations, posted actions and the results of workers back to the frame loop.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<(Task Work, Action Deliver)> _workers = [];

    public void Post(Action action) => _posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Makes every <c>await</c> that begins inside the scope resume here.</summary>
    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public Task<T> StartWorker<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>();

        // A thread of its own: a repeatable run blocks on it, and must not starve a pool that it may itself be running on.
        var task = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        _workers.Add((task, () => result.SetFromTask(task)));
        return result.Task;
    }

    public void RunPosted(bool waitForWorkers)
    {
        if (waitForWorkers)
        {
            WaitForWorkers();
        }

        for (int i = 0, left = _workers.Count; left > 0; left--)
        {
            var (work, deliver) = _workers[i];
            if (work.IsCompleted)
            {
                _workers.RemoveAt(i);
                Log.Guard(deliver);
            }
            else
            {
                i++;
            }
        }

        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }
    }

    public void WaitForWorkers()
    {
        foreach (var (work, _) in _workers)
        {
            work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
