using Chicane.Content.Screens.Garage;
using Chicane.Content.Screens.Home;
using Chicane.Content.Screens.Rewards;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.PowerUps.Upgrades;
using Chicane.Game.Progression.Levels;
using Chicane.Game.UI.Effects;
using Chicane.Game.UI.Modes;
using Chicane.Game.UI.Ring;
using Chicane.Game.UI.Tutorials;
using Chicane.Game.UI.Tutorials.Menus;

namespace Chicane.Content.Screens.Tutorials;

/// <summary>
/// The home scene's walkthroughs: to the first run, to the daily reward after the first race, through a power's upgrade, and
/// through buying a car.
/// </summary>
public static class MenuWalkthroughs
{
    private const float Shade = 0.62f;

    /// <summary>
    /// The first picture of the game: the stage stays sunny behind the greeting, only a little darker than the bird, its
    /// words and the race button, which are drawn over it.
    /// </summary>
    private const float FirstRunShade = 0.28f;

    /// <summary>Canvas units from the claim button within which the bird perches: beside it, never up by the title.</summary>
    private const float ClaimReach = 700;

    /// <summary>The panel opens on another power, so choosing this one is seen to do something.</summary>
    private const string TaughtPower = nameof(RocketPower);

    /// <summary>Call it last: it looks for buttons on the finished screens, and must start after the greeting.</summary>
    public static void AddTo(HomeMenu menu, GarageScreen garage, DailyRewardScreen daily)
    {
        menu.Root.With(FirstRun(menu, garage), BackFromRace(menu, daily));
        garage.Rules._garageFolder.With(CarPurchase(garage));
        foreach (var powers in (Node[])[menu.Ring.PowerUps.Root, garage.Rules.PowerUpsPanel!])
        {
            powers.With(PowerUpgrade(powers.GetInChildren<PowerUpBio>()));
        }
    }

    private static Node FirstRun(HomeMenu menu, GarageScreen garage)
    {
        var guide = new TutorialGuide();
        var atRace = Say("This is your car. Hit the road!", toTheLeft: true, 840);
        var stage = Stage("HomeTutorial");
        var atEndless = Coach.Mark(Anchor.Center, -330, 80);
        var toEndless = Say("Start with Endless: drive as far as you can!")
            .Perching(atEndless, menu.Modes.Endless, new GuideObstacles { Taught = [menu.Modes.Endless], WholeScreenBut = stage });
        var tutorial = new HomeTutorial
        {
            TutorialCanvas = stage,
            Spotlight = Spotlight(),
            TheTuT_Transform = guide,
            FirstPartTuT = Gui.Dimmer(FirstRunShade),
            ChatBox2 = Say("Hi! I am your crew chief. Let's go racing!", toTheLeft: true, 560),
            ChatBox3 = toEndless.Inactive(),
            Bird1 = Coach.Bird(facesLeft: true).Inactive(),
            Bird2 = Coach.Bird(),
            Bird3 = Gui.Group("AtRace", Coach.Bird(facesLeft: true), BesideTheBird(atRace)).Inactive(),
            Glow = Gui.Rays(1300, Palette.Primary.WithAlpha(0.5f)).CenteredAt(Anchor.Center, -690, -50).Inactive(),
            PlayButton = menu.HomeUI.RaceButton,
            EndlessModeT = menu.Modes.Endless.Get<Button>(),
            RaceBtn = garage.Rules.RaceButtonObj.Get<Button>(),
            PointsTowardsPlay = [Coach.Mark(Anchor.BottomRight, -200, 350)],
            PointsTowardsEndless = [Coach.Mark(Anchor.Center, 60, 90), atEndless],
            PointsTowardsRace = [Coach.Mark(Anchor.BottomRight, -160, 330)],
        };
        var bird = Gui.Group("Guide", tutorial.Bird1, tutorial.Bird2, tutorial.Bird3, tutorial.ChatBox2, tutorial.ChatBox3);
        menu.HomeUI.HomeTutorialCanvass = tutorial.TutorialCanvas
            .With(tutorial.FirstPartTuT, tutorial.Glow, tutorial.Spotlight.Node, bird.Sized(Coach.BirdSize).With(guide))
            .With([.. tutorial.PointsTowardsPlay, .. tutorial.PointsTowardsEndless, .. tutorial.PointsTowardsRace]);
        return new Node("FirstRun").With(tutorial).With(tutorial.TutorialCanvas);
    }

