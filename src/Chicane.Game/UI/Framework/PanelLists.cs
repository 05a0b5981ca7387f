namespace Chicane.Game.UI.Framework;

/// <summary>For panels of which one shows at a time.</summary>
public static class PanelLists
{
    /// <summary>An index outside the list hides them all.</summary>
    public static void ActivateOnly(this IReadOnlyList<Node> panels, int index)
    {
        for (var i = 0; i < panels.Count; i++)
        {
            panels[i].Active = i == index;
        }
    }
}
