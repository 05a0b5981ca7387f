using Chicane.Engine.Graphics;

namespace Chicane.Engine.UI;

/// <summary>
/// Shows what a camera sees, on a clear background, with as many pixels as the rectangle covers. The camera runs only
/// while the view does. Give it and its stage a layer or a place of their own, away from the world camera.
/// </summary>
public sealed class CameraView : Image
{
    private const int Step = 8;

    public CameraView() => BlocksClicks = false;

    public required Camera Camera
    {
        get;
        init
        {
            // With a target from the outset it never counts as a world camera.
            field = value;
            field.Target = Picture.Target(nameof(CameraView), Step, Step);
            field.Enabled = false;
        }
    }

    protected internal override void OnEnable()
    {
        Camera.Enabled = true;
        OnLateFrame();
    }

    protected internal override void OnDisable() => Camera.Enabled = false;

    protected internal override void OnLateFrame()
    {
        var pixels = Vector2.Max(Vector2.Round(Placement.Of(Node).Area.Size * Canvas.Scale / Step), Vector2.One) * Step;
        if (Sprite?.Picture?.Size != pixels)
        {
            Camera.Target = Picture.Target(nameof(CameraView), (int)pixels.X, (int)pixels.Y);
            Sprite = Sprite.From(Camera.Target);
        }
    }
}
