namespace Chicane.Game.UI.Quality;

/// <summary>Keeps its node only when memory is short.</summary>
public sealed class DisableIfHighRam : Component
{
    protected override void OnCreate() => Node.Active = GraphicManager.isLowRam;
}
