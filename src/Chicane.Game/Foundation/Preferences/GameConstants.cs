namespace Chicane.Game.Foundation.Preferences;

/// <summary>Flags and counters that one scene leaves for the next.</summary>
public static class GameConstants
{
    /// <summary>The player is on the way home from a race or a run.</summary>
    public static bool GameSceneToMainMenu { get; set; }

    public static bool ModeSelectionLoadingAd { get; set; }

    /// <summary>Presses of the menus' back buttons since the last interstitial.</summary>
    public static int MainMenuBackButtonCounter { get; set; }

    public static bool ShowInterstetialModeBackBtn { get; set; }
    public static bool ShowTutorialAd { get; set; }
    public static int DumperSpawnCounter { get; set; }
}
