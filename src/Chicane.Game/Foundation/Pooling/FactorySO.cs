namespace Chicane.Game.Foundation.Pooling;

/// <summary>The base of the factories that are authored as named data.</summary>
public abstract class FactorySO<T>(string name) : Factory<T>
{
    public string Name { get; } = name;
}
