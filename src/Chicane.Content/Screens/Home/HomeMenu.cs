/*
 * Builds the node tree of the menu scene and connects its parts. The constructor does all the
 * wiring: it makes the mode selection, settings, onboarding and pop-ups first, hands their nodes
 * to HomeUI and GeneralUI, and then hangs everything under Root. The same node instances are
 * therefore reachable both through the tree and through those components. At run time the race
 * button leads to OpenModes and the quit button to the quit dialog, while the ring moves between
 * the panels.
 */
using Chicane.Content.Ads.House;
using Chicane.Content.Scenes.Home;
using Chicane.Content.Screens.Modes;
using Chicane.Content.Screens.Rewards;
using Chicane.Content.Screens.Settings;
using Chicane.Game.Ads.Placements;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Services.CrossPromotion;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Home;
using Chicane.Game.UI.Settings;
using Chicane.Platform;

namespace Chicane.Content.Screens.Home;

/// <summary>
/// The frame of the menus: the ring, the home panel with its dialogs, and the places where the other screens go.
/// </summary>
public sealed class HomeMenu
{
    /// <summary>
    /// Ring, Invoker, Tasks, Dialogs and Notices have initializers, so they exist before this body
    /// runs. Modes, Controls, HomeUI and General are null until their assignments here, so anything
    /// that reads them at once has to come later.
    /// </summary>
    public HomeMenu(StageModel stage)
    {
        Modes = new ModeScreen(Ring, Invoker, stage.DriverSpot);
        var settings = new SettingsScreen();
        var onboarding = new OnboardingScreens(settings.Language);
        var popUps = ModePopUps.Build(Modes, out var popUpAd);
        // OpenModes reads HomeUI, which is still null here. That works because the method runs on
        // a click, when the constructor is done.
        var race = Gui.PrimaryButton("Race", OpenModes, Icons.Flag).OnKey(Key.Enter).Sized(540, 164).Out(out Button raceButton);
        // It gets its action further down, once the dialog that it opens has been built.
        var quit = Gui.IconButton(Icons.Quit, tone: Tone.Danger, size: 104).Named("Quit").OnKey(Key.Escape)
            .Out(out Button quitButton);
        Controls = Gui.Group(
            "Controls",
            Shade(),
            Ring.Dock(Ring.Home).SlidesIn(0, -220),
            Gui.Group("Main", race.At(Anchor.BottomRight, -Gui.Margin, Gui.Margin).Pulsing(0.015f)).SlidesIn(0, -220),
            Gui.Column(
                    Gui.KeyCapClearance,
                    Gui.TileButton("Daily", Icons.Calendar, tone: Tone.Bonus).Sized(190, 176).Out(out Button daily),
                    Gui.TileButton("Spin", Icons.Wheel, tone: Tone.Orange).Sized(190, 176).Out(out Button spin))
                .At(Anchor.Left, Gui.Margin, 90).SlidesIn(-260, 0),
            Gui.Column(Gui.KeyCapClearance, [Gui.IconButton(Icons.Settings, settings.Open, size: 104).Named("Settings").OnKey(Key.Digit3), .. Links(), quit])
                .At(Anchor.TopRight, -Gui.Margin, -150).With(new BannerClearance(CurrencyBar.Top)).SlidesIn(180, 0));
        // QuitDialog runs while this initializer is still being evaluated, so the HomeUI property
        // is null during that call; the dialog's handlers may read it only when pressed. The
        // pop-ups given here are the same instances that Dialogs shows and the greeting receives.
        HomeUI = new HomeUI
        {
            MainCanvas = Ring.Home.Canvas,
            Enviornment = stage.Root,
            MenuDragPanelSwitcher = Ring.Switcher,
            ModeSelectionCanvasObject = Modes.Root,
            ModeSelectionSlider = Modes.ArcadeNudge,
            RaceButton = raceButton,
            DailyRewardsButton = daily,
            SpinWheelButton = spin,
            DailyRewardPanel_NativeAd = OnboardingScreens.NativeAd(),
            WhatsNewPanel = WhatsNew(),
            GameQuit_Pannel = QuitDialog(stage.DriverSpot),
            ModePopUps = popUps,
            LanguageSelectionPanel = onboarding.Language,
            LanguageSelectionPanel_NativeAds = onboarding.SideAd,
            CarClaimPanel = onboarding.CarClaim,
            PlayerClaimPanel = onboarding.DriverClaim,
            FullScreen_NativeAd_Loading = onboarding.FullScreenAdLoading,
            FullScreen_NativeAd = onboarding.FullScreenAd,
        };
        General = new GeneralUI
        {
            ModeSelection = Modes.Root,
            MenuDragPanelSwitcher = Ring.Switcher,
            QuitButton = quitButton,
            NoInternetPopup = Gui.Toast("No internet connection", Icons.NoInternet).HidesAfter(2.5f).Inactive(),
            // Only the shop sells here: the usual place lies on its track cards, and the ring's buttons keep to the left.
            PurchaseSuccessfullPanel = Gui.Toast("Purchase successful", Icons.Tick).At(Anchor.BottomRight, -Gui.Margin, 40).High(76)
                .Inactive(),
        };
        quit.OnClick(() => HomeUI.GameQuit_Pannel.Active = true);
        // Under the home panel's screen the controls come and go with that panel, whereas the mode
        // selection is hung beside the screen, on the panel's root.
        Ring.Home.Screen.With(Controls);
        // The component on the mode selection is given Controls, which ties the home buttons to
        // whether that screen is shown. DefaultRace and HomeUI hold the same Modes.Root.
        Ring.Home.Root.With(HomeUI, new DefaultRace { ModeSelection = Modes.Root })
            .With(Modes.Root.With(new Enable_Disable { Object = Controls }));
        // Only here do these dialogs get a parent; being built and handed to HomeUI does not yet
        // put them in the scene.
        Dialogs.With([HomeUI.WhatsNewPanel, HomeUI.GameQuit_Pannel, settings.Root, .. popUps]);
        // The two ad slots belong to dialogs but lie on this canvas, order 40, so they stay above
        // a dialog's dimmer on order 30.
        Notices.With(General.NoInternetPopup, General.PurchaseSuccessfullPanel, popUpAd, HomeUI.DailyRewardPanel_NativeAd);

        // The greeting starts after the home screen, which must not yet see it begun: it would add a pop-up of its own.
        Root = new Node("Menu").With(Invoker, General, new LocalizationCustomManager()).With(
            Ring.Root,
            Modes.Downloads,
            Dialogs,
            Notices,
            onboarding.Root,
            Greeting(new Ressessionad { ModePopUps = popUps, ModePopUps_NativeAd = popUpAd }),
            new Node("Tasks").With(Tasks));
    }

