namespace Chicane.Game.UI.Quality;

/// <summary>Keeps its node off, however often it is switched on, on the systems with the least memory.</summary>
/// <remarks>No scene holds it: the flag it reads is for one old phone system and is never set on a computer.</remarks>
public sealed class DisableIfOreoLowRam : Component
{
    protected override void OnEnable() => Node.Active &= !GraphicManager.isLowRam_Oreo;
}
