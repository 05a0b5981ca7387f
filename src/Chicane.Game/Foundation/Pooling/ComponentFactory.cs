namespace Chicane.Game.Foundation.Pooling;

/// <summary>Spawns a template and hands out the component at its root.</summary>
public sealed class ComponentFactory<T>(Template template) : Factory<T>
    where T : Component
{
    public Template TheComponent { get; set; } = template;

    public override T Create() => TheComponent().Spawn().Get<T>();
}
