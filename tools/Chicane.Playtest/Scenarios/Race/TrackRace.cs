using System.Diagnostics;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Tracks;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Race;

/// <summary>A whole race on one track: from the cut-scene to the results, what it pays, and on to the next.</summary>
public abstract class TrackRace(TrackType track, int level) : Scenario
{
    public override string Summary => $"Races level {level} of the {track} track on the keys, is paid, and goes on to the next.";

    public override IReadOnlyList<int> Seeds => [1, 2];

    protected override void Play(Player player)
    {
        player.PrepareRace(track, level);
        player.Boot();
        player.UntilHome();
        long pressed = player.EnterRace(track);
        player.Until("the loading picture is gone", () => !SceneLoader.Instance.isloading);
        player.Report("enterRaceSeconds", Math.Round(Stopwatch.GetElapsedTime(pressed).TotalSeconds, 2));
        player.Wait(1);
        player.Shot("grid");
        player.Expect(RankManager.instance.playerList.Count == 5, "five cars are on the grid");

        var stakes = new Stakes(player, track, level);
        player.UntilGo();
        player.Shot("go");
        Race(player);

        player.UntilResultButtons();
        player.Shot("results");
        stakes.ExpectPaid();
        stakes.GoOn();
    }

    private static void Race(Player player)
    {
        var steward = new Steward(player);
        var bot = new Fighter(player);
        void Drive()
        {
            bot.Drive();
            steward.Watch();
        }

        void Picture(string name, Func<bool> moment)
        {
            if (player.TryUntil(moment, within: 16, Drive))
            {
                player.Shot(name);
            }
        }

        float start = Clock.Time;
        player.Measure();
        Picture("pack", () => Clock.Time - start > 4);
        Picture("boost", () => RaceBot.Car.isBoosting && RaceBot.Car.speed > RaceBot.Car.defaultMaxSpeed * 1.2f);

        // Once the drift has had time to throw its smoke and sparks.
        var drifted = 0f;
        Picture("drift", () => (drifted = RaceBot.Car.isDrifting ? drifted + Clock.Delta : 0) > 0.6f);
        Picture("mid-race", () => Clock.Time - start > 12.5f);
        // Opening the pause mid-race still sends the race another way (a reset and a strike more on the beach), so
        // it is only done for the picture, and the figures of runs without pictures stay comparable.
        if (player.TakesShots)
        {
            Pause(player, Drive);
        }
        Picture("far-side", () => Clock.Time - start > 22);
        player.Until("the last lap ends", () => !RaceBot.Car._carStatsRef.isRacing, within: 240, Drive);
        player.Measure(false);
        player.ReleaseAll();
        player.Report("lapSeconds", Math.Round((Clock.Time - start) / RaceInformation.Instance.MaximumLaps, 1));
        player.Wait(1.2f);
        player.Shot("finish");
        player.Report("stoppedAt", $"{RaceBot.Car.Node.Position}");
        player.Report("place", (int)RankManager.instance.playerposition_at_end);
        player.Report("resets", steward.Resets);
        player.Report("strikes", steward.Strikes);
    }

    /// <summary>
    /// Game time stands still behind the panel, so the race after it runs as if it had not been opened. The frames in
    /// which the key opens and closes the panel still move the cars, so the bot drives through them as through any other.
    /// </summary>
    private static void Pause(Player player, Action drive)
    {
        Press(Key.Escape);
        player.SitThroughAnyAd();
        player.UntilCanClick("Resume");
        var (time, position) = (Clock.Time, RaceBot.Car.Node.Position);
        player.Wait(0.5f);
        player.Expect(Clock.Time == time && RaceBot.Car.Node.Position == position, "nothing moves behind the pause panel");
        player.Shot("pause");
        Press(Key.Escape);
        player.Until("the race goes on after the pause", () => Clock.Scale == 1, within: 2, drive);

        void Press(Key key)
        {
            drive();
            player.Hold(key);
            player.Frames();
            player.Release(key);
        }
    }
}
