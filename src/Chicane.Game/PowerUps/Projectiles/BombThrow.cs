namespace Chicane.Game.PowerUps.Projectiles;

/// <summary>How bombs are thrown: at random points of a cone, with forces that act for one step.</summary>
public sealed record BombThrow
{
    public required float minForceAmmount { get; init; }
    public required float maxForceAmount { get; init; }
    public required float minYForceAmount { get; init; }
    public required float maxYForceAmount { get; init; }

    /// <summary>The cone's opening, in degrees.</summary>
    public required float spotAngle { get; init; }

    /// <summary>The cone's length.</summary>
    public required float range { get; init; }

    public required float _bombFireInterval { get; init; }
}
