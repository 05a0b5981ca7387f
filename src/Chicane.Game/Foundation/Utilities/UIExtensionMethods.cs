using Chicane.Game.UI.Framework;

namespace Chicane.Game.Foundation.Utilities;

/// <summary>Small helpers for lists and for UI elements.</summary>
public static class UIExtensionMethods
{
    /// <summary>As the anchor of <see cref="SetTransformToCertainCanvas"/>: leave anchors and pivot as they are.</summary>
    public static readonly Vector2 KeepAnchors = new(-1);

    /// <summary>Removes in constant time, by moving the last element into the gap.</summary>
    public static void RemoveWithSwap<T>(this List<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    /// <summary>Moves an element under a parent on another canvas, with its pivot where the old pivot was on screen.</summary>
    public static void SetTransformToCertainCanvas(Node element, Node newParent, Vector2 anchorAndPivot)
    {
        var rect = element.Rect;
        var place = rect.ScreenPosition;
        if (Vector2.DistanceSquared(anchorAndPivot, KeepAnchors) >= 1e-10f)
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchorAndPivot;
        }

        element.SetParent(newParent, keepWorldPose: false);
        rect.ScreenPosition = place;
        RectAnchorTools.AnchorsToCorners(element);
    }
}
