namespace Chicane.Game.UI.Quality;

/// <summary>Has its camera draw every layer up to the far plane.</summary>
/// <remarks>
/// No scene holds it: a camera's cull distances start at 0, which is already to the far plane, so this changes nothing.
/// </remarks>
public sealed class FarClipDefine : Component
{
    public Camera MainCam { get; private set; } = null!;

    protected override void OnCreate() => MainCam = Node.Get<Camera>();

    protected override void OnStart() => Array.Clear(MainCam.LayerCullDistances);
}
