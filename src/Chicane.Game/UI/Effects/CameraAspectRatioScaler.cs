namespace Chicane.Game.UI.Effects;

/// <summary>Moves a camera forward on a screen wider than the one it was framed for, and back on a narrower one.</summary>
public sealed class CameraAspectRatioScaler : Component
{
    public Vector2 ReferenceResolution { get; init; } = new(1920, 1080);

    /// <summary>Along the camera's own axes.</summary>
    public Vector3 ZoomFactor { get; init; } = Vector3.One;

    public Vector3 OriginPosition { get; private set; }

    public void FixAspectRatio()
    {
        OriginPosition = Node.Position;
        if (ReferenceResolution is { X: not 0, Y: not 0 })
        {
            float share = 1 - ReferenceResolution.X / ReferenceResolution.Y / (Display.Size.X / Display.Size.Y);
            Node.Position = OriginPosition + Node.Rotation * ZoomFactor * share;
        }
    }
}
