using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>
/// The rectangle of a UI node, in canvas units with y up. At first it fills its parent. The node's own local position,
/// rotation and scale come on top, about the pivot, so that a clip or tween can move an element without knowing its place.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Where the rectangle's bottom left is tied, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The anchored position: how far the pivot lies from its place between the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Added to the span of the anchors; with both anchors at one point it is simply the size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Takes the width from the node's label or layout.</summary>
    public bool HugsWidth { get; set; }

    public bool HugsHeight { get; set; }

    /// <summary>In a row or column, this child's share of the spare room.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps to the anchors although the parent is a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => Position + Size * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The size that results from anchors and layout, up to date at every call.</summary>
    public Vector2 ActualSize => Placement.Of(Node).Area.Size;

    /// <summary>What the rectangle covers in window pixels, from the bottom left.</summary>
    public Area ScreenArea => Placement.Of(Node).ScreenArea;

    /// <summary>The pivot in window pixels, from the bottom left. Setting it changes <see cref="Position"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.Of(Node).ToScreen.Translation;
        set
        {
            var parent = Placement.Of(Node.Parent);
            Position += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }

    /// <summary>The place that the parent's layout last gave this rectangle.</summary>
    internal Area Slot { get; set; }

    internal Vector2 AnchorSpan => AnchorMax - AnchorMin;

    /// <summary>A window pixel in this rectangle's own units, from its pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Placement.Of(Node).ToLocal(screenPoint);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    /// <summary>Moves the node under another parent, perhaps on another canvas, keeping its place and size on screen.</summary>
    public void Reparent(Node parent)
    {
        var before = Placement.Of(Node);
        Node.SetParent(parent, keepWorldPose: false);
        AnchorMin = AnchorMax = Anchor.Center;
        Size = before.Area.Size;
        var after = Placement.Of(Node);
        if (before.PixelsPerUnit > 0 && after.PixelsPerUnit > 0)
        {
            Node.LocalScale *= before.PixelsPerUnit / after.PixelsPerUnit;
        }

        ScreenPosition = before.ToScreen.Translation;
    }

    internal Area Within(Area parent)
    {
        var size = Hugged(parent.Size * AnchorSpan + Size);
        var min = parent.At(AnchorMin + AnchorSpan * Pivot) + Position - size * Pivot;
        return new Area(min, min + size);
    }

    internal Vector2 Hugged(Vector2 size)
    {
        if ((HugsWidth || HugsHeight) && Node.Find<IMeasured>() is { } content)
        {
            var natural = content.Measure(HugsWidth ? float.PositiveInfinity : size.X);
            return new Vector2(HugsWidth ? natural.X : size.X, HugsHeight ? natural.Y : size.Y);
        }

        return size;
    }
}
