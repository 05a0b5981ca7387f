namespace Chicane.Game.Highway.Modes;

/// <summary>Knows which mode is in play.</summary>
public sealed class HighwayModesManager : Component
{
    /// <summary>Set by the menus before a scene is loaded, and kept across scenes.</summary>
    public static HighwayMode CurrentMode { get; set; } = HighwayMode.ChallengeMode;
}
