/*
 * Builds the mode selection in its constructor and wires it to the ModeSelectionUI held in Rules,
 * which receives the panels to slide, the toasts and the crush card's parts. Pressing a card first
 * sets the mode through Rules and then, except for crush, opens what follows: the ring's garage,
 * the arcade tracks or the challenges. The handlers read Rules and _trackShop only when they run,
 * so they can be written before either is assigned. The order still matters elsewhere: the pages
 * and Root must exist before Rules, and Rules before the track shop.
 */
using Chicane.Content.Screens.Home;
using Chicane.Content.Screens.Rewards;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Progression.Shop;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Modes;
using Chicane.Game.UI.Ring;

namespace Chicane.Content.Screens.Modes;

/// <summary>The mode selection: four picture cards, and behind the arcade's card its tracks and levels.</summary>
public sealed partial class ModeScreen
{
    private const float OffScreen = 2600;

    private readonly TrackShop _trackShop = null!;
    private readonly (string Mode, Control Control)[] _cards;

    public ModeScreen(MenuRing ring, SceneInvoker invoker, Node driverSpot)
    {
        Endless = ModeCard.Endless.Build(() => Choose(ModeCard.Endless, () => ring.Open(ring.Garage)))
            .OnKey(Key.Enter, Key.Digit1);
        var arcade = ModeCard.Arcade.Build(() => Choose(ModeCard.Arcade, Rules.ChangeActiveModePanelToArcadeTracks))
            .OnKey(Key.Digit2);
        var challenges = ModeCard.Challenges.Build(() => Choose(ModeCard.Challenges, Rules.OpenChallengeScreen))
            .OnKey(Key.Digit3);
        var crush = ModeCard.Crush.Build(() => Rules.SetMode(ModeCard.Crush.Name)).OnKey(Key.Digit4).Out(out CardView crushView);
        Node[] cards = [Endless, arcade, challenges, crush];
        ModeCard[] modes = [ModeCard.Endless, ModeCard.Arcade, ModeCard.Challenges, ModeCard.Crush];
        // Zip pairs names and cards by position, so both arrays must keep the same order, or
        // PutForward would hand Enter to the wrong card.
        _cards = [.. modes.Zip(cards, (mode, card) => (mode.Name, card.GetInChildren<Control>()))];
        var slots = cards.Select((card, index) => Gui.Group("Slot", card).Sized(430, 700).SlidesIn(0, -90, index * 0.03f));
        var cardsPage = Gui.Group("Modes", MenuRing.Title("Select mode"), Gui.Row(30, slots).At(Anchor.Center, y: -50));
        Arcade = new ArcadePage(
            track => Rules.ArcadeModeNameSetter(new ArcadeLevels(track).AnalyticsName), track => _trackShop.Offer(track));
        // The card rests at scale 1 until 0.3 s, swells to 1.1 at 0.5 s and is back at 0.8 s. It
        // waits until ArcadeNudge is played.
        var nudge = new Clip("Nudge", 0.8f).Scale(arcade, (0, 1), (0.3f, 1), (0.5f, 1.1f), (0.8f, 1));
        ArcadeNudge = new Animator(nudge) { PlaysAtOnce = false };
        arcade.With(ArcadeNudge, LockByDistance(arcade.Get<CardView>()));

        var locking = LockingDialog(out var adCounter);
        var shine = Gui.Icon(Icons.Sparkle, 70).CenteredAt(Anchor.TopRight, -70, -170).Pulsing(0.4f).Inactive();
        var tag = Gui.Badge("Boss").At(Anchor.TopRight, -20, -84).Inactive();
        var glow = Gui.Icon(Skin.Glow).Named("Glow").Fill(-200).Tinted(Palette.Primary).Pulsing(0.06f);
        crushView.Lock.Active = true;
        crushView.Window.With(shine, tag);
        // Rules below receives the same lock, shine, tag and button, so both components act on one
        // set of nodes.
        crush.With(new ModesData
        {
            ModeName = ModeCard.Crush.Name,
            LockBg = crushView.Lock,
            ShineBg = shine,
            TagBg = tag,
            Btn = crushView.Button,
        });
        Endless.With(glow);
        // Moved to the front of the child order, so that the glow is drawn behind the card's other
        // parts.
        glow.SiblingIndex = 0;

        Root = Gui.Screen(
            "ModeSelection",
            MenuOrder.Modes,
            Gui.Dimmer(0.62f),
            cardsPage,
            Arcade.Root.Inactive(),
            Gui.BackButton(() => Rules.ModeSelectionBackButtonBehaviour()).Out(out Node back)).Inactive();
        Root.With(new OnHide(() => PutForward(ModeCard.Endless.Name)));
        BackButton = back;
        Rules = new ModeSelectionUI
        {
            MenuDragPanelSwitcher = ring.Switcher,
            SetUpUIForPanels = ring.Cameras,
            ModeScreenTween = new PanelSlide(cardsPage, new Vector3(-OffScreen, 0, 0)),
            ArcadeTracksTween = new PanelSlide(Arcade.Root, new Vector3(OffScreen, 0, 0)),
            modeselectioncloseanimation = FadeInAndOut(Root),
            TrackUnlockedPanel = Gui.Toast("Track unlocked", Icons.Flag).Inactive(),
            // Under the cards, whose texts the usual place would cover.
            CrushUnlockedPanel = Gui.Toast("Crush unlocked", Icons.Boss).At(Anchor.Bottom, y: 12).Inactive(),
            NotEnoughCoinsPanel = Gui.Toast("Not enough coins", Icons.Coin).Inactive(),
            CrushButton = crushView.Button,
            CrushPicture = crushView.Picture,
            CrushAdCounter = adCounter,
            lockbg = crushView.Lock,
            shinecrusmode = shine,
            CrushEndlessbg = tag,
            modeselectionlockingpanel = locking,
            characterparent = driverSpot,
            Mode_Glow = [glow],
        };
        _trackShop = ShopScreen.TrackOffers(invoker, Rules);
        Root.With(Rules).With(_trackShop.Node)
            .With(Gui.Screen("ModeDialogs", MenuOrder.Dialog, locking, Rules.TrackUnlockedPanel, Rules.CrushUnlockedPanel, Rules.NotEnoughCoinsPanel));
        Downloads = PlaceDownloaders(challenges, crush, arcade, cardsPage);
    }

