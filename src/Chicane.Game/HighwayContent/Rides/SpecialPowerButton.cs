namespace Chicane.Game.HighwayContent.Rides;

/// <summary>Shows the button that fires the picked-up power, while there is one.</summary>
public sealed class SpecialPowerButton(Node button) : Component
{
    protected override void OnFrame() =>
        button.Active = SpecialPowerManager.Instance is { IsAlive: true, IsReady: true };
}
