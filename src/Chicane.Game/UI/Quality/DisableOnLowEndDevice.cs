namespace Chicane.Game.UI.Quality;

/// <summary>Leaves its node out on the weakest computers.</summary>
/// <remarks>No scene holds it: the effects that the weakest computers skip check the device group where they are made.</remarks>
public sealed class DisableOnLowEndDevice : Component
{
    protected override void OnCreate() => Node.Active &= GraphicManager.DeviceGroup != DeviceGroup.LowEnd;
}