    public Node Root { get; }

    public ModeSelectionUI Rules { get; } = null!;

    public ArcadePage Arcade { get; }

    public Node Endless { get; }

    public Node BackButton { get; }

    public Animator ArcadeNudge { get; }

    /// <summary>
    /// Hands Enter to the card of the mode so named, for the next time that the screen shows; once it has gone again,
    /// Enter is the endless card's.
    /// </summary>
    public void PutForward(string mode)
    {
        foreach (var (name, card) in _cards)
        {
            // Enter is taken from each card before it is given to the named one, so repeated calls
            // never double it. Putting the arcade forward turns the endless card's Enter and 1
            // into 1, and the arcade's 2 into Enter and 2. A name that matches no card leaves
            // Enter with none.
            var own = card.Keys.Where(key => key != Key.Enter);
            card.Keys = name == mode ? [Key.Enter, .. own] : [.. own];
        }
    }

    private static CloseAfterAnimation FadeInAndOut(Node screen)
    {
        var fader = new UiGroup();
        var closer = new CloseAfterAnimation { PanelToClose = screen, PanelClosed = [() => ScreenDrag.isActive = true] };
        // An invisible layer over the screen while it fades out. The exit clip shows it at its
        // start and nothing in that clip hides it again, so the enter clip has to do so at the
        // next opening.
        var guard = Gui.Screen("Guard", MenuOrder.Dialog, Gui.Dimmer(0)).Inactive();
        var enter = new Clip("Enter", 0.15f).Show(guard, (0, false))
            .Value(opacity => fader.Opacity = opacity, (0, 0), (0.15f, 1));
        // The closing event sits at the clip's very end, when the opacity has reached 0; any
        // earlier and the screen would vanish in mid-fade.
        var exit = new Clip(DialogView.ExitClip, 0.15f).Show(guard, (0, true))
            .Value(opacity => fader.Opacity = opacity, (0, 1), (0.15f, 0))
            .Event(0.15f, closer.CloseThePanel);
        screen.With(fader, closer, new Animator(enter, exit) { RealTime = true }).With(guard);
        return closer;
    }

    private static ArcadeLocked LockByDistance(CardView card)
    {
        // The label is a child of the lock, so the remaining distance disappears together with it.
        card.Lock.With(Gui.Body("").At(Anchor.Center, y: -130).FillWidth(24).Out(out Label remaining));
        return new ArcadeLocked { Lock = card.Lock, ArcadeLockedText = remaining, ArcadeButton = card.Button };
    }

    /// <summary>
    /// The counts in the text are fixed words, not read from Rules, so they must be kept in step
    /// with the unlocking rule by hand. The counter label goes out to Rules, which fills
    /// CrushAdCounter.
    /// </summary>
    private Node LockingDialog(out Label adCounter) => Gui.Dialog(
            "Crush is locked",
            1140,
            Gui.Icon(Icons.Boss, 160).Rocking(5, 2),
            Gui.Body("Play 10 challenges to unlock it, or watch two videos.", 44),
            Gui.ListRow(Icons.VideoAd, "Videos watched", Gui.Number().Out(out adCounter)),
            Gui.PrimaryButton("Watch video", () => Rules.WatchAdForUnlockingCrush(), Icons.VideoAd).Wide(580).OnKey(Key.Enter))
        .Closable()
        .Inactive();

    private void Choose(ModeCard mode, Action goOn)
    {
        // The mode is set first, so that whatever goOn opens already finds it chosen.
        Rules.SetMode(mode.Name);
        goOn();
    }

    private sealed class OnHide(Action action) : Component
    {
        protected override void OnDisable() => action();
    }
}
