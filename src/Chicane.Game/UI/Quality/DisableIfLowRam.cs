namespace Chicane.Game.UI.Quality;

/// <summary>Leaves its node out when memory is short.</summary>
public sealed class DisableIfLowRam : Component
{
    protected override void OnCreate() => Node.Active = !GraphicManager.isLowRam;
}