    public Node Root { get; }

    public MenuRing Ring { get; } = new();

    public ModeScreen Modes { get; }

    /// <summary>
    /// Button handlers look this up when pressed instead of capturing a value, so it has to be set
    /// before the menu takes input.
    /// </summary>
    public HomeUI HomeUI { get; }

    public GeneralUI General { get; }

    public SceneInvoker Invoker { get; } = new();

    public MenuSequencer Tasks { get; } = new();

    /// <summary>The home panel's buttons, which give way to the mode selection.</summary>
    public Node Controls { get; }

    /// <summary>A canvas for dialogs that lie over any panel.</summary>
    public Node Dialogs { get; } = Gui.Screen("Dialogs", MenuOrder.Dialog);

    /// <summary>A canvas for short messages that lie over the dialogs.</summary>
    public Node Notices { get; } = Gui.Screen("Notices", MenuOrder.Notice);

    /// <summary>
    /// Gives a button for each link that the platform settings fill in, and then a node that
    /// carries the component behind the buttons. With only the privacy link set, the result is one
    /// button and that node.
    /// </summary>
    private static IEnumerable<Node> Links()
    {
        var links = new MiscellaneousButtons();
        (string Link, string Name, Sprite Icon, Action Open)[] all =
        [
            (MiscellaneousButtons.StoreLink, "Rate us", Icons.Star, links.OpenRateUs),
            (MiscellaneousButtons.MoreGamesLink, "More games", Icons.Gift, links.OpenMoreGames),
            (MiscellaneousButtons.PrivacyLink, "Privacy policy", Icons.Privacy, links.OpenPrivacyPolicy),
        ];
        // An empty link drops its button, so the column closes up without a gap. The appended node
        // comes even when no link is set, and stays outside the layout to take no room in the
        // column.
        return all.Where(each => PlatformServices.Current.Settings.Link(each.Link).Length > 0)
            .Select(each => Gui.IconButton(each.Icon, each.Open, Tone.Quiet, 104).Named(each.Name))
            .Append(new Node("Links").With(links).OutsideLayout());
    }

