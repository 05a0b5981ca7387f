using System.Diagnostics;
using System.Text.Json.Nodes;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Downloads;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Home;
using Chicane.Game.UI.Ring;
using Chicane.Game.UI.Tutorials.Menus;

namespace Chicane.Playtest.Playing;

/// <summary>The way from the start of the game, through its greeting and its menus, into any mode.</summary>
public static class PlayerAtMenus
{
    private static readonly string[] SeenBefore =
    [
        Ressessionad.ReturningKey, HomeUI.WhatsNewKey, ChallengeDownloader.Flag, CrushDownloader.Flag, ArcadeDownloader.Flag,
        "hometutorial", "ArcadeTutorial", "Crushtutorial", CustomPlayerPrefs.Tutotial, CustomPlayerPrefs.TutorialCompleted,
        CustomPlayerPrefs.TutorialCompletedDailyReward, CustomPlayerPrefs.TutorialCompletedCarUnlock,
        CustomPlayerPrefs.TutorialModSelection, CustomPlayerPrefs.TutorialCompletedPowerUpgrade, BackFromRaceTutorial.ShownKey,
    ];

    /// <summary>Before <c>Boot</c>: a returning player who has finished every tutorial and has money to spend.</summary>
    public static void PrepareVeteran(this Player player, Action<SaveFileMain>? change = null)
    {
        player.PrepareSave(save =>
        {
            (save.PlayerTotalCoins, save.PlayerTotalStars, save.PlayerTotalCards) = (20_000, 500, 50);
            save.TutorialCompleted = true;
            change?.Invoke(save);
        });
        player.PreparePrefs([.. SeenBefore.Select(key => (key, (JsonNode)1))]);
    }

    /// <summary>
    /// Waits for the home scene, and dismisses whatever lies over the home panel until its race button is free.
    /// </summary>
    public static void GetToHomePanel(this Player player)
    {
        player.UntilHome();
        player.Dismiss("the home panel is free", () => FrontControlOn(Key.Enter) == HomeUI.Instance.RaceButton);
    }

    /// <summary>From a race or a run: pauses, closes whatever is offered over the pause panel, and goes home.</summary>
    public static void LeaveByPause(this Player player)
    {
        player.Tap(Key.Escape);
        player.SitThroughAnyAd();
        player.Until("the pause panel offers the way home", () => player.CanClick("Home"), meanwhile: () =>
        {
            if (player.CanClick("Close"))
            {
                player.Click("Close");
            }
        });
        player.Click("Home");
        player.GetToHomePanel();
    }

    /// <summary>Opens a panel of the ring by its tile.</summary>
    public static void OpenPanel(this Player player, string tile, string panel)
    {
        player.Click(tile);
        player.UntilOnPanel(panel);
    }

    public static void UntilOnPanel(this Player player, string panel)
    {
        player.Until($"the {panel} panel is open", () => MenuDragPanelSwitcher.CurrentlySelectedPanel == panel);
        player.Wait(0.5f);
    }

    /// <summary>From anywhere in the home scene to a mode's card: "Endless", "Arcade", "Challenges" or "Crush".</summary>
    public static void ChooseMode(this Player player, string mode)
    {
        player.GetToHomePanel();
        player.Click("Race");
        player.Click(mode);
    }

    /// <summary>Into the endless highway or, for a player who has unlocked it, the crush mode.</summary>
    public static void PlayHighway(this Player player, string mode = "Endless")
    {
        player.ChooseMode(mode);
        player.LeaveThroughGarage(mode == "Crush" ? SceneKeys.Crush : SceneKeys.Highway);
    }

    /// <summary>Into a level of a track that the player owns; by default the newest.</summary>
    /// <returns>The wall clock's reading when the garage's last press was made.</returns>
    public static long PlayArcade(this Player player, TrackType track, int? level = null)
    {
        player.ChooseMode("Arcade");
        player.Click(track == TrackType.SeaPort ? "Sea Port" : $"{track}");
        player.Click(level is null ? "Race" : $"{level}");
        return player.LeaveThroughGarage(SceneKeys.Race);
    }

    /// <summary>Takes the main action of the garage, and of whatever follows it, until the scene has opened.</summary>
    /// <returns>The wall clock's reading when the last press was made.</returns>
    public static long LeaveThroughGarage(this Player player, string scene)
    {
        player.UntilOnPanel(MenuDragPanelSwitcher.Garage);
        long pressed = 0;
        player.Repeat("the garage is left", () => SceneLoader.Instance.isloading || Scene.Current.Name != SceneKeys.Home, () =>
        {
            pressed = Stopwatch.GetTimestamp();
            player.Tap(Key.Enter);
        });
        player.UntilInScene(scene);
        return pressed;
    }

    /// <summary>Presses Esc, or Enter where Esc does nothing, until something holds.</summary>
    public static void Dismiss(this Player player, string what, Func<bool> condition) => player.Repeat(what, condition, () =>
        player.Tap(FrontControlOn(Key.Escape) is null ? Key.Enter : Key.Escape));

    private static Control? FrontControlOn(Key key) =>
        Ui.ReachableControls().Find(each => each.Control.Keys.Contains(key))?.Control;

    // A dialog can take a moment to follow the one before it, so the goal must hold twice running.
    private static void Repeat(this Player player, string what, Func<bool> condition, Action act)
    {
        for (var (tries, held) = (0, 0); held < 2; tries++)
        {
            player.Expect(tries < 100, what);
            player.Wait(0.35f);
            held = condition() ? held + 1 : 0;
            if (held == 0)
            {
                act();
            }
        }
    }
}
