/*
 * Takes a prepared player round the panels, through the modes, the purchases and the settings, and
 * then checks in a second sitting what was kept. Play boots, changes things and quits; StartAgain
 * boots without preparing a save, so it finds what the first sitting stored. The values to compare
 * with pass between the two in fields of the scenario, so both must run in this order on one
 * instance.
 */
using Chicane.Content.Screens.Settings;
using Chicane.Game.PowerUps.Upgrades;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Modes;
using Chicane.Game.UI.Ring;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Menus;

/// <summary>Everything that a player does between runs, and what is left of it after a restart.</summary>
public sealed partial class MenusScenario : Scenario
{
    /// <summary>
    /// Set by ChangeSettings and compared by StartAgain.
    /// </summary>
    private float _musicVolume;

    public override string Name => "menus";

    public override string Summary =>
        "Visits every menu, spends money, changes the settings, and finds it all as left after a restart.";

    public override IReadOnlyList<Action<Player>> Sittings => [Play, StartAgain];

    protected override void Play(Player player)
    {
        // Enough experience for a new level, which LevelUp expects to be announced after the boot.
        player.PrepareVeteran(save => save.PlayerXP = 130);
        player.Boot();
        LevelUp(player);
        player.GetToHomePanel();
        player.Inspect("home");
        GoRoundTheRing(player);
        // Must come before Spend: it expects the Snow track to be locked, and Shop buys that
        // track.
        BrowseModes(player);
        Spend(player);
        ChangeSettings(player);
        Quit(player);
    }

    private static void GoRoundTheRing(Player player)
    {
        // Given as shares of the display, so the drag covers 40% of the width at any resolution,
        // low on the screen.
        var (left, right) = (Display.Size * new Vector2(0.3f, 0.8f), Display.Size * new Vector2(0.7f, 0.8f));
        player.Drag(left, right);
        player.UntilOnPanel(MenuDragPanelSwitcher.Shop);
        player.Inspect("shop");
        player.Tap(Key.Left);
        player.UntilOnPanel(MenuDragPanelSwitcher.LeaderBoard);
        player.Inspect("awards");
        player.OpenPanel("Powers", MenuDragPanelSwitcher.PowerUps);
        UpgradeByKeys(player);
        player.Inspect("powers");
        player.OpenPanel("Garage", MenuDragPanelSwitcher.Garage);
        player.Inspect("garage");
        player.Click("Back");
        player.UntilOnPanel(MenuDragPanelSwitcher.Home);
        player.GetToHomePanel();
    }

    private static void BrowseModes(Player player)
    {
        player.Click("Race");
        player.Inspect("modes");
        player.Click("Crush");
        player.Inspect("crush-locked");
        // The counter is read before each video, so the passes look for 0/2 and then 1/2.
        for (var video = 0; video < 2; video++)
        {
            player.Expect(player.Sees($"{video}/2"), "the videos are counted");
            player.Wait(2);
            player.Click("Watch video");
            player.SitThroughAd();
        }

        // The stored flag is checked along with the button, so a change on the screen alone does
        // not pass.
        player.Expect(
            Prefs.GetFlag(ModeSelectionUI.CrushUnlockedKey) && !player.CanClick("Watch video"), "two videos unlock crush");
        player.UntilSees("Crush unlocked");
        player.Proofread("crush-unlocked");
        player.Click("Challenges");
        player.Inspect("challenges");
        player.Dismiss("the challenges lead back to the modes", () => player.CanClick("Arcade"));
        player.Click("Arcade");
        player.Inspect("arcade");
        player.Click("Snow");
        player.Inspect("arcade-locked");
        player.Expect(!player.CanClick("Race") && player.CanClick("Unlock"), "a track that is not owned is offered, not raced");
        // The first click leads from the tracks to the modes, the second home. An ad may come up
        // on the way, so it is sat through before the home panel is looked for.
        player.Click("Back");
        player.Click("Back");
        player.SitThroughAnyAd();
        player.UntilCanClick("Race");
        player.Expect(!player.CanClick("Endless"), "the back buttons lead from the tracks through the modes home");
        player.GetToHomePanel();
    }

    private static void UpgradeByKeys(Player player)
    {
        // The order counts from zero, so index 1 is the power that the key 2 picks. Its level is
        // read first, because it must rise by exactly one.
        var second = PowerUpBio.Order[1];
        var level = PowerUpBio.LevelOf(second);
        player.Tap(Key.Digit2);
        player.Tap(Key.Enter);
        player.Wait(0.5f);
        player.Expect(PowerUpBio.LevelOf(second) == level + 1, "the second power is chosen and upgraded by keys");
    }

    private static void Quit(Player player)
    {
        player.Tap(Key.Escape);
        player.SitThroughAnyAd();
        player.Inspect("quit");
        // Enter takes the dialog's main action, which must leave the game running. The request to
        // quit is expected only after Quit and then Yes.
        player.Tap(Key.Enter);
        player.Expect(!player.World.App.QuitRequested, "the main action is to stay");
        player.Click("Quit");
        player.SitThroughAnyAd();
        player.Click("Yes");
        player.Expect(player.World.App.QuitRequested, "the game quits");
    }

    private void ChangeSettings(Player player)
    {
        player.Tap(Key.Digit3);
        player.Inspect("settings");
        player.Click("Music");
        // Kept as the click left it and not as a round 0.5, since StartAgain compares for exact
        // equality.
        _musicVolume = SoundBoard.GlobalMusicVolume;
        player.Expect(_musicVolume is > 0.4f and < 0.6f, "a click on the middle of the slider halves the music");
        player.Tap(Key.Digit1);
        player.Click("Feedback");
        player.Inspect("feedback");
        player.Click("Close");
        player.Click("Language");
        player.Inspect("languages");
        // Nothing sets the language back, so quitting and the whole second sitting run in Arabic.
        player.Click(LanguageNames.OwnName(nameof(Language.Arabic)));
        player.Inspect("settings-arabic");
        player.GetToHomePanel();
    }

    private void StartAgain(Player player)
    {
        player.Boot();
        player.GetToHomePanel();
        player.Expect(SoundBoard.GlobalMusicVolume == _musicVolume, "the volume is kept");
        player.Expect(Display.Quality == RenderQuality.Low, "the quality is kept");
        player.Expect(Terms.Language == Language.Arabic, "the language is kept");
        FindPurchases(player);
        player.Shot("home-arabic");
        player.ChooseMode("Arcade");
        player.Click("Snow");
        player.Inspect("arcade-bought");
        // The reverse of what BrowseModes saw on this track before Shop bought it.
        player.Expect(player.CanClick("Race") && !player.CanClick("Unlock"), "the bought track can be raced");
        // Relies on the unlock that the two videos earned in the first sitting.
        player.ChooseMode("Crush");
        player.UntilOnPanel(MenuDragPanelSwitcher.Garage);
        player.Inspect("garage-crush");
    }
}
