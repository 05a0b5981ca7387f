using Chicane.Game.PowerUps.Self;

namespace Chicane.Game.PowerUps;

/// <summary>A car's launch points, booster rockets and shield.</summary>
public sealed class PowerupsFolder : Component
{
    /// <summary>Must be lower over the road than the rockets' hover height.</summary>
    public required Node RocketPowerPoint { get; init; }

    /// <summary>Bombs are thrown along its forward axis.</summary>
    public required Node ProjectilePowerPoint { get; init; }

    public required Node NosRocketPowerObject { get; init; }
    public required IReadOnlyList<Node> NosRocketPowerRockets { get; init; }
    public required ShieldFolder shieldFolderRef { get; init; }
}
