using Chicane.Content.Kit.Widgets;
using Chicane.Content.Screens.Tutorials;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.Progression.Garage;
using Chicane.Game.UI.Effects;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Home;
using Chicane.Game.UI.Ring;
using Chicane.Game.UI.Tutorials.Menus;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.UI.Tutorials;

public sealed class MenuWalkthroughTests
{
    private const string Rocket = nameof(RocketPower);

    private static SaveFileMain Save => SessionManager.Progress;

    [Theory]
    [InlineData(4, 0, 300, 4, true)]
    [InlineData(3, 0, 300, 4, false)]
    [InlineData(4, 0, 299, 4, false)]
    [InlineData(4, 0, 300, 3, false)]
    [InlineData(4, 3, 9000, 90, false)]
    public void TheUpgradeIsTaughtOnlyWhenItIsTheFirstAndAffordable(int races, int level, int coins, int cards, bool taught) =>
        Fresh.Game(player =>
        {
            BootBeforeFirstUpgrade(player);
            (Save.RacesCompletedNotWrtposition, Save.PlayerTotalCoins, Save.PlayerTotalCards) = (races, coins, cards);
            Save.UpgradeThisPowerUp(Rocket, level);

            player.OpenPanel("Powers", MenuDragPanelSwitcher.PowerUps);
            player.Until("the guide has had its say", () => Scene.FindAll<AnimateText>().All(words => !words.isTyping));

            Assert.Equal((taught, !taught), (player.Sees("stronger rocket"), player.CanClick("Back")));
        });

    [Fact]
    public void OnTheWayToARaceTheUpgradeIsTaughtOnceAndMadeAffordable() => Fresh.Game(player =>
    {
        BootBeforeFirstUpgrade(player);
        player.OpenPanel("Garage", MenuDragPanelSwitcher.Garage);
        player.Click("Race");
        player.UntilPrompted(Prompt.PowerUpgrade[0]);
        Save.PlayerTotalCards = 0;

        player.Follow(Prompt.PowerUpgrade, before: _ => Assert.False(ScreenDrag.isActive));

        Assert.Equal((1, 80, 2), (Save.GetTheUpgradeLevelOfPower(Rocket), Save.PlayerTotalCoins, Save.PlayerTotalCards));
        Assert.Equal(1, Save.PlayerPrefsWrapperNew.TutorialCompletedPowerUpgrade);
        Assert.True(player.CanClick("Rocket") && player.CanClick("Upgrade"));
        player.Tap(Key.Enter);
        player.UntilInScene(SceneKeys.Race);
    });

    [Fact]
    public void AFailedUpgradeWalkthroughIsGivenUpAndTheMenuReloaded() => Fresh.Game(player =>
    {
        BootBeforeFirstUpgrade(player);
        var menu = HomeUI.Instance;
        player.Click("Powers");
        player.Follow(Prompt.PowerUpgrade.Take(1), before: _ => Save.UpgradeThisPowerUp(Rocket, 3));

        player.Until("the menu is gone", () => !menu.IsAlive);
        player.GetToHomePanel();
        Assert.True(Prefs.GetFlag(CustomPlayerPrefs.TutorialCompletedPowerUpgrade));
        Assert.Equal(0, Save.PlayerPrefsWrapperNew.TutorialCompletedPowerUpgrade);
    });

