using System.Runtime.InteropServices;
using Chicane.Engine.Graphics;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>Flattens the canvases into one list, back to front, of what is drawn or can be hit.</summary>
internal sealed class UiTree(List<Canvas> canvases)
{
    private readonly List<Element> _elements = [];
    private readonly List<Layer> _layers = [];
    private bool _clickableOnly;

    /// <summary>Valid until the next call.</summary>
    /// <param name="clickableOnly">
    /// Leaves out what lies under a group that lets clicks through, where nothing can stop or take a click: a hit test
    /// needs no more, and a label that follows a car costs a projection and a layout each time.
    /// </param>
    public ReadOnlySpan<Element> Collect(bool clickableOnly = false)
    {
        _elements.Clear();
        _clickableOnly = clickableOnly;
        foreach (var canvas in canvases)
        {
            if (canvas.IsRoot && !(clickableOnly && LetsClicksThrough(canvas.Node)))
            {
                Queue(canvas, canvas.Place(), new Inherited(default, 1, true, 0));
            }
        }

        // Visiting a layer can queue higher ones behind it.
        for (int i = 0; i < _layers.Count; i++)
        {
            Visit(_layers[i].Node, _layers[i].Placement, _layers[i].State);
        }

        _layers.Clear();
        return CollectionsMarshal.AsSpan(_elements);
    }

    private static bool LetsClicksThrough(Node node) => node.Find<UiGroup>() is { Enabled: true, BlocksClicks: false };

    /// <summary>A cover lies over the whole game, whatever order its canvases ask for.</summary>
    private static long OrderOf(Canvas canvas) => canvas.Order + (canvas.Node.Root == World.Current.App.Cover ? 1L << 32 : 0);

    private void Queue(Canvas canvas, in Placement placement, Inherited state)
    {
        int index = _layers.Count;
        while (index > 0 && _layers[index - 1].State.Order > OrderOf(canvas))
        {
            index--;
        }

        state = state with { Order = OrderOf(canvas), Clip = new Area(Vector2.Zero, Display.Size) };
        _layers.Insert(index, new Layer(canvas.Node, placement, state));
    }

    private void Visit(Node node, in Placement placement, Inherited state)
    {
        if (placement.ToScreen.GetDeterminant() == 0)
        {
            return;
        }

        if (node.Find<UiGroup>() is { Enabled: true } group)
        {
            state = state with { Opacity = state.Opacity * group.Opacity, Blocks = state.Blocks && group.BlocksClicks };
        }

        if (_clickableOnly && !state.Blocks)
        {
            return;
        }

        var clipOfChildren = state.Clip;
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is IUiPaintable or Control && component.Enabled)
            {
                bool blocks = state.Blocks && component is Control or Graphic { BlocksClicks: true };
                _elements.Add(new Element(component, placement, state.Clip, state.Opacity, blocks));
            }

            if (component is Mask or ScrollView && component.Enabled)
            {
                clipOfChildren = clipOfChildren.Intersect(placement.ScreenArea);
            }
        }

        VisitChildren(node, placement, state with { Clip = clipOfChildren });
    }

    private void VisitChildren(Node node, in Placement placement, in Inherited state)
    {
        bool arranged = placement.ArrangeChildren(node);
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            var canvas = child.Active ? child.Find<Canvas>() : null;
            if (!child.Active || canvas is { Enabled: false } or { IsRoot: true })
            {
                continue;
            }

            if (canvas is not null && OrderOf(canvas) > state.Order)
            {
                Queue(canvas, placement.Child(child, arranged), state);
            }
            else
            {
                Visit(child, placement.Child(child, arranged), state);
            }
        }
    }

    internal readonly record struct Element(Component Component, Placement Placement, Area Clip, float Opacity, bool BlocksClicks)
    {
        /// <summary>A graphic within its own size of the mask counts, since outlines reach beyond a rectangle.</summary>
        public bool IsVisible => Opacity > 0 && !Clip.IsEmpty && (Component is not Graphic || IsNearClip);

        private bool IsNearClip =>
            !Area.Around(Placement.ScreenArea.Center, Placement.ScreenArea.Size * 3).Intersect(Clip).IsEmpty;

        public bool Catches(Vector2 point) => BlocksClicks && Clip.Contains(point) && Placement.Covers(point);
    }

    private readonly record struct Inherited(Area Clip, float Opacity, bool Blocks, long Order);

    private readonly record struct Layer(Node Node, Placement Placement, Inherited State);
}
