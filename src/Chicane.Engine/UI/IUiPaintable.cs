namespace Chicane.Engine.UI;

/// <summary>Lets any enabled component under a canvas add its own quads, at its place in the drawing order.</summary>
public interface IUiPaintable
{
    /// <summary>Called only when there is a window. Must not change the scene.</summary>
    void Paint(UiPainter painter);
}
