using Chicane.Content.Effects;
using Chicane.Content.Roads;
using Chicane.Content.Scenes.Race;
using Chicane.Content.Screens.Powers;
using Chicane.Content.Tracks;
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Hud;

namespace Chicane.Content.Screens.Race;

/// <summary>All that lies over the picture during a race, and the parts of it that the rules drive.</summary>
internal sealed class RaceHud
{
    public RaceHud(SceneInvoker invoker)
    {
        var pauseButtons = Gui.Row(
            14,
            Gui.IconButton(Icons.Settings, () => InGameUI.Instance.OpenSettingsPanel(), Tone.Quiet, 96).Named("Settings")
                .OnKey(Key.Digit3)
                .Out(out Button settings),
            Gui.IconButton(Icons.Pause, () => InGameUI.Instance.PauseGame(), size: 96).Named("Pause").OnKey(Key.Escape)
                .Out(out Button pause))
            .At(Anchor.TopRight, -Gui.Margin, -30)
            .With(new NameTagKeepOut());
        LapCounter = Readout(Icons.Flag, Gui.Row(
            2,
            Gui.Text("Lap", 32).Tinted(Palette.SoftText),
            Gui.Gap(12),
            Gui.Number("1", 50).Out(out Label lap),
            Gui.Number("/", 40),
            Gui.Number("3", 40).Out(out Label laps)).At(Anchor.Center, 30));
        EliminationClock = Readout(Icons.Skull, Gui.Number("", 46).Fill(80, 4, 16, 4).Out(out Label timer));
        Standing = Gui.Group("Standing", Place(out var position), LapCounter, EliminationClock).SlidesIn(-420, 0).Inactive();
        // On an ink plate like the highway's cheers, so that the words keep their edge over a bright sky.
        var finalLap = Gui.Glass(720, 160, Gui.Announcement("Final lap!", 110).Fill(24, 6, 24, 6))
            .Named("FinalLap").At(Anchor.Top, y: -70).PopsIn().Inactive();
        var wrongWay = RaceNotices.WrongWay();
        var fader = new UiGroup { BlocksClicks = false };
        var victim = VictimPlate(out Label notice, out Image face, out Label victimName).At(Anchor.Top, y: -26).With(fader).Inactive();
        Victim = victim.Add(new EliminatedRacer
        {
            Notice = notice,
            Portrait = face,
            Name = victimName,
            Fader = fader,
            PortraitOf = Map.Portraits.PortraitOf,
        });
        (Position, Timer, Eliminated) = (position, timer, notice);
        (PauseButton, SettingsButton) = (pause, settings);

        var screen = Gui.Screen(
            "Hud", 10, Skip, Standing, Map.Root, Controls.Root, Powerups, Countdown, Go, finalLap, wrongWay, victim, pauseButtons);
        var powerLines = Fx.SpeedLines(Fx.Plasma);
        var effects = Gui.Screen("ScreenEffects", 5, Controls.NosEffects, powerLines);

        // Over the world and the screen effects, under the HUD: paint over the speed readout or a power button hides what
        // the player needs at that very moment.
        var splashes = Gui.Screen("Splashes", 8, ScreenSplashes.Build());
        var upgrades = PowerUpgradePanel.WithPurse(PowerUpgradePanel.BeforeRace(100, () => InGameUI.Instance.DisablePowerUpPanel()));
        var powersHider = new UiGroup();
        Powerups.With(PowerButtons.Root.With(new NameTagKeepOut())).With(powersHider);
        var menus = new PauseMenus();
        Canvas = screen.Get<Canvas>();
        EffectsCanvas = effects.Get<Canvas>();
        Root = new Node("RaceScreens")
            .With(effects, screen, splashes, Tutorial, FinishBanner, Gui.Screen("Menus", 60, menus.Pause, menus.Settings), Notices, upgrades)
            .With(Controls.Feed, PowerButtons.Rules, Map.Portraits, new InGameUI
            {
                SceneInvoker = invoker,
                WrongWay = wrongWay,
                Tutorial_Canvas = Tutorial.Get<Canvas>(),
                TotalLapsText = laps,
                LapsCurrentText = lap,
                NosScreenEffect = [powerLines.Get<ParticleEmitter>()],
                FinalLap = finalLap,
                PauseButtons = pauseButtons,
                PowerUpPanel = upgrades,
                PausePanel = menus.Pause,
                SettingsPanel = menus.Settings,
                DrivingControls = [Controls.Hider, powersHider],
                NotEnoughCoinsPanel = NotEnoughCoins,
                PurchaseSuccessfullPanel = Purchased,
            });
        Notices.With(NotEnoughCoins, Purchased);
    }

