namespace Chicane.Game.UI.Framework;

/// <summary>Names the title over the garage's tabs.</summary>
public sealed class TabSwitcherGarage : Component
{
    public required Label TopPanelText { get; init; }
}
