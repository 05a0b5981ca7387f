/*
 * Drives the house cross-promotion ads against a loopback web server and checks what is requested,
 * logged, reported, stored and shown. Most tests run inside Served, which gives them a fresh game
 * and a server; they call Offer to set the ad list and its files, then Start to write the settings
 * and run the services. Anything that replaces an answer set by Offer must come after it, and all
 * answers must stand before Start. House, the promotion handler, can be read only once Start has
 * brought in the services.
 */
using System.Text.Json;
using Chicane.Content.Ads.House;
using Chicane.Content.Kit.Widgets;
using Chicane.Engine.Audio;
using Chicane.Engine.Video;
using Chicane.Game.Services.CrossPromotion;
using Chicane.Game.Services.CrossPromotion.Views;
using SkiaSharp;
using static Chicane.Game.Tests.Services.ServiceRig;

namespace Chicane.Game.Tests.Services;

public class CrossPromotionTests
{
    private const string List = "/api/getAds";
    /// <summary>
    /// Both this and DeveloperKey contain the word "Secret", which is what the search through the
    /// written files looks for. A new value without that word would leave the search with nothing
    /// to find.
    /// </summary>
    private const string Token = "1|SecretTokenOfTheFirstAccount";
    private const string DeveloperKey = "SecretDeveloperKey";

    private static UTM_Handler House => UTM_Handler.Instance!;

    /// <summary>
    /// Encoded afresh at each read, as is Avi below.
    /// </summary>
    private static byte[] Jpeg => PictureFile.EncodeJpeg(16, 16, canvas => canvas.Clear(SKColors.Red));

    private static byte[] Avi =>
        AviWriter.Write(VideoClip.Drawn("Test", 16, 16, 2, (canvas, _) => canvas.Clear(SKColors.Red), frameRate: 2));

    [Fact]
    public void TheListIsAskedForWithTheTokenAndOnlyWhatHasAPlaceIsFetched() => Served((player, server) =>
    {
        // The second icon belongs to another screen, only three of the five videos are taken, and
        // the unknown kind "poster" stops the walk before the last picture is reached. That leaves
        // one picture and three videos to fetch.
        Offer(
            server,
            [
                Ad("icon", "/picture"),
                Ad("icon", "/elsewhere", screen: "Garage"),
                .. Videos(5),
                Ad("poster"),
                Ad("interstitial", "/picture"),
            ]);
        Start(player, server);

        var form = "package=com.chicane.racer&header=0&utm_format=1&is_video=1";
        Assert.Equal((List, $"Bearer {Token}", form), server.Requests.First());
        Assert.Equal(["/picture", "/video", "/video", "/video"], server.Requests.Skip(1).Select(request => request.Path));
        // The bearer token goes out with the list request alone; file requests must carry no
        // authorization.
        Assert.All(server.Requests.Skip(1), request => Assert.Null(request.Authorization));
        Assert.Equal((1, 3, false), (House.GetList(UTM_Type.icon).Count, LoadedVideos, House.IsInterstitualStaticLoaded()));
    });

    private const string TooMany = "Too Many Requests to Server. Wait for 10 mints, then Re-Launch the Application";
    private const string BadData = "Issue in Data From Server Side.";

    [Theory]
    [InlineData(429, "<html><title>Too Many Requests</title></html>", "Too Many Requests to Server", TooMany)]
    [InlineData(404, "<html>Not here</html>", "Invalid Data Type", BadData)]
    [InlineData(200, """{ "UTM_Data": [{ "id": "one" }] }""", "Invalid Data Type", BadData)]
    [InlineData(200, "", "Invalid Data Type", BadData)]
    [InlineData(401, $"Unknown token: Bearer {Token}", "Invalid Data Type", BadData)]
    public void ABadListIsReportedOnceAndNoSecretIsWritten(int status, string body, string error, string complaint) =>
        Served((player, server) =>
    {
        server.Answer(List, body, status);
        Start(player, server);

        Assert.Single(server.Requests);
        Assert.Single(player.Reports(), $"UTM_ServerRequest_Error error={error}");
        Assert.Single(player.Logged, entry => entry.Message.EndsWith(complaint, StringComparison.Ordinal));
        // Shows that responses do get logged, so the missing secret is not merely the result of a
        // silent log.
        Assert.True(player.HasLogged("API Response"));
        // The game is ended before its files are read. settings.json is left out of the search
        // because Start itself writes both secrets there.
        player.Dispose();
        var written = Directory.GetFiles(player.DataFolder, "*", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith("settings.json"));
        Assert.All(written, path => Assert.DoesNotContain("Secret", File.ReadAllText(path)));
    });