    private static Node BackFromRace(HomeMenu menu, DailyRewardScreen daily)
    {
        var stage = Stage("BackFromRaceTutorial");
        var box = menu.HomeUI.DailyRewardsButton;
        var toBox = Say("Welcome back! A gift is waiting in your box. Open it!", toTheLeft: true, 620);
        var atBox = Coach.Guide(out _, facesLeft: true, toBox).CenteredAt(Anchor.Center);
        toBox.Perching(atBox, box.Node, new GuideObstacles { Taught = [box.Node], WholeScreenBut = stage });

        var claim = daily.ClaimButton.Node;
        var atClaim = Coach.Mark(Anchor.Center, 420, -250);
        // The whole week is taught, not just today: the bigger prizes to come are the point of the words. The panel's
        // title, its close button and both ways to claim are kept clear too, and nothing else is: the home screen lies
        // under the dialog's shade. The bird keeps beside the button it points at, in the strip that the panel leaves
        // at the window's side, for which the words are shrunk; the strips by the title are clear too, but far.
        var view = daily.Panel.Get<DialogView>();
        var close = view.Panel.Children.Last(child => child.FindInChildren<Button>() is not null);
        var toClaim = Say("Claim it! Come back every day for a bigger one.", width: 540).Perching(
            atClaim, claim, new GuideObstacles { Taught = [.. claim.Parent?.Children ?? [claim], daily.Week, view.Title.Node, close] }, ClaimReach);
        var flier = Coach.Guide(out var guide, facesLeft: false, toClaim).CenteredAt(Anchor.Center);

        var done = Say("Well done! A new gift waits for you tomorrow.", toTheLeft: true, 600);
        var atDone = Coach.Guide(out _, facesLeft: true, done).CenteredAt(Anchor.Center);
        done.Perching(atDone, box.Node, new GuideObstacles { Taught = [box.Node], WholeScreenBut = stage });
        var gotIt = Coach.TapArea("Got it", Key.Enter, Key.Escape);

        var levelUp = new Lazy<LevelUP_UI?>(() => Scene.Find<LevelUP_UI>());
        var tutorial = new BackFromRaceTutorial
        {
            BackFromRaceTuT = stage,
            Part1 = Gui.Group("Open", Gui.Dimmer(Shade), atBox).Inactive(),
            Part2 = Gui.Group("Claim", Gui.Dimmer(Shade / 2), flier).Inactive(),
            Part3 = Gui.Group("Done", gotIt, atDone).Inactive(),
            PanelDailyReward = daily.Panel,
            ClaimButton = daily.ClaimButton,
            RewardObject = daily.FirstDay,
            TheTuT_Transform = guide,
            TowardsCalimButtonPoints = [Coach.Mark(Anchor.Center, 100, -300), atClaim],
            Spotlight = Spotlight(),
            Box = box,
            OpenReward = box.Clicked.Invoke,
            LeadHome = () =>
            {
                var modes = menu.Modes.Rules;
                if (modes.ActiveModePanel == ActiveModeSelectionPanel.ArcadeTrackSelection)
                {
                    modes.ModeSelectionBackButtonBehaviour();
                }

                if (menu.Modes.Root.IsActiveInScene)
                {
                    modes.ModeSelectionBackButtonBehaviour();
                }
            },

            // The greeting opens the reward itself for a player who has been away, and may pay it before this is due.
            MenusAreFree = () => menu.Tasks.HasSequenceFinished && !SceneLoader.Instance.isloading
                && MenuDragPanelSwitcher.CurrentlySelectedPanel == MenuDragPanelSwitcher.Home
                && Ressessionad.instance is not { Node.IsActiveInScene: true }
                && levelUp.Value?.LevelPanelParent is not { Active: true }
                && !menu.Dialogs.AllInChildren<DialogView>().Any(),
        };
        gotIt.Get<Button>().Clicked.Add(tutorial.Close);
        stage.With(tutorial.Part1, tutorial.Part2, tutorial.Part3, tutorial.Spotlight.Node).With(tutorial.TowardsCalimButtonPoints);
        return new Node("BackFromRace").With(tutorial).With(stage);
    }

    private static Node CarPurchase(GarageScreen garage)
    {
        var dialog = garage.Rules.Confirm_Panel.Get<DialogView>().Panel;
        var speech = Say("", toTheLeft: true, 460).Out(out Label words)
            .KeepingClearOf([garage.BuyButton.Node, garage.ConfirmButton.Node, garage.Rules.CarSpecificationPanel, dialog]);
        var helper = Coach.Guide(out _, facesLeft: false, speech).CenteredAt(Anchor.Center);
        var (first, second) = (Coach.Mark(Anchor.Center, 350, 60), Coach.Mark(Anchor.Center, -400, -330));
        var tutorial = new CarBuyTutorial
        {
            _garagePannel = garage.Rules._garageFolder,
            _forceUpgradeTutorialFolder = Stage("CarBuyTutorial"),
            _forceUpgradeTutorialFirstPart = Gui.Dimmer(Shade / 2).Inactive(),
            _forceUpgradeTutorialSecondPart = Gui.Dimmer(0).Inactive(),
            Spotlight = Spotlight(),
            _firstPartBuyButton = garage.BuyButton,
            _secondPartConfirmButton = garage.ConfirmButton,
            _tutorialHelper = helper.Rect,
            _tutorialHelperTextBox = words,
            _firstPartPathPoint = first.Rect,
            _secondPartPathPoint = second.Rect,
        };
        garage.Rules.carBuyTutorialRef = tutorial;
        garage.BuyButton.Clicked.Add(WhileShown(tutorial.HideFirstPart, tutorial.ShowSecondPart));
        garage.ConfirmButton.Clicked.Add(WhileShown(tutorial.HideSecondPart, tutorial.TutorialCompleted));
        return new Node("CarPurchase").With(tutorial).With(tutorial._forceUpgradeTutorialFolder
            .With(tutorial._forceUpgradeTutorialFirstPart, tutorial._forceUpgradeTutorialSecondPart)
            .With(tutorial.Spotlight.Node, helper, first, second));

        static Action WhileShown(Action hide, Action next) => () =>
        {
            if (CarBuyTutorial.forceUpgradeTutorialActive)
            {
                hide();
                next();
            }
        };
    }

