using Chicane.Engine.Graphics;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>Something drawn in a node's rectangle.</summary>
public abstract class Graphic : Component, IUiPaintable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the colour runs from <see cref="Color"/> at the top to this. The alpha of the top fades both.</summary>
    public Color? BottomColor { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Leans the drawing to the right by this many units for each unit of height.</summary>
    public float Slant { get; set; }

    /// <summary>Whether clicks and keys stop here, however transparent it is. They go to the nearest control above it.</summary>
    public bool BlocksClicks { get; set; }

    public abstract void Paint(UiPainter painter);

    /// <param name="height">0 at the bottom, 1 at the top.</param>
    protected Color ColorAt(float height) =>
        BottomColor is { } bottom ? Color.Lerp(bottom.WithAlpha(bottom.A * Alpha), Color, Math.Clamp(height, 0, 1)) : Color;
}