    /// <summary>Calms the ground under the bottom row of buttons.</summary>
    private static Node Shade()
    {
        // Centred 150 above the bottom edge and 300 high, it covers the lowest 300 units exactly.
        var shade = Gui.Surface(null, Palette.Ink.WithAlpha(0.85f)).CenteredAt(Anchor.Bottom, y: 150).FillWidth().High(300);
        // The same ink at zero alpha makes only the opacity change along the fade, not the hue.
        shade.Get<Image>().BottomColor = Palette.Ink.WithAlpha(0);

        // An image can only fade out downwards.
        return shade.Turned(roll: 180);
    }

    /// <summary>
    /// Shares order 60 with the onboarding canvas, above dialogs (30) and notices (40) but below
    /// the ring's fade (80).
    /// </summary>
    private static Node Greeting(Ressessionad flow) =>
        Gui.Screen("Greeting", MenuOrder.Onboarding, Gui.Dimmer(0.45f), Gui.Logo(760)).With(flow);

    private static Node WhatsNew()
    {
        var dialog = Gui.Dialog(
            "What's new",
            900,
            Gui.RewardBurst(Icons.ElectricCurrent, "", out _, 320),
            Gui.Heading("New power: Current", 54),
            Gui.Body("Freezes every car that comes close."),
            Gui.PrimaryButton("Got it").OnKey(Key.Enter).Out(out Node done));
        // Wired after the dialog is built because the handler needs the dialog's own view.
        done.OnClick(dialog.Get<DialogView>().Close);
        dialog.Closable().ClosesAfterAnimation();

        // The daily reward can open over it, and then "swipes off" is all that the screens remember.
        dialog.Get<DialogView>().Exited.Add(() => ScreenDrag.isActive = true);
        return dialog.Inactive();
    }

    /// <summary>
    /// Dismissing the dialog runs the same HomeUI.No as the button does, so both ways of staying
    /// have one outcome. Enter means staying; leaving by key takes Y.
    /// </summary>
    private Node QuitDialog(Node driverSpot) => Gui.Dialog(
            "Quit",
            Gui.Body("Do you want to leave the game?", 46),
            HouseAdsContent.IconSlot(Screen_Name.QuitPanel),
            Gui.Row(
                24,
                Gui.DangerButton("Yes", () => HomeUI.Yes(), Icons.Quit).Wide(380).OnKey(Key.Y),
                Gui.PrimaryButton("No", () => HomeUI.No(), Icons.Flag).OnKey(Key.Enter)))
        .Closable(() => HomeUI.No())
        .With(new gameexit(), new EnableDisabelCharachters { characterparent = driverSpot })
        .Inactive();

    private void OpenModes()
    {
        // Called before the mode selection is activated, so the ad request comes while the home
        // controls are still in front.
        HomeUI.LoadModeSelectionInterStetial();
        Modes.Root.Active = true;
    }
}
