/*
 * Checks how the ad manager starts, which ads its settings allow and what it reports. Most tests
 * run a fresh game through a simulated player: remote configuration is written to a file first,
 * then the services start and read it, then ads are requested and the screen or the reports are
 * examined. Faults, shared through ServiceRig, decides how a simulated service call misbehaves.
 * Loading takes time, so the tests wait or poll with Until and TryUntil instead of checking at
 * once.
 */
using Chicane.Content.Ads;
using Chicane.Game.Ads;
using Chicane.Game.Ads.Natives;
using Chicane.Game.Ads.SecondNetwork;
using Chicane.Game.Ads.Units;
using Chicane.Game.Services.CrossPromotion;
using Chicane.Game.Tests.Services;
using Chicane.Platform.Faults;
using static Chicane.Game.Tests.Services.ServiceRig;

namespace Chicane.Game.Tests.Ads;

public class AdSettingsTests
{
    /// <summary>
    /// Start-up must settle in each case, at a different time: about 2 seconds offline, 1 when the
    /// network throws, and 9 when it never answers, where only a time limit can end the wait.
    /// </summary>
    [Theory]
    [InlineData(true, Fault.None, 2)]
    [InlineData(false, Fault.Throw, 1)]
    [InlineData(false, Fault.Hang, 9)]
    public void StartUpSettlesWhateverTheNetworkDoes(bool offline, Fault start, float seconds) => Fresh.Game(player =>
    {
        var settled = 0;
        // The handler is added before the services start, so that an early event is not missed.
        AdsManager_AdmobMediation.AdsInitialized += () => settled++;
        player.StartServices(host => host with { Offline = offline });
        Faults[ServiceCall.PrimaryAdsStart] = start;
        player.Until("start-up settles", () => settled > 0);
        Assert.InRange(Clock.RealTime, seconds - 0.2f, seconds + 0.2f);
    });

    [Theory]
    [InlineData(ServiceCall.PrimaryAdsStart, Fault.Fail)]
    [InlineData(ServiceCall.PrimaryAdsStart, Fault.Throw)]
    [InlineData(ServiceCall.SecondAdsStart, Fault.Fail)]
    [InlineData(ServiceCall.SecondAdsStart, Fault.Throw)]
    public void AStartThatFailedIsTriedAgainByTheNextRequest(ServiceCall call, Fault start) => Fresh.Game(player =>
    {
        // Asking whether the primary network has an ad starts a load, and with it the network.
        Func<bool> isLoaded = call == ServiceCall.PrimaryAdsStart
            ? () => Manager.IsRewardedLoaded(loadIfNotLoaded: false)
            : () => Second.Interstitial.Status == RequestStatus.Loaded;
        Action request = call == ServiceCall.PrimaryAdsStart ? () => Manager.IsRewardedLoaded() : () => Second.LoadInterstitial();
        // The fault is set right after the services begin to start, and four seconds leave time
        // for the start to fail. Only then is it cleared, so the ad that loads later is owed to
        // the new request.
        player.StartServices();
        Faults[call] = start;
        player.Wait(4);
        Assert.False(isLoaded());

        Faults[call] = Fault.None;
        request();
        player.Until("an ad loads", isLoaded, within: 25);
    });

    /// <summary>
    /// A list that begins with an id replaces the authored units, and one that begins with null
    /// keeps them and adds to them. Ill-formed ids such as "wrong" are dropped, and text that
    /// cannot be parsed leaves the units as they were and is logged.
    /// </summary>
    [Fact]
    public void RemoteListsReplaceExtendOrLeaveTheUnits() => Fresh.Game(player =>
    {
        player.WriteFile("remote-config.json", """
            {
              "interstitialAdIDRemoteValue": { "ReceiveData": { "IDs": ["ca-app-pub-a", "wrong", "ca-app-pub-b"] } },
              "rewardedAdIDRemoteValue": { "ReceiveData": { "IDs": [null, "ca-app-pub-c"] } },
              "appOpenAdIDRemoteValue": "{ broken"
            }
            """);
        player.StartWithAds();

        Assert.Equal(["ca-app-pub-a", "ca-app-pub-b"], Manager.interstitialID.Ids);
        Assert.Equal(["ca-app-pub-local/102", "ca-app-pub-c"], Manager.rewardedID.Ids);
        // The key holds the position in the cleaned list, so the second valid id has index 1
        // although it came third in the file.
        Assert.True(Manager.AdvertisementData["Interstitial_1_:ca-app-pub-b"].IsLoaded);
        Assert.True(Manager.IsAppOpenAdLoaded() && player.HasLogged("appOpenAdIDRemoteValue is malformed"));
    });