    private static Node PowerUpgrade(PowerUpBio panel)
    {
        Node[] way = [Coach.Mark(Anchor.Center, 300, -160), Coach.Mark(Anchor.Center, -200, 60)];
        var card = panel.Ticks[TaughtPower].FindInParents<CardView>()!;
        var details = panel.Name.Node.Parent!;
        var stage = Stage("PowerUpTutorial");
        var toCard = Say("You can afford a stronger rocket. Choose it!")
            .Perching(way[^1], card.Node, new GuideObstacles { Taught = [card.Node, details], WholeScreenBut = stage });
        var atCard = Coach.Guide(out var guide, facesLeft: true, toCard);
        var upgrade = panel.UpgradeB.GetInChildren<Button>();
        var toButton = Say("Spend coins and cards to upgrade it.", toTheLeft: true, 560);
        var atButton = Coach.Guide(out _, facesLeft: false, toButton);
        toButton.Perching(atButton, upgrade.Node, new GuideObstacles { Taught = [upgrade.Node, details, card.Node], WholeScreenBut = stage });
        var tutorial = new PowerupUpgradeTutorial
        {
            TagOfPowerToUpgrade = TaughtPower,
            TutorialCanvas = stage,
            FirstPartTuT = Gui.Group("Card", Gui.Dimmer(Shade), atCard.CenteredAt(Anchor.Center, 560, 0)).Inactive(),
            SecondPartTuT = Gui.Group("Upgrade", Gui.Dimmer(Shade / 3), atButton.CenteredAt(Anchor.Center, -60, -390)).Inactive(),
            Spotlight = Spotlight(),
            PowerButton = card.Button,
            UpgradeButton = upgrade,
            AnimationObject = panel.Settled,
            TheTuT_Transform1 = guide,
            PointsTowardsPower = way,
        };
        tutorial.TutorialCanvas.With(tutorial.FirstPartTuT, tutorial.SecondPartTuT, tutorial.Spotlight.Node).With(way);
        var check = new MainMenuTutorials { powerupgradetutorial = tutorial };

        // Nothing may be lifted out of the panel while it is still being activated.
        return new Node("PowerUpgrade").With(tutorial, check).With(tutorial.TutorialCanvas)
            .WhenShown(() => check.After(0, () =>
            {
                // The daily reward's lesson comes first.
                if (!BackFromRaceTutorial.IsDue && !BackFromRaceTutorial.IsShowing)
                {
                    check.CheckForPowerUpgradeTutorial();
                }
            }));
    }

    /// <summary>Left of the bird, at its height: above it, the words would hide the car's figures in the garage.</summary>
    private static Node BesideTheBird(Node speech)
    {
        speech.CenteredAt(Anchor.Left, -60, -25).Rect.Pivot = Anchor.Right;
        return speech;
    }

    /// <summary>An inactive canvas that lets nothing through to the menus, nor a press to its lit button while words type.</summary>
    private static Node Stage(string name)
    {
        var cover = new Button();
        var shield = new Node("Typing").With(new Canvas { Order = MenuOrder.Tutorial + 1 }, cover).Fill().Inactive();
        return Gui.Screen(name, MenuOrder.Tutorial, Gui.Dimmer(0), shield).With(new TypingShield { Cover = cover }).Inactive();
    }

    /// <summary>
    /// The guide's words type themselves out each time the bubble is shown. Words that the walkthrough writes in later are
    /// left alone: typing would wipe them when the bubble is shown.
    /// </summary>
    private static Node Say(string text, bool toTheLeft = false, float width = 660)
    {
        var speech = Coach.Speech(text, toTheLeft, width);
        if (text.Length > 0)
        {
            speech.GetInChildren<Label>().Node.Add(new AnimateText());
        }

        return speech.With(Coach.KeyHint(Key.Enter));
    }

    private static Spotlight Spotlight()
    {
        var light = new Spotlight
        {
            Halo = Coach.Halo().Inactive(),
            Layer = Gui.Group("Lifted"),
            Hand = Gui.PointingHand(130).Inactive(),
        };
        Gui.Group("Spotlight", light.Halo, light.Layer, light.Hand).With(light);
        return light;
    }
}
