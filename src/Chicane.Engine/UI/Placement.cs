using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>Where a node lies: its rectangle about its pivot, and the way from there to window pixels (y up).</summary>
internal readonly record struct Placement(Area Area, Matrix3x2 ToScreen)
{
    public Area ScreenArea => Area.Transformed(ToScreen);

    public float PixelsPerUnit =>
        MathF.Max(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());

    /// <summary>Works down from the outermost canvas. A node under none is measured as if on one.</summary>
    public static Placement Of(Node? node)
    {
        if (node is null)
        {
            return Canvas.Window;
        }

        if (node.Find<Canvas>() is { IsRoot: true } canvas)
        {
            return canvas.Place();
        }

        var parent = Of(node.Parent);
        return parent.Child(node, node.Parent is not null && parent.ArrangeChildren(node.Parent));
    }

    /// <summary>Runs the node's row, column or grid, and returns whether it has one.</summary>
    public bool ArrangeChildren(Node node)
    {
        if (node.Find<Layout>() is not { Enabled: true } layout)
        {
            return false;
        }

        layout.Arrange(Area.Inset(layout.Padding));
        return true;
    }

    public Placement Child(Node child, bool arranged)
    {
        var rect = child.Find<UiRect>();
        var area = rect is null ? Area : arranged && Layout.Places(rect) ? rect.Slot : rect.Within(Area);
        var pivot = area.At(rect?.Pivot ?? Anchor.Center);

        // Turns about x and y are seen from straight ahead, so a card can flip.
        var right = Vector3.Transform(Vector3.UnitX, child.LocalRotation) * child.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, child.LocalRotation) * child.LocalScale.Y;
        var local = new Matrix3x2(right.X, right.Y, up.X, up.Y, pivot.X + child.LocalPosition.X, pivot.Y + child.LocalPosition.Y);
        return new Placement(new Area(area.Min - pivot, area.Max - pivot), local * ToScreen);
    }

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    public bool Covers(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) && Area.Contains(Vector2.Transform(screenPoint, inverse));
}
