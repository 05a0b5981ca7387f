using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Tutorials.Menus;

namespace Chicane.Playtest.Playing;

/// <summary>A new player's first races, followed prompt by prompt with the mouse or with the keys.</summary>
public static class PlayerInGuidedRaces
{
    /// <summary>In the order in which the guided races store them; the power race stores the first two.</summary>
    public static IReadOnlyList<string> Flags { get; } =
    [
        CustomPlayerPrefs.TutorialCompleted, CustomPlayerPrefs.TutorialCompletedDailyReward,
        CustomPlayerPrefs.TutorialCompletedCarUnlock, CustomPlayerPrefs.TutorialModSelection,
    ];

    /// <summary>Before <c>Boot</c>: a player who knows the menus, has the starting car, and has never raced.</summary>
    public static void PrepareFirstRace(this Player player, TrackType track, int level = 1)
    {
        player.PrepareRace(track, level, save => save.TutorialCompleted = false);
        foreach (string flag in Flags.Append("ArcadeTutorial").Append(BackFromRaceTutorial.ShownKey))
        {
            player.PreparePrefs((flag, 0));
        }
    }

    /// <summary>Clicks a control, or taps its key once the control is there.</summary>
    public static void Answer(this Player player, string control, Key key, bool byMouse)
    {
        var place = player.UntilCanClick(control);
        if (byMouse)
        {
            player.ClickAt(place);
        }
        else
        {
            player.Tap(key);
        }
    }

    /// <summary>From the power race's cut-scene until its rocket is fired.</summary>
    public static void FollowPowerRace(this Player player, bool byMouse)
    {
        player.UntilGo(byMouse);
        player.Answer("Fire", Key.Space, byMouse);
    }

    /// <summary>Drives a race that is under way until the results have their buttons.</summary>
    public static void FinishGuidedRace(this Player player, bool byMouse, Action? watch = null)
    {
        player.RaceToResults(watch, byMouse);
        player.UntilResultButtons();
    }
}