    [Fact]
    public void ADeadServerCostsSixAttempts() => Served((player, server) =>
    {
        // The address stays in the settings but nobody listens there. Served disposes the server
        // again at the end, so Dispose has to bear a second call.
        server.Dispose();
        Start(player, server, seconds: 12);
        // Each attempt reports a send, but the error comes once for the whole series and not once
        // per attempt.
        Assert.Equal(6, player.Reports().Count(line => line == "UTM_ServerRequest_Send"));
        Assert.Single(player.Reports(), line => line.StartsWith("UTM_ServerRequest_Error"));
    });

    [Fact]
    public void ASilentServerHoldsUpNeitherFramesNorQuitting() => Served((player, server) =>
    {
        server.NeverAnswer(List);
        Start(player, server, host: host => host with { Repeatable = false });
        // This waits in real time, up to 20 seconds, until the request has truly reached the
        // server. Only then does the extra second of play show that frames go on while it is
        // pending. Quitting has no assertion: the test simply has to come to its end.
        Assert.True(SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromSeconds(20)));
        player.Wait(1);
        Assert.DoesNotContain(player.Reports(), line => line.StartsWith("UTM_ServerRequest_Error"));
    });

    [Fact]
    public void EachDownloadIsLoggedPlainlyAndAnUnknownKindEndsTheWalk() => Served((player, server) =>
    {
        Offer(
            server,
            [
                Ad("icon", "/picture"),
                Ad("interstitial", "/picture"),
                Ad("iconvideo"),
                .. Videos(2),
                Ad("rewardedvideo"),
                Ad("poster"),
                Ad("icon", "/picture"),
            ]);
        Start(player, server, seconds: 5);

        // The number counts the files of one kind, so the second interstitial video is "2" while
        // each other kind starts at "1". The icon after "poster" must add no "2 Icon Downloaded".
        string[] expected =
        [
            "1 Icon Downloaded",
            "1 Interstitial Downloaded",
            "1 iconvideo Downloaded",
            "1 interstitialvideo Downloaded",
            "2 interstitialvideo Downloaded",
            "1 rewardedvideo Downloaded",
            "UTM Type poster not defined",
        ];
        var lines = player.Logged.Select(entry => entry.Message);
        Assert.Equal(expected, lines.Where(line => line.Contains(" Downloaded") || line.Contains("not defined")));
    });

    [Fact]
    public void BadFilesAreSkippedAndTheWalkGoesOn() => Served((player, server) =>
    {
        player.WriteFile("local.avi", "private");
        server.CutOff("/cut");
        // The server sends this shortened picture as a complete answer, so the download succeeds
        // and only the decoding can fail. The slice needs a picture of at least 200 bytes.
        server.Answer("/half", Jpeg[..^200]);
        var local = new Uri(Path.Combine(player.DataFolder, "local.avi")).AbsoluteUri;
        Offer(
            server,
            Ad("interstitial", "/half"),
            Ad("interstitial", "/missing"),
            Ad("interstitialvideo", "/cut"),
            Ad("interstitialvideo", local),
            Ad("icon", "/picture"));
        Start(player, server);

        Assert.False(House.IsInterstitialLoaded());
        // One error is for the video that was cut off and one for the local file. The icon stands
        // last in the list, so its presence proves that the walk outlived all four failures.
        Assert.Equal(2, player.Reports().Count(line => line.StartsWith("UTM_VideoRequest_Error")));
        Assert.Single(House.GetList(UTM_Type.icon));
    });

    [Theory]
    [InlineData("Big Game", "Big Game_ID(7)_.MP4")]
    [InlineData("../../escape", "______escape_ID(7)_.MP4")]
    [InlineData("/tmp/x\\y\0", "_tmp_x_y__ID(7)_.MP4")]
    public void AVideoIsStoredInsideItsFolderWhateverItsTitle(string title, string fileName) => Served((player, server) =>
    {
        Offer(server, Ad("interstitialvideo", title: title, id: 7));
        Start(player, server);
        Assert.Equal([fileName], Directory.GetFiles(Path.Combine(player.DataFolder, "UTM_Videos")).Select(Path.GetFileName));
    });

    [Fact]
    public void AVideoThatCannotBeWrittenIsReportedAsFailed() => Served((player, server) =>
    {
        // A plain file holding the folder's name makes it impossible to create the folder, so the
        // download arrives but cannot be stored.
        player.WriteFile("UTM_Videos", "a file where the folder should be");
        Offer(server, Ad("interstitialvideo"));
        Start(player, server);

        Assert.Equal(0, LoadedVideos);
        // Taking the last line that starts with "UTM_Video" also rules out a success reported
        // after the error.
        Assert.StartsWith("UTM_VideoRequest_Error", player.Reports().Last(line => line.StartsWith("UTM_Video")));
    });

    [Fact]
    public void AVideoThatCannotBePlayedCanBeClosedAtOnce() => Served((player, server) =>
    {
        Offer(server, Ad("interstitialvideo"));
        // Replaces the playable video that Offer has just set, so it has to come after Offer and
        // before Start.
        server.Answer("/video", "\0\0\0 ftypisom of another codec");
        Start(player, server);

        // Null tells a callback that was never called from one that was called with false.
        bool? told = null;
        House.ShowInterstitial(0.5f, shown => told = shown);
        player.Click("crossBtn", within: 1);
        // The clock ends at 0.5 because that is the scale handed to ShowInterstitial, which is
        // what the game goes back to after the ad.
        Assert.Equal((true, 0.5f, false), (told, Clock.Scale, Mixer.Paused));
        Assert.True(player.HasLogged("cannot be played"));
    });

    [Fact]
    public void ARewardedVideoHoldsForTenSecondsAndPaysOnce() => Served((player, server) =>
    {
        Offer(server, Ad("rewardedvideo"));
        Start(player, server);
        var paid = 0;
        // The inner assignment selects the reward and also serves as the key under which its
        // handler is stored, so the two cannot differ.
        Game.Ads.RewardTable.Handlers[Manager.RewardedKey = "Test"] = () => paid++;

        House.ShowRewardedVideo(1, null);
        // Half a second short of ten the ad must still refuse to close. Sitting through the rest
        // then pays exactly once.
        player.Wait(9.5f);
        Assert.False(player.CanClick("crossBtn"));
        player.SitThroughAd();
        Assert.Equal((1, 1, false), (paid, Clock.Scale, Mixer.Paused));
    });

    [Fact]
    public void TheCountdownStandsStillWhileTheGameIsMinimised() => Served((player, server) =>
    {
        Offer(server, Ad("interstitialvideo"));
        Start(player, server);

        House.ShowInterstitial(1, null);
        player.Wait(3);
        player.Minimise(true);
        player.Wait(10);
        player.Minimise(false);
        // Only time in the foreground counts: 3 + 1.5 = 4.5 seconds is too early to close, and one
        // more second makes 5.5, which is enough. Were the ten minimised seconds counted, the
        // button would already work here.
        player.Wait(1.5f);
        Assert.False(player.CanClick("crossBtn"));
        player.Wait(1);
        Assert.True(player.CanClick("crossBtn"));
    });

    [Fact]
    public void ASlotPrefersVideosAndPlaysThemByTurns() => Served((player, server) =>
    {
        Offer(server, Ad("icon", "/picture"), Ad("iconvideo", title: "One"), Ad("iconvideo", title: "Two"));
        Start(player, server);
        Gui.Screen("Quit", 0, HouseAdsContent.IconSlot(Screen_Name.QuitPanel)).Spawn();
        player.Wait(5);

        // The icon picture is on offer as well but must not appear while there are videos. After
        // the second video the turn goes back to the first.
        string[] expected = ["One_QuitPanel_iconvideo", "Two_QuitPanel_iconvideo", "One_QuitPanel_iconvideo"];
        Assert.Equal(expected, player.Reports().Where(line => line.Contains("QuitPanel")));
    });

    [Fact]
    public void EachClickActsOnceAndTheSecondRetiresTheVideo() => Served((player, server) =>
    {
        var opened = new List<Uri>();
        Offer(server, Videos(4));
        Start(player, server, host: host => host with { OpenLink = opened.Add });
        // Two full showings use up the turns of videos 0 and 1, so the third showing plays video
        // 2.
        for (var showing = 0; showing < 2; showing++)
        {
            House.ShowInterstitial(1, null);
            player.SitThroughAd();
        }

        House.ShowInterstitial(1, null);
        // The first click opens the link and leaves the ad up. The id=1 in the address comes from
        // the link that all test ads share, not from the video.
        player.Click("Video");
        Assert.Equal(
            "https://games.test/?id=1&referrer=utm_source%3DChicane_interstitialvideo_MainMenu",
            Assert.Single(opened).OriginalString);
        Assert.Single(player.Reports(), line => line.EndsWith("CTR=1"));
        Assert.True(UTM_Handler.isUTMShowingFullScreenAd);

        player.Click("Video");
        player.Wait(0.5f);
        Assert.False(UTM_Handler.isUTMShowingFullScreenAd);
        // Four videos were offered and three are held at a time, at first 0, 1 and 2. Retiring 2
        // makes room for 3, which is then downloaded.
        Assert.Equal([0, 1, 3], House.GetList(UTM_Video_Type.interstitialvideo).Select(video => video.id));
        Assert.True(player.HasLogged("3 InterstitialVideo Downloaded"));
    });

    [Theory]
    [InlineData("COM.Other.Game", "https://store.test/?id=com.other.game&referrer=utm_source%3DUs")]
    [InlineData("http://a.test/?x=1&referrer=utm_source%3DThem", "http://a.test/?x=1&referrer=utm_source%3DUs")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("mailto:a@b.test", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("", null)]
    public void OnlyWebLinksAreOpened(string link, string? expected) =>
        Assert.Equal(expected, CrossPromitionView.AddressFor(link, "https://store.test/?id=", "Us"));

    [Fact]
    public void TwoIconSlotsShowTheBuiltInIconsByTurns() => Fresh.Game(player =>
    {
        player.StartServices();
        Gui.Screen("Quit", 0, Enumerable.Range(0, 2).Select(index => HouseAdsContent.IconSlot(Screen_Name.QuitPanel, index)))
            .Spawn();
        player.Wait(3);
        // Titles copies the names into an array, so this keeps the earlier state while the slots
        // move on. Six seconds later the two slots must have swapped icons.
        var first = Titles();
        player.Wait(6);
        Assert.Equal(2, first.Distinct().Count());
        Assert.Equal(first.Reverse(), Titles());

        static string?[] Titles() => [.. Scene.FindAll<CrossPromitionAD>().Select(view => view.Shown?.title)];
    });

    private static int LoadedVideos => House.GetList(UTM_Video_Type.interstitialvideo).Count;

    /// <summary>
    /// The server lives inside the sitting and is disposed when the test body returns or throws.
    /// </summary>
    private static void Served(Action<Player, LoopbackServer> test) => Fresh.Game(player =>
    {
        using var server = new LoopbackServer();
        test(player, server);
    });

    /// <summary>
    /// The default file is the video, so a picture ad has to name "/picture" itself.
    /// </summary>
    private static Variables Ad(
        string type, string file = "/video", string title = "Game", string screen = "QuitPanel", int id = 0) =>
        new(id, 0, title, file, "https://games.test/?id=1", type, [screen], 3);

    private static Variables[] Videos(int count) => [.. Enumerable.Range(0, count).Select(id => Ad("interstitialvideo", id: id))];

    private static void Offer(LoopbackServer server, params Variables[] ads)
    {
        // Only paths that start with a slash get the server's address in front; complete addresses
        // go into the list untouched.
        var served = ads.Select(ad => ad.file!.StartsWith('/') ? ad with { file = server.Address + ad.file } : ad);
        server.Answer(List, JsonSerializer.Serialize(new { UTM_Data = served }));
        server.Answer("/picture", Jpeg);
        server.Answer("/video", Avi);
    }

    /// <summary>
    /// The settings file must exist before the services start. The switches need the instances that
    /// StartServices creates, yet must be set before the first frame, when the managers begin their
    /// work; Wait runs that frame. The storage figure also has to follow StartServices, which sets
    /// its own.
    /// </summary>
    private static void Start(Player player, LoopbackServer server, float seconds = 3, Func<HostInfo, HostInfo>? host = null)
    {
        var settings = new
        {
            crossPromotionAddress = server.Address,
            crossPromotionTokens = (string[])[Token],
            primaryAttributionKey = DeveloperKey,
        };
        player.WriteFile("settings.json", JsonSerializer.Serialize(settings));
        player.StartServices(host);
        House.isDebugLog = true;
        Game.Services.Attribution.AppsFlyerManager.Instance!.isDebugLog = true;
        Faults.FreeStorageMegabytes = 801;
        player.Wait(seconds);
    }
}
