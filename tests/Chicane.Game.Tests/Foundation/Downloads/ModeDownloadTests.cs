/*
 * Takes three linked mode downloaders through three visits to a small scene, with a scripted
 * delivery in place of the network. In the first visit one mode fails, in the second the rest
 * arrive, and in the third nothing is left to wait for. Visit builds and opens the scene, Unlocked
 * reads the outcome from the buttons and bars, and the Prefs flags are checked along the way.
 */
using Chicane.Game.Foundation.Downloads;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Foundation.Downloads;

public class ModeDownloadTests
{
    [Fact]
    public void ModesArriveInOrderAndAFailureIsTriedAgainOnTheNextVisit() => Fresh.World(player =>
    {
        var delivery = ScriptedDelivery.Install();
        // Ten frames' worth of bytes makes the download slow enough to be seen at 50%, after about
        // five frames.
        delivery.Missing["TestChallenge"] = 10 * ScriptedDelivery.BytesPerFrame;
        delivery.Failing.Add("TestCrush");
        var screens = new List<Node>();
        RegisterContent();

        var first = Visit(screens);
        player.Until("half has come", () => first.ChallengeDownloader.SizeText[0].Text == "50%");
        Assert.Equal([false, false, false], Unlocked(first));
        // Nothing makes the arcade content fail, yet it stays locked: a failure holds up the modes
        // that come after it.
        player.Wait(1);
        Assert.Equal([true, false, false], Unlocked(first));
        Assert.Equal("Network Error Occurred", first.CrushDownloader.DownloadingText!.Text);
        Assert.True(Prefs.GetFlag("ChallengeModeStarted") && Prefs.GetFlag("ChallengeModeSuccess") && Prefs.GetFlag("CrushModeFailed"));

        delivery.Failing.Clear();
        var second = Visit(screens);
        player.Wait(1);
        Assert.Equal([true, true, true], Unlocked(second));
        Assert.True(Prefs.GetFlag("Challengedownloaded") && Prefs.GetFlag("Crushownloaded") && Prefs.GetFlag("Arcadeownloaded"));

        // Here the check comes before the one-second wait, so modes that have already arrived must
        // be open almost at once.
        var third = Visit(screens);
        player.Frames();
        Assert.Equal([true, true, true], Unlocked(third));
        player.Wait(1);
        // Each visit has made one screen, noted through ScreenMade. The first two went with their
        // scenes, and only the one in the current scene lives.
        Assert.Equal([false, false, true], screens.Select(screen => screen.IsAlive));
    });

    /// <summary>
    /// A mode counts as unlocked only when its button can be pressed and its bar is hidden. The
    /// order of the results is challenge, crush, arcade.
    /// </summary>
    private static IEnumerable<bool> Unlocked(CheckModeDownloader check) =>
        new ModeDownloader[] { check.ChallengeDownloader, check.CrushDownloader, check.ArcadeDownloader }
            .Select(mode => mode.Buttons[0].Interactable && !mode.DownloadingBars[0].Active);

    private static void RegisterContent()
    {
        // Keys already in the catalog keep their content, so the test runs whether or not they
        // were registered before.
        string[] keys = ["TestChallenge", "TestCrush", "TestArcade", ChallengeDownloader.ScreenKey];
        foreach (var key in keys.Where(key => !AssetStore.Catalog.Contains(key)))
        {
            AssetStore.Catalog.Add(key, () => new Node(key));
        }
    }

    private static CheckModeDownloader Visit(List<Node> screens)
    {
        // Inactive, so that the real screen's components, which need the rest of the home scene, never run.
        var modeSelection = new Node("ModeSelection").Inactive();
        // The chain is built from its end, since crush needs the arcade downloader and challenge
        // needs crush. All three start disabled, which leaves the first move to the check.
        var arcade = new ArcadeDownloader
        {
            Enabled = false,
            ArcadeDependenciesKeys = ["TestArcade"],
            Buttons = [new Button { Interactable = false }],
            DownloadingBars = [new Node()],
        };
        var crush = new CrushDownloader
        {
            Enabled = false,
            ArcadeDependenciesKeys = ["TestCrush"],
            Buttons = [new Button { Interactable = false }],
            DownloadingBars = [new Node()],
            DownloadingText = new Label(),
            ArcadeDownloader = arcade,
            RibbonCrushMode = new Node().With(new Animator()),
        };
        var challenge = new ChallengeDownloader
        {
            Enabled = false,
            ArcadeDependenciesKeys = ["TestChallenge"],
            Buttons = [new Button { Interactable = false }],
            DownloadingBars = [new Node()],
            SizeText = [new Label()],
            CrushDownloader = crush,
            ModeSelectionT = modeSelection,
            ScreenMade = screens.Add,
        };
        // Only the challenge downloader is handed over; the other two, which Unlocked reads from
        // the check, have to be found along the chain.
        var check = new CheckModeDownloader { ChallengeDownloader = challenge };
        Scene.Open(new Scene("Visit").With(modeSelection, new Node().With(challenge, crush, arcade), new Node().With(check)));
        return check;
    }
}
