namespace Chicane.Game.UI.Framework;

/// <summary>
/// Closes a panel at the end of the clip "Exit" on its node, whose last event calls <see cref="CloseThePanel"/>.
/// </summary>
public sealed class CloseAfterAnimation : Component
{
    public required Node PanelToClose { get; init; }
    public CallbackList PanelClosed { get; init; } = [];

    /// <summary>Switched on again when the panel has closed.</summary>
    public IReadOnlyList<Node?> OtherObjToHandle { get; init; } = [];

    public void PlayExitAnimation() => Node.Get<Animator>().Play("Exit");

    public void CloseThePanel()
    {
        UIBase.CloseThisPanel(PanelToClose, withAnimation: false);
        PanelClosed.Invoke();
        EnableAnyOtherObjects();
    }

    public void EnableAnyOtherObjects()
    {
        foreach (var node in OtherObjToHandle)
        {
            node?.Active = true;
        }
    }

    public void ClosePanel() => Node.Active = false;
}
