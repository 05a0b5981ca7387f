/*
 * Joins the canvas list, the tree that flattens it, the painter and the input handling. Draw
 * refills one draw list, back to front, and returns that same object, so its contents last only
 * until the next call.
 */
using Chicane.Engine.Graphics;
using Chicane.Engine.Storage;

namespace Chicane.Engine.UI;

/// <summary>A world's canvases and the input that they are taking.</summary>
internal sealed class UiState
{
    private readonly DrawList2D _drawing = new();
    private readonly UiPainter _painter;

    public UiState()
    {
        // The tree reads this very list, so a canvas added or removed later counts from the next
        // Collect.
        Tree = new UiTree(Canvases);
        _painter = new UiPainter(_drawing);
    }

    /// <summary>In the order in which they were enabled.</summary>
    public List<Canvas> Canvases { get; } = [];

    public UiTree Tree { get; }

    public UiInput Input { get; } = new();

    public DrawList2D Draw()
    {
        _drawing.Clear();
        UiAtlas.StartOverIfFull();
        foreach (ref readonly var element in Tree.Collect())
        {
            if (element.Component is IUiPaintable paintable && element.IsVisible)
            {
                _painter.Begin(element);
                Log.Guard(static call => call.paintable.Paint(call._painter), (paintable, _painter));
            }
        }

        Input.HoverIsStale = true;
        return _drawing;
    }
}
