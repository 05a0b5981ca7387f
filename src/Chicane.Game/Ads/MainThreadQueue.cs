using System.Collections.Concurrent;

namespace Chicane.Game.Ads;

/// <summary>Runs actions from any thread on the main one, in order and a few in each frame.</summary>
public sealed class MainThreadQueue : Component
{
    private const int MaxPerFrame = 5;

    private static readonly ConcurrentQueue<Action> Queue = new();

    public static void Enqueue(Action? action)
    {
        if (action is not null)
        {
            Queue.Enqueue(action);
        }
    }

    /// <summary>Called once, when the first scene has loaded. What was queued before then waits.</summary>
    public static void Bootstrap() => new Node(nameof(MainThreadQueue)).With(new MainThreadQueue()).Spawn().KeepAcrossScenes();

    protected override void OnFrame()
    {
        for (var done = 0; done < MaxPerFrame && Queue.TryDequeue(out var action); done++)
        {
            Log.Guard(action);
        }
    }
}