    [Fact]
    public void RemoteSwitchesLeaveOnlyTheAdsThatThePlayerAsksFor() => Fresh.Game(player =>
    {
        player.WriteFile("remote-config.json", """
            { "isInterstitialLoad": false, "isFallbackInterstitialLoad": false, "isSmallBannerLoad": false, "isAppOpenLoad": false }
            """);
        player.StartWithAds();
        Manager.ShowInterstitialGeneric();
        Manager.ShowAppOpenAd();
        Manager.ShowBanner(BannerType.SmallBannerType, BannerPosition.TopCenter);
        // Nothing may appear within two seconds, neither a full-screen ad nor a banner overlay,
        // while rewarded ads must still load.
        Assert.False(player.TryUntil(() => player.IsAdUp() || player.Overlays().Count > 0, within: 2));
        Assert.True(Manager.IsRewardedLoaded());
    });

    [Fact]
    public void TheAuthoredUnitsAreWellFormedAndNoneHoldsAnother() => Fresh.World(_ =>
    {
        var manager = AdsContent.Primary(() => { }).Get<AdsManager_AdmobMediation>();
        AdUnits[] all =
        [
            manager.interstitialID, manager.interstitialStaticID, manager.rewardedID, manager.rewardedInterstitialID,
            manager.appOpenID, manager.smallBannerID, manager.smallBannerGamePlayID, manager.largeBannerID,
            manager.adaptiveBannerID, manager.smartBannerID, manager.nativeID, manager.nativeFullScreenID, manager.customBannerID,
        ];
        string[] ids = [.. all.Where(units => units.IsAvailable).SelectMany(units => units.Ids)];

        Assert.Equal(7, ids.Length);
        // A colon separates the position from the id in the manager's keys, so an id must not
        // contain one.
        Assert.All(ids, id => Assert.True(AdUnits.IsWellFormed(id) && !id.Contains(':'), id));
        // No id may be part of another, not even as its beginning, or a search by text would find
        // two units. Each must therefore match itself alone, which also rules out duplicates.
        Assert.All(ids, id => Assert.Single(ids, other => other.Contains(id, StringComparison.Ordinal)));
    });

    [Fact]
    public void TheReadmesSwitchesLeaveOnlyTheAdsThatThePlayerAsksFor() => Fresh.Game(player =>
    {
        player.WriteFile("remote-config.json", ReadmeRemoteConfig());
        player.StartWithAds();
        // Both other sources have an ad ready, so the silence that follows comes from the switches
        // and not from a lack of ads.
        Assert.True(Second.Interstitial.Status == RequestStatus.Loaded && UTM_Handler.Instance!.IsVideoLoaded(UTM_Handler.VideoPlayFor.Interstitial));
        Manager.ShowInterstitialGeneric();
        Manager.ShowInterstitialWithoutUTM(InterstitialType.interstitialStatic);
        Manager.ShowAppOpenAd();
        foreach (var banner in (BannerType[])[BannerType.SmallBannerType, BannerType.SmallBannerGamePlayType, BannerType.LargeBannerType])
        {
            Manager.ShowBanner(banner, BannerPosition.TopCenter);
        }

        Manager.ShowNative(NativeAdPosition.Top, NativePreDefineSize._50_Percent, NativePreDefineSize._50_Percent);
        Manager.ShowNativeFullScreen();
        // Leaving the game and coming back is another occasion for an ad, and it must stay quiet
        // too.
        player.Minimise(true);
        player.Frames(2);
        player.Minimise(false);
        Assert.False(player.TryUntil(() => player.IsAdUp() || player.Overlays().Count > 0, within: 3));

        // The rewarded ad is what the player asks for, so it must open and pay out exactly once.
        var paid = new List<bool>();
        Manager.ShowRewardedAd(actionAfterAd: paid.Add);
        player.Until("the rewarded ad opens", player.IsAdUp, within: 2);
        player.SitThroughAd();
        Assert.Equal([true], paid);
    });

