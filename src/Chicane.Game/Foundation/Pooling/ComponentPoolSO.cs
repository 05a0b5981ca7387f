/*
 * Wraps the inherited stack so that a member sits switched off under the parking root while idle
 * and is switched on when requested.
 */
namespace Chicane.Game.Foundation.Pooling;

/// <summary>A <see cref="PoolSO{T}"/> of components, which parks them as <see cref="ComponentPool{T}"/> does.</summary>
public abstract class ComponentPoolSO<T>(string name) : PoolSO<T>(name)
    where T : Component
{
    private readonly PoolParking _parking = new(name);

    public Node PoolRoot => _parking.Root;

    public void SetParent(Node? parent) => _parking.SetParent(parent);

    public override T Request() => PoolParking.Wake(base.Request());

    public override void Return(T member) => base.Return(_parking.Park(member));

    public override void OnDisable()
    {
        base.OnDisable();
        _parking.Destroy();
    }

    /// <summary>
    /// Parks here too, because Prewarm pushes new members straight onto the stack without going
    /// through Return.
    /// </summary>
    protected override T Create() => _parking.Park(base.Create());
}
