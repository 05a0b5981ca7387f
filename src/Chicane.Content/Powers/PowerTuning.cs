using Chicane.Game.PowerUps.Projectiles;

namespace Chicane.Content.Powers;

/// <summary>The figures of data/power-tuning.json, which hold at every upgrade level.</summary>
internal sealed record PowerTuning
{
    public static PowerTuning Current { get; } = ContentFiles.Json<PowerTuning>("data/power-tuning.json");

    public required int Slots { get; init; }

    /// <summary>From picking a power up until its button can be pressed.</summary>
    public required float ReadySeconds { get; init; }

    /// <summary>Of the sphere ahead of a rocket in which it finds a target.</summary>
    public required float AimRadius { get; init; }

    public required float AimDistance { get; init; }

    /// <summary>Of the sphere ahead of a car in which its current strikes.</summary>
    public required float ShockRadius { get; init; }

    public required float ShockDistance { get; init; }
    public required BombThrow Bombs { get; init; }
}
