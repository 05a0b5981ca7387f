namespace Chicane.Game.Foundation.Pooling;

/// <summary>Keeps idle members of several kinds.</summary>
public interface IPoolVariance<T>
{
    void Prewarm(int num);

    T? Request(Template key);

    void Return(T member);
}
