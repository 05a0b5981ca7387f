namespace Chicane.Game.Foundation.Pooling;

/// <summary>The base of the plain factories.</summary>
public abstract class Factory<T> : IFactory<T>
{
    public abstract T Create();
}
