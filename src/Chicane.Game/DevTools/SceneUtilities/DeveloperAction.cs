namespace Chicane.Game.DevTools.SceneUtilities;

/// <summary>Keeps its node across scene loads. Each load of its scene adds another copy.</summary>
public sealed class DeveloperAction : Component
{
    protected override void OnStart() => Node.KeepAcrossScenes();
}
