using Chicane.Engine.Input;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>Fluent placement: <c>icon.At(Anchor.TopRight, -40, -40).Sized(96)</c>. Units are the canvas's, y up.</summary>
public static class UiNodes
{
    extension(Node node)
    {
        /// <summary>The node's rectangle; one that fills the parent is added if it has none.</summary>
        public UiRect Rect => node.Find<UiRect>() ?? node.Add(new UiRect());

        /// <summary>Puts the same point of the element on that point of its parent, then shifts it.</summary>
        public Node At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = node.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.Position = new Vector2(x, y);
            return node;
        }

        /// <summary>Puts the element's centre on that point of its parent, then shifts it.</summary>
        public Node CenteredAt(Vector2 anchor, float x = 0, float y = 0)
        {
            node.At(anchor, x, y).Rect.Pivot = Anchor.Center;
            return node;
        }

        public Node Sized(float side) => node.Sized(side, side);

        public Node Sized(float width, float height) => node.Wide(width).High(height);

        public Node Wide(float width) => FixSize(node, 0, width, hug: false);

        public Node High(float height) => FixSize(node, 1, height, hug: false);

        /// <summary>As wide as its label or layout needs.</summary>
        public Node HugWidth() => FixSize(node, 0, 0, hug: true);

        public Node HugHeight() => FixSize(node, 1, 0, hug: true);

        public Node Hug() => node.HugWidth().HugHeight();

        /// <summary>Stretches over the parent, less a margin.</summary>
        public Node Fill(Edges margin = default) => node.Between(Vector2.Zero, Vector2.One, margin);

        public Node Fill(float horizontal, float vertical) => node.Fill(new Edges(horizontal, vertical));

        public Node Fill(float left, float top, float right, float bottom) => node.Fill(new Edges(left, top, right, bottom));

        /// <summary>Stretches between two points of the parent, given as fractions, less a margin.</summary>
        public Node Between(Vector2 min, Vector2 max, Edges margin = default)
        {
            var rect = node.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (min, max);
            rect.HugsWidth = rect.HugsHeight = false;
            rect.SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
            return node;
        }

        /// <summary>Stretches from side to side, and leaves the height and the vertical place as they are.</summary>
        public Node FillWidth(float margin = 0) => Stretch(node, 0, margin);

        public Node FillHeight(float margin = 0) => Stretch(node, 1, margin);

        /// <summary>Changes the point about which the element turns and scales, without moving it.</summary>
        public Node Pivoted(Vector2 pivot)
        {
            var rect = node.Rect;
            rect.Position += rect.Size * (pivot - rect.Pivot);
            rect.Pivot = pivot;
            return node;
        }

        /// <summary>Takes a share of the spare room in a row or column.</summary>
        public Node Flex(float share = 1)
        {
            node.Rect.Flex = share;
            return node;
        }

        public Node OutsideLayout()
        {
            node.Rect.IgnoresLayout = true;
            return node;
        }

        /// <summary>Lets keys press the control on this node, or the first one under it.</summary>
        public Node OnKey(params Key[] keys)
        {
            var control = node.GetInChildren<Control>();
            control.Keys = [.. control.Keys, .. keys];
            return node;
        }
    }

    private static Node FixSize(Node node, int axis, float size, bool hug)
    {
        var rect = node.Rect;
        float anchor = float.Lerp(rect.AnchorMin[axis], rect.AnchorMax[axis], rect.Pivot[axis]);
        SetAxis(rect, axis, anchor, anchor, size, hug);
        return node;
    }

    private static Node Stretch(Node node, int axis, float margin)
    {
        var rect = node.Rect;
        SetAxis(rect, axis, 0, 1, -2 * margin, hug: false);
        rect.Position = rect.Position.WithElement(axis, margin * (1 - 2 * rect.Pivot[axis]));
        return node;
    }

    private static void SetAxis(UiRect rect, int axis, float min, float max, float size, bool hug)
    {
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, min);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, max);
        rect.Size = rect.Size.WithElement(axis, size);
        (rect.HugsWidth, rect.HugsHeight) = axis == 0 ? (hug, rect.HugsHeight) : (rect.HugsWidth, hug);
    }
}
