namespace Chicane.Game.Foundation.Pooling;

/// <summary>Makes the members of a pool.</summary>
public interface IFactory<out T>
{
    T Create();
}
