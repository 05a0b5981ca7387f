/*
 * Checks how the services start: remote values and their defaults, failed dependency checks,
 * events sent too early, the report on the previous run's end, and inbox messages. Files that the
 * services read are written before StartServices. Since the managers begin only with the next
 * frame, faults set or events sent straight after it come before their start.
 */
using Chicane.Game.Services;
using Chicane.Game.Services.Analytics;
using Chicane.Game.Services.Crash;
using Chicane.Game.Services.RemoteConfig;
using Chicane.Platform.Faults;
using Chicane.Platform.Services.Reports;
using static Chicane.Game.Services.RemoteConfig.RemoteConfigManager_Firebase;
using static Chicane.Game.Tests.Services.ServiceRig;

namespace Chicane.Game.Tests.Services;

public class ServiceStartTests
{
    private static RemoteConfigManager_Firebase Remote => RemoteConfigManager_Firebase.Instance!;

    private static FirebaseAnalyticsManager Analytics => FirebaseAnalyticsManager.Instance!;

    /// <summary>
    /// Built anew at each read, so it gives the present state of the three managers.
    /// </summary>
    private static InitilizeStatus[] Statuses =>
    [
        RemoteConfigManager_Firebase.initilizeStatus,
        FirebaseAnalyticsManager.initilizeStatus,
        CrashlyticsManager_Firebase.initilizeStatus,
    ];

    [Fact]
    public void DefaultsHoldUntilTheFetchBringsRemoteValues() => Fresh.Game(player =>
    {
        // "soon" is no number. Once fetched it still displaces the default of 5, and reading it as
        // a long gives 0.
        player.WriteFile(
            "remote-config.json", """{ "FuelDecreaseRate": 2.5, "ModePopup": false, "Interstitial_Timer": "soon" }""");
        player.StartServices();
        // Enough for the managers to set their defaults, but too early for the fetch to have
        // ended.
        player.Frames();
        Assert.Equal((1d, true, 5L), (ReadDouble("FuelDecreaseRate"), ReadBool("ModePopup"), ReadLong("Interstitial_Timer")));

        player.Until("the values are fetched", Remote.IsRemoteValueFetched);
        Assert.Equal((2.5, false, 0L), (ReadDouble("FuelDecreaseRate"), ReadBool("ModePopup"), ReadLong("Interstitial_Timer")));
        // A key that the file leaves out keeps its default even after the fetch, while a key
        // unknown to both gives null.
        Assert.Equal((true, null), (FindBool("isRewardedLoad"), FindBool("Unknown")));
        // The default for this key is true, but asking with the wrong type yields false.
        Remote.GetRemoteConfig("isRewardedLoad", RemoteConfig_Type.Long, out bool mismatched);
        Assert.False(mismatched);
    });

    [Theory]
    [InlineData("remote-config.json", "{\n\"ModePopup\": fals }")]
    [InlineData("remote-config.json", "\n[1]")]
    [InlineData("settings.json", "{\n\"crossPromotionTokens\": 7 }")]
    public void AMalformedFileIsLoggedWithItsPlaceAndTheDefaultsHold(string file, string text) => Fresh.Game(player =>
    {
        player.WriteFile(file, text);
        player.StartServices();
        player.Until("the values are fetched", Remote.IsRemoteValueFetched);
        Assert.True(player.HasLogged($"{file}, line 2"));
        Assert.True(ReadBool("ModePopup"));
    });

    [Fact]
    public void ACheckThatThrowsFailsEachManagerAndBlocksNone() => Fresh.Game(player =>
    {
        player.StartServices();
        Faults[ServiceCall.DependencyCheck] = Fault.Throw;
        player.Wait(1);
        Assert.All(Statuses, status => Assert.Equal(InitilizeStatus.Failed, status));

        Faults[ServiceCall.DependencyCheck] = Fault.None;
        // One event sent through one manager is enough to repeat the check for all three, and the
        // event itself is still delivered.
        Analytics.SendAnalytics("Retry");
        player.Wait(0.2f);
        Assert.All(Statuses, status => Assert.Equal(InitilizeStatus.Initilized, status));
        Assert.Contains("Retry", player.Reports());
    });

    [Fact]
    public void EarlyEventsLeaveInGroupsEvenOffline() => Fresh.Game(player =>
    {
        player.StartServices(host => host with { Offline = true });
        var map = new Dictionary<string, object> { ["n"] = 1 };
        Analytics.SendAnalytics("D", map);
        Analytics.SendAnalytics("A");
        Analytics.SendAnalytics("B", "k", "v");
        // An early event with a parameter array is not kept. "E" has the same form but is sent
        // after the start, so it arrives.
        Analytics.SendAnalytics("Lost", [new EventParameter("k", 1)]);
        Analytics.SendAnalytics("C");
        // The queue holds the map itself and not a copy, so "D" leaves with 1.5.
        map["n"] = 1.5;
        player.Wait(1);
        Analytics.SendAnalytics("E", [new EventParameter("k", 1), new("k", 2)]);

        // Waiting events leave by form and not in the order sent: bare names, then single pairs,
        // then maps. "E" also shows that a repeated key is kept twice. The first two lines are not
        // from this test's events.
        Assert.Equal(["A", "C", "B k=v", "D n=1.5", "E k=1 k=2"], player.Reports().Skip(2));
    });

    [Fact]
    public void TheNextRunReportsHowThisOneEnded()
    {
        var marker = "";
        Fresh.Game(
            player =>
            {
                Assert.Empty(ExitReasons(player));
                // Taken while the first run is still going, so it describes a run that has not
                // ended.
                marker = File.ReadAllText(Path.Combine(player.DataFolder, "services/last-run.json"));
            },
            player => Assert.Equal("Exit_Reason myParameter=REASON_USER_REQUESTED", ExitReasons(player).Last()),
            player =>
            {
                // Putting the old marker back makes the second run look as if it had never closed
                // properly, which is reported as a signal and not as the user's wish.
                player.WriteFile("services/last-run.json", marker);
                Assert.Equal("Exit_Reason myParameter=REASON_SIGNALED", ExitReasons(player).Last());
            });

        static List<string> ExitReasons(Player player)
        {
            player.StartServices();
            player.Wait(0.8f);
            return player.Reports().FindAll(line => line.StartsWith("Exit_Reason"));
        }
    }

    [Fact]
    public void OnlyTheFirstDataMessageOfARunActs() => Fresh.Game(player =>
    {
        // A broken file is logged and passed over, and does not stop the ones after it.
        player.WriteFile("inbox/1.json", "{ broken");
        player.WriteFile("inbox/2.json", """{ "notification": { "title": "Hi" }, "data": { "open": "home", "run": "ping" } }""");
        player.WriteFile("inbox/3.json", """{ "data": { "run": "ping" } }""");
        player.StartServices();
        player.Wait(3);

        Assert.True(player.HasLogged("Ignored 1.json"));
        // Both readable messages ask for the same call, yet it may happen only once. The scene
        // must also stay, although one of them says to open home.
        Assert.Single(player.Logged, entry => entry.Message == "CustomFunctionalityCall");
        Assert.Equal("Services", Scene.Current.Name);
    });
}
