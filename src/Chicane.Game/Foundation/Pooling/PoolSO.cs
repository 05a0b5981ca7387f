namespace Chicane.Game.Foundation.Pooling;

/// <summary>A named pool that outlives scenes. While enabled, it forgets its idle members at every scene change.</summary>
public abstract class PoolSO<T>(string name) : Pool<T>
{
    public string Name { get; } = name;

    protected override string Description => $"Pool {Name}";

    public virtual void OnEnable() => Scene.Loaded += SceneChanged;

    public virtual void OnDisable()
    {
        Scene.Loaded -= SceneChanged;
        Reset();
    }

    private void SceneChanged(Scene scene) => Reset();
}
