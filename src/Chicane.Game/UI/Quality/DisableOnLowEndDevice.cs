namespace Chicane.Game.UI.Quality;

/// <summary>Leaves its node out on the weakest computers.</summary>
public sealed class DisableOnLowEndDevice : Component
{
    protected override void OnCreate() => Node.Active &= GraphicManager.DeviceGroup != DeviceGroup.LowEnd;
}
