namespace Chicane.Game.Foundation.Pooling;

/// <summary>A pool of components that is keyed by their templates.</summary>
public abstract class ComponentPoolVarianceSO<T>(string name) : PoolVarianceSO<T, Template>(name)
    where T : Component
{
    private readonly PoolParking _parking = new(name);

    public override T Request(Template key) => PoolParking.Wake(GetRequestedItemFromPool(key, key));

    /// <summary>Only parks the member. It is reused once it is also given to <c>ReturnItemBackToPool</c>.</summary>
    public override void Return(T member) => _parking.Park(member);

    public override void OnDisable()
    {
        base.OnDisable();
        _parking.Destroy();
    }

    protected override T Create(Template key) => _parking.Park(base.Create(key));

    protected override Dictionary<Template, Stack<T>> CreateBatch(int copiesPerItem)
    {
        var batch = base.CreateBatch(copiesPerItem);
        foreach (var member in batch.Values.SelectMany(members => members))
        {
            _parking.Park(member);
        }

        return batch;
    }
}