    public Node Root { get; }
    public Canvas Canvas { get; }
    public Canvas EffectsCanvas { get; }
    public DrivingControls Controls { get; } = new();
    public PowerButtons PowerButtons { get; } = new();
    public RaceMap Map { get; } = new(TrackLayout.Of(TrackSpawner.TheTrackTypeToSpawn.TheType));

    /// <summary>Fills the screen and holds the power buttons, which belong above the pedals.</summary>
    public Node Powerups { get; } = Gui.Group("Powerups").SlidesIn(420, 0).Inactive();

    /// <summary>The screen on which guided races show their hints.</summary>
    public Node Tutorial { get; } = Gui.Screen("Tutorial", 20).Inactive();

    public Node Skip { get; } = RaceNotices.TitleCard();
    public Node Countdown { get; } = RaceNotices.Countdown();
    public Node Go { get; } = RaceNotices.Go();
    public Node FinishBanner { get; } = RaceNotices.Finish();
    public Node NotEnoughCoins { get; } = Gui.Toast("Not enough coins", Icons.Coin).Inactive();
    public Node Purchased { get; } = Gui.Toast("Purchase successful", Icons.Tick).Inactive();

    /// <summary>The place, with the lap counter or the elimination clock under it.</summary>
    public Node Standing { get; }

    public Node LapCounter { get; }
    public Node EliminationClock { get; }
    public Button PauseButton { get; }
    public Button SettingsButton { get; }
    public Label Position { get; }
    public Label Timer { get; }
    public Label Eliminated { get; }
    public EliminatedRacer Victim { get; }

    private Node Notices { get; } = Gui.Screen("Notices", 90);

    private static Node Place(out Label position) => Gui.Glass(
        330,
        140,
        Gui.Icon(Icons.Trophy, 104).At(Anchor.Left, 14),
        Gui.Number("5/5", 104).Fill(120, 0, 20, 0).Out(out position)).At(Anchor.TopLeft, Gui.Margin, -30)
        .With(new NameTagKeepOut());

    /// <summary>
    /// A panel headed by the rules' notice, small, on a danger ribbon across its whole width, over the portrait in a kit ring
    /// and the name, large: the notice names no one, so it reads as the caption of the racer named. The panel is opaque, so
    /// that both read over the gantry and the sky.
    /// </summary>
    private static Node VictimPlate(out Label caption, out Image face, out Label name)
    {
        // The notice's words are the same whoever is put out, so the racer carries the plate: a big name beside a crossed-out,
        // dimmed face, and the words under it as its caption. Read first, the words seemed to say that the player was out.
        const float Inset = 14;
        const float RibbonHeight = 64;
        var ring = Gui.Surface(Skin.Circle, Palette.Ink).Named("Ring").Sized(120).With(
            Gui.Surface(Skin.Circle, Palette.Danger).Fill(4),
            Gui.Icon(null).Named("Face").Fill(11).Out(out face),
            Gui.Icon(Icons.CrossRed, 64).CenteredAt(Anchor.BottomRight, -14, 14));
        face.Color = Color.Hex(0xA8A4B8);

        // The ribbon leaves the layout so as to stretch with the plate; the caption line under it holds the room that the
        // words and the ribbon's chequered ends need, so that the plate is never narrower than the notice.
        var ribbon = Gui.Surface(Skin.Ribbon(Tone.Danger), slant: Gui.Slant).Named("Ribbon")
            .At(Anchor.Bottom, y: Inset).FillWidth(Inset).High(RibbonHeight).OutsideLayout();
        var captionLine = Gui.Row(0, Gui.Heading("", 30).Out(out caption)).Named("Caption").HugWidth().High(RibbonHeight);
        captionLine.Get<Row>().Padding = new Edges(80, 4, 80, 14);
        var nameLine = Gui.Row(20, ring, Gui.Heading("", 96).Out(out name)).Named("Who").HugWidth().High(136);
        nameLine.Get<Row>().Padding = new Edges(0, 0, 24, 0);

        var plate = Gui.Column(2, ribbon, nameLine, captionLine).Named("Victim");
        plate.Add(new Image { Sprite = Skin.Panel, BlocksClicks = false });
        plate.Get<Column>().Padding = new Edges(30, 22, 30, Inset);
        return plate;
    }

    private static Node Readout(Sprite icon, Node content) => Gui.Glass(310, 76, Gui.Icon(icon, 64).At(Anchor.Left, 14), content)
        .At(Anchor.TopLeft, Gui.Margin - 6, -180)
        .With(new NameTagKeepOut())
        .Inactive();
}
