namespace Chicane.Game.PowerUps;

/// <summary>On the root of every race car: the places on it that others attach things to.</summary>
public sealed partial class CarPowerTpoints : Component
{
    /// <summary>The driver's seat.</summary>
    public required Node CharacterParentT { get; init; }
}
