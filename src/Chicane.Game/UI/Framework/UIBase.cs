namespace Chicane.Game.UI.Framework;

/// <summary>The base of every screen: opens and closes panels, and keeps the menu's swipe off while one is open.</summary>
public abstract class UIBase : Component
{
    private const float NoticeSeconds = 2;

    /// <summary>Whether swipes were on before the last panel opened. One slot, not a stack.</summary>
    public static bool ScreenDragConditionCached { get; set; }

    public Node? NotEnoughCoinsPanel { get; init; }
    public Node? PurchaseSuccessfullPanel { get; init; }

    public static void OpenThePanel(Node panelToOpen)
    {
        ScreenDragConditionCached = ScreenDrag.isActive;
        ScreenDrag.isActive = false;
        panelToOpen.Active = true;
    }

    /// <summary>
    /// With animation, a panel that has a <see cref="CloseAfterAnimation"/> closes at the end of its exit clip.
    /// </summary>
    public static void CloseThisPanel(Node panelToClose, bool withAnimation)
    {
        ScreenDrag.isActive = ScreenDragConditionCached;
        if (withAnimation && panelToClose.FindInChildren<CloseAfterAnimation>() is { } closer)
        {
            closer.PlayExitAnimation();
        }
        else
        {
            panelToClose.Active = false;
        }
    }

    /// <param name="duration">Seconds of game time.</param>
    public static IEnumerator<Wait> CloseThePanelAfterTime(float duration, Node panel, bool withAnimation)
    {
        yield return Wait.Seconds(duration);
        if (panel.IsAlive)
        {
            CloseThisPanel(panel, withAnimation);
        }
    }

    public void CloseAfterTime(float duration, Node panel, bool withAnimation) =>
        Run(CloseThePanelAfterTime(duration, panel, withAnimation));

    public virtual void OpenNotEnoughCoinsPanel()
    {
    }

    public virtual void OpenPurchaseSucessfullPanel()
    {
    }

    /// <summary>Shows a panel for two seconds of game time.</summary>
    protected void ShowNotice(Node? panel)
    {
        // Opening it a second time would remember "swipes off" as the state to return to.
        if (panel is { Active: false })
        {
            OpenThePanel(panel);
            CloseAfterTime(NoticeSeconds, panel, withAnimation: false);
        }
    }
}
