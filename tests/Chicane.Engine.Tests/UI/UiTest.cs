/*
 * Gives the UI tests a window of known size, builders for canvases and boxes, and simulated
 * pointer and key input that runs the frames it needs.
 */
namespace Chicane.Engine.Tests.UI;

/// <summary>A window of the reference size, so that a canvas unit is a pixel, and a hand to work it.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = new(960, 540);

    protected UiTest() => Display.Size = Canvas.ReferenceSize;

    protected static Node Screen(int order, params Node[] children) =>
        new Node("Screen").With(new Canvas { Order = order }).With(children).Spawn();

    protected static Node Box(string name = "Box") => new Node(name).With(new Image());

    /// <summary>
    /// Compares whole pixels, so rounding noise from scaling or turning does not matter.
    /// </summary>
    protected static void AssertCovers(Node node, float left, float bottom, float width, float height)
    {
        var area = node.Rect.ScreenArea;
        Assert.Equal(new Vector4(left, bottom, width, height), Vector4.Round(new Vector4(area.Min, area.Size.X, area.Size.Y)));
    }

    protected void Click(Vector2 point) => Drag(point, point);

    /// <summary>
    /// Press, move and release get a frame each, so that a drag is seen as movement and not as a
    /// jump between two states.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        World.Input.MovePointer(from);
        World.Input.PressPointer();
        Frames();
        World.Input.MovePointer(to);
        Frames();
        World.Input.ReleasePointer();
        Frames();
    }

    /// <summary>
    /// Press and release arrive before the same frame, so even the shortest tap must count.
    /// </summary>
    protected void Tap(Key key)
    {
        World.Input.PressKey(key);
        World.Input.ReleaseKey(key);
        Frames(2);
    }
}
