using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>Places the active children of its node, in their order. Their anchored positions are not used.</summary>
public abstract class Layout : Component, IMeasured
{
    private readonly List<UiRect> _items = [];

    public Edges Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public Vector2 Measure(float width) => MeasureItems(width - Padding.Total.X) + Padding.Total;

    internal static bool Places(UiRect rect) => !rect.IgnoresLayout && rect.Node.Active;

    internal abstract void Arrange(Area area);

    private protected abstract Vector2 MeasureItems(float width);

    private protected List<UiRect> Items()
    {
        _items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var rect = Node.Children[i].Rect;
            if (Places(rect))
            {
                _items.Add(rect);
            }
        }

        return _items;
    }
}
