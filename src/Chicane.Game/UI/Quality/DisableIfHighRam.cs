namespace Chicane.Game.UI.Quality;

/// <summary>Keeps its node only when memory is short.</summary>
/// <remarks>
/// No scene holds it: no object of ours is meant only for computers short of memory; the device group, which memory mostly
/// decides, sets the quality.
/// </remarks>
public sealed class DisableIfHighRam : Component
{
    protected override void OnCreate() => Node.Active = GraphicManager.isLowRam;
}
