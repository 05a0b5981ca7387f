namespace Chicane.Game.Foundation.Pooling;

/// <summary>Keeps idle members for reuse.</summary>
public interface IPool<T>
{
    void Prewarm(int num);

    T Request();

    void Return(T member);
}
