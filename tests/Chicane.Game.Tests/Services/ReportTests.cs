/*
 * Checks the events the game sends to its analytics services: play counts per mode, and the second
 * service's queue when it is offline or fails to start. The tests set faults right after
 * StartServices, before the managers' first frame, so the start itself already meets them. Results
 * are read back from the report files, where the second service has its own, "game-analytics".
 */
using Chicane.Game.Highway.Modes;
using Chicane.Game.Services;
using Chicane.Game.Services.Analytics;
using Chicane.Platform.Faults;
using static Chicane.Game.Services.Analytics.GameAnalyticsManager;
using static Chicane.Game.Tests.Services.ServiceRig;

namespace Chicane.Game.Tests.Services;

public class ReportTests
{
    [Fact]
    public void EachModeCountsItsOwnStarts() => Fresh.Game(player =>
    {
        player.StartServices();
        // Endless appears twice with Crush in between, so its second start must say 2 while Crush
        // stays at 1. Challenge reports a level number in place of a count.
        HighwayMode[] modes =
            [HighwayMode.EndlessMode, HighwayMode.CrushEndlessMode, HighwayMode.EndlessMode, HighwayMode.ChallengeMode];
        foreach (var mode in modes)
        {
            HighwayModesManager.CurrentMode = mode;
            Start(new AnalyticsEvents { GamePlay = true });
        }

        // Five places give only four lines: "Moon" is reported as nothing, and the second "Snow"
        // counts 2.
        foreach (var place in (string[])["Snow", "Moon", "Snow", "Desert", "Beach"])
        {
            Prefs.SetString("ArcadeModeName", place);
            Start(new AnalyticsEvents { Arcade_GamePlay = true });
        }

        string[] expected =
        [
            "EndlessStart PlayCount=1", "CrushStart PlayCount=1", "EndlessStart PlayCount=2", "ChallengeStart LevelNumber=0",
            "ArcadeSnowStart PlayCount=1", "ArcadeSnowStart PlayCount=2", "ArcadeDesertStart PlayCount=1",
            "ArcadeBeachStart PlayCount=1",
        ];
        // The space after "Start" ties the match to the end of the event's name, where the
        // parameters begin.
        Assert.Equal(expected, player.Reports().Where(line => line.Contains("Start ")));

        void Start(AnalyticsEvents events)
        {
            // Each event component gets a node of its own and a few frames in which to send its
            // report.
            new Node().With(events).Spawn();
            player.Wait(0.1f);
        }
    });

    [Fact]
    public void TheSecondServiceKeepsWhatComesOfflineExceptAdEvents() => Fresh.Game(player =>
    {
        player.StartServices();
        Faults.Offline = true;
        var analytics = GameAnalyticsManager.Instance!;
        analytics.SendAnalytics_Progression("Level", ProgressionStatus.Start);
        analytics.SendAnalytics("Valued", 2);
        // Sent offline like the two before it, but an ad event is not kept, so "Lost" must be
        // missing from the lines below.
        analytics.SendAnalytics_AdRevenue(NetworkType.house, AdType.Banner, AdAction.Show, "Lost");
        player.Wait(2);
        Assert.Empty(player.Reports("game-analytics"));

        Faults.Offline = false;
        analytics.SendAnalytics("Plain");
        player.Wait(0.5f);
        // The new event leads and the kept ones follow, newest first: "Valued" was sent after
        // "Level" but leaves before it.
        Assert.Collection(
            player.Reports("game-analytics"),
            line => Assert.Contains("Plain", line),
            line => Assert.Contains("Valued", line),
            line => Assert.Contains("Level", line));
    });

    [Fact]
    public void ARetriedStartSaysOnceThatTheSecondServiceIsReady() => Fresh.Game(player =>
    {
        player.StartServices();
        Faults[ServiceCall.GameAnalyticsStart] = Fault.Fail;
        var analytics = GameAnalyticsManager.Instance!;
        var ready = 0;
        // Added before the first frame, so no ready signal can be missed.
        analytics.onGameAnalyticsInitilizedEvent.Add(() => ready++);
        player.Wait(1);
        Assert.Equal(InitilizeStatus.Failed, analytics.initStatus);

        Faults[ServiceCall.GameAnalyticsStart] = Fault.None;
        // Sending an event is what makes the failed service try its start again. The event waits
        // for that start and is then delivered, so both "Queued" and "Later" arrive while the
        // ready signal comes once.
        analytics.SendAnalytics("Queued");
        player.Wait(1);
        analytics.SendAnalytics("Later");
        player.Wait(1);
        Assert.Equal(1, ready);
        Assert.Equal(2, player.Reports("game-analytics").Count);
    });
}
