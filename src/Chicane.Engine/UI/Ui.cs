using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>Asks the UI what lies where. Points are window pixels from the bottom left.</summary>
public static class Ui
{
    private static UiTree Tree => World.Current.Ui.Tree;

    /// <summary>The node at which a click would stop, if any.</summary>
    public static Node? HitTest(Vector2 point) => Front(Tree.Collect(clickableOnly: true), point);

    /// <summary>Every node that blocks clicks at the point, front-most first.</summary>
    public static List<Node> HitTestAll(Vector2 point) =>
        [.. Tree.Collect(clickableOnly: true).ToArray().Where(hit => hit.Catches(point)).Select(hit => hit.Component.Node).Reverse().Distinct()];

    /// <summary>The control that a click would go to, usable or not.</summary>
    public static Control? ControlAt(Vector2 point) => ControlOf(HitTest(point));

    /// <summary>Whether a click on the control's centre would reach it now.</summary>
    public static bool CanReach(Control control) =>
        control.IsUsable && ControlAt(Placement.Of(control.Node).ScreenArea.Center) == control;

    /// <summary>The usable controls that a click on their centre would reach, front-most first.</summary>
    public static List<ReachableControl> ReachableControls()
    {
        List<ReachableControl> found = [];
        var elements = Tree.Collect(clickableOnly: true);
        for (int i = elements.Length - 1; i >= 0; i--)
        {
            if (Reached(elements, i) is { } control)
            {
                var texts = control.Node.AllInChildren<Label>().Where(label => label.Enabled).Select(label => label.Text);
                found.Add(new ReachableControl(control, [.. texts], elements[i].Placement.ScreenArea.Center));
            }
        }

        return found;
    }

    /// <summary>The labels with text that are drawn, back to front, including those behind a panel.</summary>
    public static List<Label> VisibleLabels() =>
    [
        .. from element in Tree.Collect().ToArray()
           where element is { IsVisible: true, Component: Label { Alpha: > 0, Text.Length: > 0 } }
           where !element.Placement.ScreenArea.Intersect(element.Clip).IsEmpty
           select (Label)element.Component,
    ];

    /// <summary>The controls that are drawn, back to front, including those behind a panel or a shade.</summary>
    public static List<Control> VisibleControls() =>
    [
        .. from element in Tree.Collect().ToArray()
           where element is { IsVisible: true, Component: Control }
           where !element.Placement.ScreenArea.Intersect(element.Clip).IsEmpty
           select (Control)element.Component,
    ];

    /// <summary>The front-most control with that key which a click would reach.</summary>
    internal static Control? ControlFor(Input.Key key)
    {
        var elements = Tree.Collect(clickableOnly: true);
        for (int i = elements.Length - 1; i >= 0; i--)
        {
            if (elements[i].Component is Control control && control.Keys.Contains(key) && Reached(elements, i) is not null)
            {
                return control;
            }
        }

        return null;
    }

    /// <summary>The nearest enabled control on the node or above it, unless the application is paused for it.</summary>
    internal static Control? ControlOf(Node? node) =>
        node is null || !World.Current.App.Runs(node) ? null
        : node.Find<Control>() is { Enabled: true } own ? own
        : ControlOf(node.Parent);

    private static Control? Reached(ReadOnlySpan<UiTree.Element> elements, int index) =>
        elements[index].Component is Control { IsUsable: true } control
        && ControlOf(Front(elements, elements[index].Placement.ScreenArea.Center)) == control ? control : null;

    private static Node? Front(ReadOnlySpan<UiTree.Element> elements, Vector2 point)
    {
        for (int i = elements.Length - 1; i >= 0; i--)
        {
            if (elements[i].Catches(point))
            {
                return elements[i].Component.Node;
            }
        }

        return null;
    }
}
