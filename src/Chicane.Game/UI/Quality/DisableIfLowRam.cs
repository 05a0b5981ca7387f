namespace Chicane.Game.UI.Quality;

/// <summary>Leaves its node out when memory is short.</summary>
/// <remarks>
/// No scene holds it: the device group, which memory mostly decides, already sets the quality, and the quality decides what
/// is left out.
/// </remarks>
public sealed class DisableIfLowRam : Component
{
    protected override void OnCreate() => Node.Active = !GraphicManager.isLowRam;
}
