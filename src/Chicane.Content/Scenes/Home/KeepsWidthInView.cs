namespace Chicane.Content.Scenes.Home;

/// <summary>
/// Widens its camera's view in a window narrower than 16:9, so that the stage keeps its place between the menus.
/// </summary>
public sealed class KeepsWidthInView : Component
{
    private const float FramedAspect = 16f / 9;

    private Camera _camera = null!;
    private float _framedFieldOfView;

    protected override void OnCreate()
    {
        _camera = Node.Get<Camera>();
        _framedFieldOfView = _camera.FieldOfView;
    }

    protected override void OnLateFrame() => _camera.FieldOfView = _camera.KeepingWidthOf(_framedFieldOfView, FramedAspect);
}
