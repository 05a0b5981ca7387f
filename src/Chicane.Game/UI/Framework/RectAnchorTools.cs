namespace Chicane.Game.UI.Framework;

/// <summary>Changes how a rectangle is tied to its parent without moving it.</summary>
public static class RectAnchorTools
{
    /// <summary>Moves the anchors onto the corners, so that from now on the element stretches with its parent.</summary>
    public static void AnchorsToCorners(Node element)
    {
        if (element.Find<UiRect>() is not { } rect || element.Parent is not { } parent
            || (parent.Find<UiRect>() is null && parent.Find<Canvas>() is null))
        {
            return;
        }

        var size = parent.Rect.ActualSize;
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin + (rect.OffsetMin / size), rect.AnchorMax + (rect.OffsetMax / size));
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
