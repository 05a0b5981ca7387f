using Chicane.Game.Foundation.Downloads;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.HighwayContent.Challenges.Screens;

namespace Chicane.Content.Screens.Modes;

// The covers that lie on the cards while a mode's content is fetched.
public sealed partial class ModeScreen
{
    /// <summary>Works while the mode selection is closed, so it is placed apart from <see cref="Root"/>.</summary>
    public Node Downloads { get; }

    /// <param name="cardsPage">Put away while the challenge list stands in front of the stage in its place.</param>
    private Node PlaceDownloaders(Node challengesCard, Node crushCard, Node arcadeCard, Node cardsPage)
    {
        var (first, second, third) = (new Cover(challengesCard), new Cover(crushCard), new Cover(arcadeCard));
        var ribbon = Gui.Badge("New", Tone.Confirm).At(Anchor.TopRight, -20, -20).Inactive();
        var pulse = new Clip("Pulse", 1).Scale(ribbon, (0, 1), (0.5f, 1.15f), (1, 1)).Looping();
        var crushView = crushCard.Get<CardView>();
        var shown = new UiGroup { BlocksClicks = false };
        crushView.Window.With(ribbon.With(new Animator(pulse) { Enabled = false }, shown, new HiddenUnderLock(crushView.Lock, shown)));
        var arcade = new ArcadeDownloader
        {
            Enabled = false,
            ArcadeDependenciesKeys = [SceneKeys.Race],
            Buttons = [third.Button],
            DownloadingBars = [third.Root],
            FillImage = [third.Fill],
            SizeText = [third.Percentage],
            DownloadingText = third.Status,
        };
        var crush = new CrushDownloader
        {
            Enabled = false,
            ArcadeDependenciesKeys = [SceneKeys.Crush],
            Buttons = [second.Button],
            DownloadingBars = [second.Root],
            FillImage = [second.Fill],
            SizeText = [second.Percentage],
            DownloadingText = second.Status,
            ArcadeDownloader = arcade,
            RibbonCrushMode = ribbon,
        };
        var challenges = new ChallengeDownloader
        {
            Enabled = false,
            ArcadeDependenciesKeys = [SceneKeys.Challenge, ChallengeDownloader.ScreenKey],
            Buttons = [first.Button],
            DownloadingBars = [first.Root],
            FillImage = [first.Fill],
            SizeText = [first.Percentage],
            DownloadingText = first.Status,
            CrushDownloader = crush,
            ModeSelectionT = Root,
            ScreenMade = screen =>
            {
                Rules.ChallengeSelectionPanel = screen.With(new Displaces(cardsPage));
                screen.Get<HighWayChallengeUISetter>().CheckWhetherToOpenChallengeModeOnStart();
            },
        };
        return new Node("Downloads").With(challenges, crush, arcade)
            .With(new Node("Check").With(new CheckModeDownloader { ChallengeDownloader = challenges }));
    }

    /// <summary>Keeps a page out of sight for as long as the screen that it is on is shown.</summary>
    private sealed class Displaces(Node page) : Component
    {
        protected override void OnEnable() => page.Active = false;

        protected override void OnDisable() => page.Active = true;
    }

    /// <summary>A mode that is still locked is no news: its tag waits for the lock to go.</summary>
    private sealed class HiddenUnderLock(Node cardLock, UiGroup tag) : Component
    {
        protected override void OnLateFrame() => tag.Opacity = cardLock.Active ? 0 : 1;
    }

    /// <summary>Keeps clicks and keys from a card, and shows how far its download has come.</summary>
    private sealed class Cover
    {
        public Cover(Node card)
        {
            Button = card.Get<Button>();
            var readout = Gui.Column(
                14,
                Gui.Icon(Icons.Download, 110).Bobbing(),
                Gui.Text("Downloading", 34).Wide(360).Out(out Label status),
                Gui.Bar(out var fill, Palette.Confirm, 0, 330),
                Gui.Number("0%", 40).Out(out Label percentage));
            (Status, Fill, Percentage) = (status, fill, percentage);
            Root = Gui.Dimmer(0.8f).Named("Downloading").Fill(15, 15, 15, 84).With(readout);
            card.Parent?.With(Root);
        }

        public Node Root { get; }

        public Button Button { get; }

        public Label Status { get; }

        public Image Fill { get; }

        public Label Percentage { get; }
    }
}