    [Fact]
    public void APlayerWhoCannotPayForTheDemandedCarIsLetGo() => Fresh.Game(player =>
    {
        AcceptDemandForCar(player, () => Save.PlayerTotalCoins = 0);
        player.Follow(Prompt.CarPurchase);

        player.UntilSees("Not enough");
        player.Dismiss("the garage can be left", () => player.CanClick("Back"));
        Assert.False(Save.forceCarUpgrade || CarBuyTutorial.forceUpgradeTutorialActive);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarThatIsOwnedOrOnTrialIsNotDemanded(bool owned) => Fresh.Game(player =>
    {
        AcceptDemandForCar(player, owned ? () => Save.UnlockTheCar("newcar2") : () => Trials.Grant("newcar2"));

        Assert.True(player.CanClick("Race"));
        Assert.False(Save.forceCarUpgrade || CarBuyTutorial.shouldShowCarUpgradeTutorial);
    });

    [Fact]
    public void BackFromTheRaceAnyPressOpensTheRewardAndTheClaimEndsTheGuiding() => Fresh.Game(player =>
    {
        player.PrepareVeteran();
        player.Boot();
        player.GetToHomePanel();
        var panel = HomeUI.Instance.DailyRewardPanel!;
        var reward = panel.SelfAndDescendants().First(node => node.Name == "Day1");
        var grid = reward.Parent!;
        var (bird, mark) = (Coach.Guide(out var guide), Coach.Mark(Anchor.Bottom));
        var tutorial = new BackFromRaceTutorial
        {
            BackFromRaceTuT = Gui.Screen("BackFromRace", order: 100).Inactive(),
            Part1 = Gui.Dimmer().Inactive(),
            Part2 = Gui.Group("Claim").Inactive(),
            Part3 = Gui.Group("Done").Inactive(),
            PanelDailyReward = panel,
            ClaimButton = panel.AllInChildren<Button>(includeInactive: true).First(button => button.Node.Name == "Claim"),
            RewardObject = reward,
            TheTuT_Transform = guide,
            TowardsCalimButtonPoints = [mark],
        };
        new Node().With(tutorial)
            .With(tutorial.BackFromRaceTuT.With(tutorial.Part1, tutorial.Part2, tutorial.Part3, bird, mark)).Spawn();
        BackFromRaceTutorial.ResetCoinsBeforeClaimingDailyReward();
        tutorial.SetupFirstPartTutorial();
        player.Wait(1);
        Assert.Equal((20, false), (Save.PlayerTotalCoins, panel.Active));

        player.ClickAt(new Vector2(5, 5));
        player.Wait(2);
        var place = reward.Rect.ScreenArea;
        Assert.Same(tutorial.BackFromRaceTuT, reward.Parent);
        player.Click("Claim");

        Assert.Same(reward, grid.Children[0]);
        Assert.Equal(place.Size.X, reward.Rect.ScreenArea.Size.X, tolerance: 20f);
        Assert.False(bird.Active || tutorial.Part3.Active);
        player.Until("the last part is shown", () => tutorial.Part3.Active, within: 2.2f);
        Assert.True(Save.PlayerTotalCoins > 20);
    });

    [Fact]
    public void TheModeSelectionStartsItsRaceOnlyWhileThatIsDue() => Fresh.Game(player =>
    {
        player.PrepareVeteran(save => save.TutorialCompleted = false);
        player.Boot();
        player.UntilHome();
        var starts = 0;
        var race = new Button { Clicked = [() => starts++] };
        var tutorial = new ModSelectionTutorial { RaceButton = race, ModeBackButton = new Node() };

        tutorial.ItemsHaveBeenShowed();
        Assert.Equal((0, true, false), (starts, tutorial.ModeBackButton.Active, tutorial.Enabled));

        Prefs.SetInt(CustomPlayerPrefs.TutorialModSelection, 0);
        tutorial.ItemsHaveBeenShowed();
        Assert.Equal((1, false), (starts, tutorial.ModeBackButton.Active));
    });

    /// <summary>The bird and its bubble keep inside the window and off the control that they teach, whatever the window's shape.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void TheGuidesOfTheUpgradeAndThePurchaseLeaveTheirControlInSight(int width, int height)
    {
        var window = new Area(Vector2.Zero, new Vector2(width, height));
        var faults = new List<string>();
        Fresh.Game(player =>
        {
            BootBeforeFirstUpgrade(player);
            Display.Size = window.Max;
            player.OpenPanel("Powers", MenuDragPanelSwitcher.PowerUps);
            player.Follow(Prompt.PowerUpgrade, before: prompt => Check(player, prompt));
        });
        Fresh.Game(player =>
        {
            AcceptDemandForCar(player, () => { });
            Display.Size = window.Max;
            player.Follow(Prompt.CarPurchase, before: prompt => Check(player, prompt));
        });
        Assert.Empty(faults);

        void Check(Player player, Prompt prompt)
        {
            player.Wait(1);
            var speech = Ui.VisibleLabels().Select(label => label.Node.FindInParents<SpeechPlacement>()).OfType<SpeechPlacement>().Distinct()
                .Single().Node;
            var control = player.Find(prompt.Control)!.Control.Node.Rect.ScreenArea;
            foreach (var (part, area) in (ReadOnlySpan<(string, Area)>)[("bubble", speech.Rect.ScreenArea), ("bird", speech.Parent!.Rect.ScreenArea)])
            {
                faults.AddRange(area.Intersect(window) != area ? [$"the {part} of {prompt.Name} leaves the window"] : []);
                faults.AddRange(area.Intersect(control).IsEmpty ? [] : [$"the {part} of {prompt.Name} covers {prompt.Control}"]);
            }
        }
    }

    private static void BootBeforeFirstUpgrade(Player player)
    {
        player.PrepareVeteran(save => save.RacesCompletedNotWrtposition = 4);
        player.PreparePrefs((CustomPlayerPrefs.TutorialCompletedPowerUpgrade, 0));
        player.Boot();
        player.GetToHomePanel();
    }

    private static void AcceptDemandForCar(Player player, Action prepare)
    {
        player.PrepareVeteran(save => (save.playerJourneyCurrentPointer, save.forceCarUpgrade) = (6, true));
        player.Boot();
        player.ChooseMode("Arcade");
        prepare();
        player.Click("Race");
        player.UntilSees("Time to upgrade");
        player.Wait(0.3f);
        player.Tap(Key.Enter);
        player.UntilOnPanel(MenuDragPanelSwitcher.Garage);
    }
}
