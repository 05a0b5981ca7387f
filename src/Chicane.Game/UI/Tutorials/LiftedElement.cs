using Chicane.Game.Foundation.Utilities;

namespace Chicane.Game.UI.Tutorials;

/// <summary>
/// Holds the place of a UI element that has been lifted above a tutorial's shade. The element stays over that place, so rows
/// keep their gaps, and sliding panels and a resized window take it along.
/// </summary>
public sealed class LiftedElement : Component
{
    private readonly Node _element;

    private LiftedElement(Node element) => _element = element;

    /// <summary>Makes the element the last child of <paramref name="layer"/>. It must not hug its content.</summary>
    public static LiftedElement Lift(Node element, Node layer)
    {
        var lifted = new LiftedElement(element);
        var place = new Node($"Place of {element.Name}").With(lifted);
        CopyLayout(element.Rect, place.Rect);
        place.Spawn(element.Parent).SiblingIndex = element.SiblingIndex;
        UIExtensionMethods.SetTransformToCertainCanvas(element, layer, element.Rect.Pivot);
        lifted.Follow();
        return lifted;
    }

    public void PutBack()
    {
        if (!Enabled)
        {
            return;
        }

        Enabled = false;
        _element.SetParent(Node.Parent, keepWorldPose: false);
        _element.SiblingIndex = Node.SiblingIndex;
        CopyLayout(Node.Rect, _element.Rect);
        Node.Active = false;
        Node.Destroy();
    }

    protected override void OnLateFrame() => Follow();

    private static void CopyLayout(UiRect from, UiRect to)
    {
        (to.AnchorMin, to.AnchorMax, to.Pivot) = (from.AnchorMin, from.AnchorMax, from.Pivot);
        (to.Position, to.Size, to.Flex, to.IgnoresLayout) = (from.Position, from.Size, from.Flex, from.IgnoresLayout);
    }

    private void Follow()
    {
        var rect = _element.Rect;
        rect.AnchorMin = rect.AnchorMax = Anchor.Center;
        rect.Size = Node.Rect.ActualSize;
        rect.ScreenPosition = Node.Rect.ScreenPosition;
    }
}
