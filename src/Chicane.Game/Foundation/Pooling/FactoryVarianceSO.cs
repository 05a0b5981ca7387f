namespace Chicane.Game.Foundation.Pooling;

/// <summary>The base of the keyed factories that are authored as named data.</summary>
public abstract class FactoryVarianceSO<T, TKey>(string name) : IFactoryVariance<T, TKey>
    where TKey : notnull
{
    public string Name { get; } = name;

    public abstract T Create(Template key);

    public abstract Dictionary<TKey, Stack<T>> CreateBatch(int copiesPerItem);
}
