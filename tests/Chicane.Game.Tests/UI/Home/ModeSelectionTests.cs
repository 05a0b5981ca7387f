/*
 * Plays through the choice of a mode, from the home panel to the garage or the race, and checks
 * what each path leaves chosen, unlocked or on show. Most cases store preferences or a save first,
 * because these are read once the game boots, then click through the menus as a player would. The
 * results are read from static state such as HighwayModesManager.CurrentMode and
 * ArcadeLevels.Chosen, so a case has to wait until the menu has acted before it asserts.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Home;
using Chicane.Game.UI.Modes;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.UI.Home;

public class ModeSelectionTests
{
    /// <summary>
    /// Either count is enough alone: 9 challenges and 1 video each fall one short and do not add
    /// up, while 10 with no video, or 2 videos with no challenge, unlock the mode.
    /// </summary>
    [Theory]
    [InlineData(9, 1, false)]
    [InlineData(10, 0, true)]
    [InlineData(0, 2, true)]
    public void CrushIsEarnedByTenChallengesOrTwoVideos(int challenges, int videos, bool earned) => Fresh.Game(player =>
    {
        player.PreparePrefs(("TotalchallengesPlayed", challenges), ("crushunlockingads", videos));
        player.BootQuietly();
        player.ChooseMode("Crush");
        player.Wait(1);
        Assert.Equal(earned, Prefs.GetFlag(ModeSelectionUI.CrushUnlockedKey));
        Assert.Equal(!earned, player.CanClick("Watch video"));
        // The mode becomes current even while it is still locked, so this holds in all three
        // cases.
        Assert.Equal(HighwayMode.CrushEndlessMode, HighwayModesManager.CurrentMode);
    });

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheVideoThatUnlocksCrushSaysSo(int watched, bool unlocks) => Fresh.Game(player =>
    {
        // The video watched below adds one to this count: from 0 it reaches 1 and the button
        // stays, from 1 it reaches the 2 that unlock the mode.
        player.PreparePrefs(("crushunlockingads", watched));
        player.BootQuietly();
        player.ChooseMode("Crush");
        player.Click("Watch video");
        player.SitThroughAd();
        player.Wait(0.5f);
        Assert.Equal((unlocks, !unlocks), (player.Sees("Crush unlocked"), player.CanClick("Watch video")));
    });

    [Fact]
    public void TheGridOpensAtTheNewestLevelAndRacesTheOneClicked() => Fresh.Game(player =>
    {
        player.PrepareSave(save => save.UnlockTheTrack("Snow"));
        player.PreparePrefs(("arcademaxlevelSnow", 15), ("arcadecurrentlevelstars13Snow", 2));
        player.BootQuietly();
        player.ChooseMode("Arcade");
        player.Click("Snow");
        player.UntilCanClick("13");
        Assert.Equal(2, player.Find("13")!.Control.Node.Get<ArcadeUiObject>().GoldenStars.Count(star => star.Active));
        // Level 15 is the newest one open, so 16 is locked. Level 12 is open too but cannot be
        // clicked, which shows that the grid opened on a later page and not at the start.
        Assert.True(player.CanClick("15") && !player.CanClick("16") && !player.CanClick("12"));

        // Level 7 is not on the page that opened, so the grid is turned back first.
        player.Tap(Key.Left);
        player.Click("7");
        player.LeaveThroughGarage(SceneKeys.Race);
        Assert.Equal(TrackType.Snow, TrackSpawner.TheTrackTypeToSpawn.TheType);
        // Both records must follow the click, 7, and not the newest level, 15.
        Assert.Equal((7, 7), (ArcadeLevels.Chosen.Current, ScriptableObjectReferences.Instance.PlayerJourney.ArcadeCurrentLevel));
    });

    [Fact]
    public void TheGarageReachedWithoutAModeStartsAnArcadeRace() => Fresh.Game(player =>
    {
        player.BootQuietly();
        player.Click("Garage");
        player.LeaveThroughGarage(SceneKeys.Race);
        Assert.Equal(1, ArcadeLevels.Chosen.Current);
    });

    [Theory]
    [InlineData("Later", false)]
    [InlineData("Buy", true)]
    public void ADueUpgradeIsProposedOnceBeforeTheGarage(string answer, bool showsBetterCar) => Fresh.Game(player =>
    {
        // The flag makes the proposal due, and the pointer sets how far along the journey the
        // player is, from which the best intended car is worked out.
        player.PrepareSave(save => (save.promptCarUpgrade, save.playerJourneyCurrentPointer) = (true, 12));
        player.BootQuietly();
        player.ChooseMode("Arcade");
        player.Click("Race");
        player.Proofread("upgrade");
        player.Click(answer);
        player.UntilOnPanel("Garage");

        var data = ScriptableObjectReferences.Instance;
        Assert.Equal(showsBetterCar, CarSwitcher.Instance!.DisplayingCarTag == data.PlayerJourney.GetBestIntendedCarTag());
        // Either answer must clear the flag, or the proposal would come again on the next way to
        // the garage.
        Assert.False(data.ProgressionLoop.promptUpgrade);
    });

    [Fact]
    public void ATrackBoughtOnItsTabShowsItsLevelsAtOnce() => Fresh.Game(player =>
    {
        player.BootQuietly();
        player.ChooseMode("Arcade");
        player.Click("Sea Port");
        player.Click("Unlock");
        player.Click("Confirm");
        player.UntilCanClick("1");
        Assert.True(player.Sees("Track unlocked") && !player.CanClick("Unlock"));
    });

    [Fact]
    public void OnlyEveryThirdStepBackIsFollowedByAnAd() => Fresh.Game(player =>
    {
        player.BootQuietly();
        // Four presses show both that the third brings an ad and that the fourth does not. When no
        // ad is due, the wait below has to run its full second to prove it.
        for (var press = 1; press <= 4; press++)
        {
            player.Click("Race");
            player.Click("Back");
            Assert.Equal(press == 3, player.TryUntil(() => App.IsCovered, within: 1));
            player.GetToHomePanel();
        }
    });

    /// <summary>The offers are the challenges', the crush mode's, then one for each arcade track.</summary>
    [Theory]
    [InlineData(0, HighwayMode.ChallengeMode)]
    [InlineData(1, HighwayMode.CrushEndlessMode)]
    [InlineData(2, HighwayMode.None)]
    [InlineData(4, HighwayMode.None)]
    public void EnterAfterAnOfferChoosesTheOfferedMode(int offer, HighwayMode mode) => Fresh.Game(player =>
    {
        player.PreparePrefs(("unlockcrushmode", 1));
        player.BootQuietly();
        // The offer is switched on directly, so the case does not depend on when the game would
        // make it.
        HomeUI.Instance.ModePopUps[offer].Active = true;
        player.Click("Play now");
        player.UntilCanClick("Endless");
        player.Tap(Key.Enter);
        player.Wait(1);
        Assert.Equal(mode, HighwayModesManager.CurrentMode);
        // A track's offer sets no mode yet: Enter opens the choice of arcade tracks, and the mode
        // stays None.
        Assert.Equal(mode == HighwayMode.None, ModeSelectionUI.instance!.ActiveModePanel == ActiveModeSelectionPanel.ArcadeTrackSelection);
    });

    [Fact]
    public void AnOfferTurnedBackFromLeavesEnterToEndless() => Fresh.Game(player =>
    {
        player.BootQuietly();
        // Offer 2 belongs to an arcade track. Turning back must forget it, or Enter on the next
        // visit would open the tracks instead of choosing Endless.
        HomeUI.Instance.ModePopUps[2].Active = true;
        player.Click("Play now");
        player.Click("Back");
        player.GetToHomePanel();
        player.Click("Race");
        player.UntilCanClick("Endless");
        player.Tap(Key.Enter);
        player.UntilOnPanel("Garage");
        Assert.Equal(HighwayMode.EndlessMode, HighwayModesManager.CurrentMode);
    });

    [Fact]
    public void OfflineAChoiceIsWarnedOfAndGoesOn() => Fresh.Game(player =>
    {
        player.BootQuietly(host => host with { Offline = true });
        player.ChooseMode("Endless");
        player.UntilOnPanel("Garage");
        Assert.True(player.Sees("No internet connection"));
        Assert.Equal(HighwayMode.EndlessMode, HighwayModesManager.CurrentMode);
    });
}
