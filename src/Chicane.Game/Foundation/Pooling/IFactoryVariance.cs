namespace Chicane.Game.Foundation.Pooling;

/// <summary>Makes members of several kinds, each from its template.</summary>
public interface IFactoryVariance<T, TKey>
    where TKey : notnull
{
    T Create(Template key);

    Dictionary<TKey, Stack<T>> CreateBatch(int copiesPerItem);
}
