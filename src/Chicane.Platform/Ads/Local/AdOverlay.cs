namespace Chicane.Platform.Ads.Local;

/// <summary>Holds a rectangle over every canvas of the game, across scenes and resizes. It begins hidden.</summary>
public sealed class AdOverlay : Component
{
    /// <summary>The order of its canvas. Only full-screen ads lie higher.</summary>
    public const int Order = 30_000;

    private static readonly List<AdOverlay> Created = [];

    private Vector2 _offsetInUnits;

    private AdOverlay()
    {
    }

    /// <summary>Raised at the end of every frame in which it is visible.</summary>
    internal event Action? Seen;

    public AdSize Size { get; private init; }

    public AdPlacement Placement
    {
        get;
        internal set => (field, _offsetInUnits) = (value, value.Offset / Canvas.Scale);
    }

    public bool IsVisible
    {
        get => Content.Active;
        internal set => Content.Active = value;
    }

    public Node Content { get; private init; } = null!;

    /// <summary>
    /// How far down from the window's top edge the visible ads reach above this stretch of its width, in pixels; 0 where
    /// none lies at the top.
    /// </summary>
    public static float DepthAtTop(float fromX, float toX)
    {
        var depth = 0f;
        foreach (var overlay in Created)
        {
            var area = overlay.Content.Rect.ScreenArea;
            if (overlay.IsVisible && area.Max.Y >= Display.Size.Y - 1 && area.Min.X < toX && fromX < area.Max.X)
            {
                depth = MathF.Max(depth, Display.Size.Y - area.Min.Y);
            }
        }

        return depth;
    }

    /// <summary>
    /// The left edge of the leftmost visible ad at the top above this stretch of the window's width, in pixels; null where
    /// none lies at the top.
    /// </summary>
    public static float? LeftEdgeAtTop(float fromX, float toX)
    {
        float? edge = null;
        foreach (var overlay in Created)
        {
            var area = overlay.Content.Rect.ScreenArea;
            if (overlay.IsVisible && area.Max.Y >= Display.Size.Y - 1 && area.Min.X < toX && fromX < area.Max.X)
            {
                edge = MathF.Min(edge ?? area.Min.X, area.Min.X);
            }
        }

        return edge;
    }

    internal static AdOverlay Create(string name, Node content, AdSize size, AdPlacement placement)
    {
        var overlay = new AdOverlay { Content = new Node("Frame").With(content).Inactive(), Size = size, Placement = placement };
        new Node(name).With(new Canvas { Order = Order }, overlay).With(overlay.Content).Spawn().KeepAcrossScenes();

        // Unplaced it would fill the window, and take whatever click or key comes before its first late frame.
        overlay.Place();
        Created.Add(overlay);
        return overlay;
    }

    protected override void OnDestroy() => Created.Remove(this);

    protected override void OnLateFrame()
    {
        if (IsVisible)
        {
            Place();
            Seen?.Invoke();
        }
    }

    private void Place()
    {
        var size = Size.InPixels() / Canvas.Scale;
        Content.Sized(size.X, size.Y).At(Placement.Anchor, _offsetInUnits.X, -_offsetInUnits.Y);
    }
}