    /// <summary>
    /// The threshold itself counts as low: 200 free at a threshold of 200 is low, and 260 at 250 is
    /// not. With -1 as the threshold, 500 free is still low. The bucket follows from the free
    /// memory, so 199 and 200 land in different ones.
    /// </summary>
    [Theory]
    [InlineData(200, 200, true, "less than 250")]
    [InlineData(199, 200, true, "less than 200")]
    [InlineData(260, 250, false, "greater than 500")]
    [InlineData(500, -1, true, "greater than 500")]
    public void TheMemoryGateReportsItsBucket(int free, int threshold, bool isLow, string bucket) => Fresh.Game(player =>
    {
        player.StartServices(host => host with { Offline = true });
        (Manager.isMemoryThreshold, Faults.AvailableMemoryMegabytes) = (true, free);
        Assert.Equal(isLow, Manager.IsLowMemory(threshold));
        player.Wait(3);
        Assert.Contains($"MemoryInfo lowMemory={bucket}", player.Reports());
    });

    [Fact]
    public void SmallRevenuesGatherUntilTheyAreWorthAnEvent() => Fresh.Game(player =>
    {
        player.StartWithAds();
        // A stored value that is no number must count as zero, not break the sum.
        Prefs.SetString("AdRevenueKey", "no number");
        // Revenue arrives in millionths: 500 is 0.0005 and stays in storage. Another 1500 brings
        // the sum to 0.002, which is sent as one event, and the store goes back to 0.
        Manager.AdImpressionCustomEvent(500);
        Assert.Equal("0.0005", Prefs.GetString("AdRevenueKey"));

        Manager.AdImpressionCustomEvent(1500);
        player.Wait(6);
        Assert.Equal("0", Prefs.GetString("AdRevenueKey"));
        Assert.Single(player.Reports(), "ad_impression_custom value=0.002 currency=USD");
    });

    [Theory]
    [InlineData("interstitial", "amount=0.006 ad_unit=ca-app-pub-local/101 ad_type=interstitial")]
    [InlineData("app open", "amount=0.003 ad_unit=ca-app-pub-local/103 ad_type=appopen")]
    public void APaidImpressionTellsAttributionItsUnitAndType(string format, string paid) => Fresh.Game(player =>
    {
        player.StartWithAds();
        if (format == "interstitial")
        {
            Manager.ShowInterstitial();
        }
        else
        {
            Manager.ShowAppOpenAd();
        }

        player.SitThroughAd();
        player.Wait(1);
        // The filter keeps the lines that name an ad unit, and there must be just one, so an
        // impression is not counted twice.
        Assert.Equal(
            [$"Billboard mediation=Billboard currency=USD {paid} placement=place"],
            player.Reports("attribution-primary").Where(line => line.Contains("ad_unit")));
    });

    [Fact]
    public void ATestDeviceIsAskedForConsentOnlyOnce()
    {
        // The two games run one after the other on the same saved data, so the second finds the
        // answer given in the first and must not ask again.
        Fresh.Game(player => Assert.True(IsAsked(player)), player => Assert.False(IsAsked(player)));

        static bool IsAsked(Player player)
        {
            player.StartServices();
            Manager.GDPR_Testing_Device_Hash_ID.Add("local");
            var isAsked = player.TryUntil(() => player.Sees("Your privacy"), within: 3);
            // Enter answers the question if it is up; the game then has to run at normal speed in
            // either case.
            player.Tap(Key.Enter);
            player.Until("the game runs", () => Clock.Scale == 1);
            return isAsked;
        }
    }

    [Fact]
    public void TheMainThreadQueueRunsFiveActionsAFrame() => Fresh.World(player =>
    {
        var done = 0;
        // Twelve actions are added from several threads before the queue is started, and none may
        // be lost. They run in the frames, where the plain counter needs no lock: 5, 5 and then
        // the 2 that are left.
        Parallel.For(0, 12, _ => MainThreadQueue.Enqueue(() => done++));
        MainThreadQueue.Bootstrap();
        foreach (var expected in (int[])[5, 10, 12])
        {
            player.Frames();
            Assert.Equal(expected, done);
        }
    });

    /// <summary>The one block of remote configuration that the read-me offers the player.</summary>
    private static string ReadmeRemoteConfig()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build output to the folder with the solution file; without one above it,
        // the walk runs out of parents and throws.
        while (!File.Exists(Path.Combine(folder!.FullName, "Chicane.slnx")))
        {
            folder = folder.Parent;
        }

        var readme = File.ReadAllText(Path.Combine(folder.FullName, "README.md"));
        // Takes the text between the first json fence and the next closing one, so this block must
        // stay the first of its kind in the read-me.
        var start = readme.IndexOf("```json", StringComparison.Ordinal) + "```json".Length;
        return readme[start..readme.IndexOf("```", start, StringComparison.Ordinal)];
    }
}
