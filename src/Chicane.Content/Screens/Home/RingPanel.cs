using Chicane.Game.UI.Ring;

namespace Chicane.Content.Screens.Home;

/// <summary>One of the menu's five panels. All under its <see cref="Root"/> is active only while it is the open one.</summary>
public sealed class RingPanel
{
    public RingPanel(string name)
    {
        Screen = Gui.Screen($"{name}Screen", MenuOrder.Panel);
        Root = new Node(name) { Active = name == MenuDragPanelSwitcher.Home }.With(Screen);
    }

    public Node Root { get; }

    public Node Screen { get; }

    public Canvas Canvas => Screen.Get<Canvas>();
}
