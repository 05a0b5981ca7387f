namespace Chicane.Game.Foundation.Pooling;

/// <summary>Reuses the nodes of one template: idle ones wait, switched off, under a root of the pool's own.</summary>
public class ComponentPool<T>(Template member) : Pool<T>
    where T : Component
{
    private readonly PoolParking _parking = new(typeof(T).Name);

    public override IFactory<T> Factory { get; set; } = new ComponentFactory<T>(member);

    public Node PoolRoot => _parking.Root;

    public void SetParent(Node? parent) => _parking.SetParent(parent);

    public override T Request() => PoolParking.Wake(base.Request());

    public override void Return(T member) => base.Return(_parking.Park(member));

    /// <summary>Destroys the root with everything under it.</summary>
    public void OnDisable()
    {
        _parking.Destroy();
        Reset();
    }

    protected override T Create() => _parking.Park(base.Create());
}
