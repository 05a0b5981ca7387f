using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;

namespace Chicane.Game.UI.Tutorials.Menus;

/// <summary>Starts the last guided race from the mode selection without asking, while that race is due.</summary>
/// <remarks>
/// No scene holds it: the last guided race is due in the next race that is not an elimination, however the player gets
/// there, so pressing the button for them would only take away the way back.
/// </remarks>
public sealed class ModSelectionTutorial : Component
{
    public required Button RaceButton { get; init; }

    public required Node ModeBackButton { get; init; }

    private static bool IsDue => !SessionManager.Progress.TutorialCompleted
        && Prefs.GetInt(CustomPlayerPrefs.TutorialCompletedCarUnlock) != 0
        && Prefs.GetInt(CustomPlayerPrefs.TutorialCompletedDailyReward) != 0
        && Prefs.GetInt(CustomPlayerPrefs.TutorialCompleted) != 0
        && Prefs.GetInt(CustomPlayerPrefs.TutorialModSelection) != 1;

    public void ItemsHaveBeenShowed()
    {
        if (!IsDue)
        {
            Enabled = false;
            return;
        }

        ModeBackButton.Active = false;
        RaceButton.Clicked.Invoke();
    }
}
