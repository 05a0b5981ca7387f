/*
 * Serves a request from the stack of its key and falls back on the factory when that stack is
 * missing or empty. Callers take a member with GetRequestedItemFromPool and give it back with
 * ReturnItemBackToPool under the same key; the plain Request and Return do nothing here and are
 * left to subclasses. OnEnable and OnDisable belong in pairs, since they add and remove the scene
 * subscription.
 */
namespace Chicane.Game.Foundation.Pooling;

/// <summary>A named pool with a stack for each key. While enabled, it forgets its idle members at every scene change.</summary>
public abstract class PoolVarianceSO<T, TKey>(string name) : IPoolVariance<T>
    where TKey : notnull
{
    public string Name { get; } = name;

    public bool HasBeenPrewarmed { get; private set; }

    public abstract IFactoryVariance<T, TKey> Factory { get; set; }

    protected Dictionary<TKey, Stack<T>> Available { get; private set; } = [];

    public virtual void OnEnable() => Scene.Loaded += SceneChanged;

    public virtual void OnDisable()
    {
        Scene.Loaded -= SceneChanged;
        Reset();
    }

    public virtual void Reset()
    {
        Available.Clear();
        HasBeenPrewarmed = false;
    }

    public virtual void Prewarm(int num)
    {
        if (HasBeenPrewarmed)
        {
            Log.Warning($"Pool {Name} has already been prewarmed.");
            return;
        }

        // Replaces the whole dictionary, so prewarm before members are returned: stacks filled
        // earlier are dropped, not merged.
        Available = CreateBatch(num);
        HasBeenPrewarmed = true;
    }

    /// <summary>Gives nothing here: only a subclass knows a template's key.</summary>
    public virtual T? Request(Template key) => default;

    public virtual void Return(T member)
    {
    }

    /// <summary>
    /// The key picks the stack but the template makes a new member, so both must stand for the same
    /// kind.
    /// </summary>
    public virtual T GetRequestedItemFromPool(Template template, TKey key) =>
        Available.TryGetValue(key, out var idle) && idle.TryPop(out var member) ? member : Create(template);

    public virtual void ReturnItemBackToPool(T member, TKey key)
    {
        if (!Available.TryGetValue(key, out var idle))
        {
            Available[key] = idle = new Stack<T>();
        }

        idle.Push(member);
    }

    protected virtual T Create(Template key) => Factory.Create(key);

    protected virtual Dictionary<TKey, Stack<T>> CreateBatch(int copiesPerItem) => Factory.CreateBatch(copiesPerItem);

    private void SceneChanged(Scene scene) => Reset();
}
