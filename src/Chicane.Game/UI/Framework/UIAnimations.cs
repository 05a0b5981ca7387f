using Chicane.Game.Foundation.Utilities;

namespace Chicane.Game.UI.Framework;

/// <summary>Springs a panel open or shut.</summary>
public sealed class UIAnimations : Component
{
    private const float Seconds = 0.5f;

    public static UIAnimations Instance { get; private set; } = null!;

    /// <summary>Neither activates the panel nor resets its scale first.</summary>
    public void PlayPanelOpenAnimation(Node panel) => panel.ScaleTo(1, Seconds).Eased(Ease.OutElastic);

    public void PlayPanelCloseAnimation(Node panel) =>
        panel.ScaleTo(0, Seconds).Eased(Ease.InElastic).OnComplete(() => panel.Active = false);

    protected override void OnCreate()
    {
        if (this.BecomeTheOne(Instance))
        {
            Instance = this;
        }
    }
}
