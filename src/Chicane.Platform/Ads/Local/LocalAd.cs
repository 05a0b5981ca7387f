namespace Chicane.Platform.Ads.Local;

/// <summary>What the ads of a local network share. Their products are invented, so a click leads nowhere.</summary>
internal abstract class LocalAd(LocalAdNetwork network, long priceMicros) : IAd
{
    public event Action? Opened;

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    protected LocalAdNetwork Network => network;

    protected bool IsDestroyed { get; private set; }

    public virtual void Destroy() => IsDestroyed = true;

    protected void Open() => Log.GuardEach(Opened);

    protected void Click() => Log.GuardEach(Clicked);

    protected void Pay() => Log.GuardEach(Paid, new AdValue(priceMicros, "USD"));
}
