namespace Chicane.Game.UI.Quality;

/// <summary>Keeps its node off, however often it is switched on, on the systems with the least memory.</summary>
public sealed class DisableIfOreoLowRam : Component
{
    protected override void OnEnable() => Node.Active &= !GraphicManager.isLowRam_Oreo;
}
