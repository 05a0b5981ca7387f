namespace Chicane.Content.Scenes.Home;

/// <summary>
/// Widens its camera's view in a window narrower than 16:9, so that the stage keeps its place between the menus.
/// </summary>
public sealed class KeepsWidthInView : Component
{
    private const float FramedAspect = 16f / 9;

    private Camera _camera = null!;
    private float _framedTangent;

    protected override void OnCreate()
    {
        _camera = Node.Get<Camera>();
        _framedTangent = MathF.Tan(_camera.FieldOfView * Num.DegToRad / 2);
    }

    protected override void OnLateFrame() =>
        _camera.FieldOfView = 2 * Num.RadToDeg * MathF.Atan(_framedTangent * MathF.Max(1, FramedAspect / _camera.Aspect));
}
