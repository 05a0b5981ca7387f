namespace Chicane.Game.Foundation.Utilities;

/// <summary>Reports that its node was switched on or off.</summary>
/// <remarks>No scene holds it: the scenes that act when a node is shown use a listener of their own.</remarks>
public sealed class EnableDisableListener : Component
{
    /// <summary>The first one created.</summary>
    public static EnableDisableListener? i { get; private set; }

    public Action? EnableCallback { get; set; }
    public Action? DisableCallback { get; set; }
    public CallbackList EnableEvent { get; init; } = [];
    public CallbackList DisableEvent { get; init; } = [];

    protected override void OnCreate() => i = i.IsAlive ? i : this;

    protected override void OnEnable()
    {
        EnableCallback?.Invoke();
        EnableEvent.Invoke();
    }

    protected override void OnDisable()
    {
        DisableCallback?.Invoke();
        DisableEvent.Invoke();
    }
}
