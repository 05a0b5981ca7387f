namespace Chicane.Game.Highway.Modes;

/// <summary>The mode in play. The names are part of preference keys.</summary>
public enum HighwayMode
{
    EndlessMode,
    ChallengeMode,
    CrushEndlessMode,

    /// <summary>An arcade race.</summary>
    None,
}
