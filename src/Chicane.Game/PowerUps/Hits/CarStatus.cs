namespace Chicane.Game.PowerUps.Hits;

/// <summary>What a power is doing to a car.</summary>
public enum CarStatus
{
    Normal,

    /// <summary>Being thrown: it can neither be hit nor use a power.</summary>
    Invulnerable,

    /// <summary>Frozen by a current.</summary>
    AffectedButVulnerable,
}
