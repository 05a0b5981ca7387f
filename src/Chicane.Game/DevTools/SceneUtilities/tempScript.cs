using Chicane.Game.HighwayContent.Challenges.Records;

namespace Chicane.Game.DevTools.SceneUtilities;

/// <summary>
/// Refills the challenge database from its clone when the scene starts, and keeps the background of the camera on its
/// node in step with another's. Shaders need no warming here: the renderer does that at start-up.
/// </summary>
public sealed class tempScript : Component
{
    private Atmosphere _ownAir = null!;

    public required TempScriptForCloning TempScriptForCloning { get; init; }

    public required Camera OriginalCamera { get; init; }

    protected override void OnCreate() => _ownAir = Node.Get<Camera>().Lighting ??= new Atmosphere();

    protected override void OnStart()
    {
        TempScriptForCloning.RemoveAll();
        TempScriptForCloning.CloneIt();
    }

    protected override void OnFrame() => _ownAir.Horizon = (OriginalCamera.Lighting ?? Atmosphere.Current ?? _ownAir).Horizon;
}
