namespace Chicane.Game.UI.Modes;

/// <summary>The two pages of the mode selection.</summary>
public enum ActiveModeSelectionPanel
{
    ModeSelection,
    ArcadeTrackSelection,
}
