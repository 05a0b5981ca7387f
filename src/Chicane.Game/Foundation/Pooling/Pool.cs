namespace Chicane.Game.Foundation.Pooling;

/// <summary>A stack of idle members: the last one returned is the first handed out. Return each member only once.</summary>
public abstract class Pool<T> : IPool<T>
{
    public bool HasBeenPrewarmed { get; private set; }

    public abstract IFactory<T> Factory { get; set; }

    protected Stack<T> Available { get; } = new();

    protected virtual string Description => "Pool";

    /// <summary>Forgets the idle members without destroying them.</summary>
    public virtual void Reset()
    {
        Available.Clear();
        HasBeenPrewarmed = false;
    }

    public virtual void Prewarm(int num)
    {
        if (HasBeenPrewarmed)
        {
            Log.Warning($"{Description} has already been prewarmed.");
            return;
        }

        for (var i = 0; i < num; i++)
        {
            Available.Push(Create());
        }

        HasBeenPrewarmed = true;
    }

    public virtual T Request() => Available.TryPop(out var member) ? member : Create();

    public virtual IEnumerable<T> Request(int num) => [.. Enumerable.Range(0, num).Select(_ => Request())];

    public virtual void Return(T member) => Available.Push(member);

    public virtual void Return(IEnumerable<T> members)
    {
        foreach (var member in members)
        {
            Return(member);
        }
    }

    protected virtual T Create() => Factory.Create();
}
