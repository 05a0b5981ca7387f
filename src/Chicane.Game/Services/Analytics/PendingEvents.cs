namespace Chicane.Game.Services.Analytics;

/// <summary>Events that wait for their service. They leave group by group, each group in the order of queuing.</summary>
internal sealed class PendingEvents<TGroup>
    where TGroup : struct, Enum
{
    private readonly SortedDictionary<TGroup, Queue<Action>> _groups = [];

    public void Add(TGroup group, Action send)
    {
        _groups.TryAdd(group, []);
        _groups[group].Enqueue(send);
    }

    /// <summary>If a send throws, that event and those after it stay queued.</summary>
    public void Flush()
    {
        foreach (var queue in _groups.Values)
        {
            while (queue.TryPeek(out var send))
            {
                send();
                queue.Dequeue();
            }
        }
    }
}
