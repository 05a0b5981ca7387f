namespace Chicane.Game.Progression.Levels;

/// <summary>One level reward.</summary>
public sealed record ItemToUnlock
{
    public required Item TheItem { get; init; }

    /// <summary>A power's tag, or a whole amount.</summary>
    public required string Amount_or_Name { get; init; }
}
