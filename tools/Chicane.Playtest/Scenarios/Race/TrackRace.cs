using System.Diagnostics;
using Chicane.Game.Foundation;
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

    /// <summary>Whether the car leans on a wall, which it may do without a contact in every frame.</summary>
    private static bool NearAWall() =>
        PhysicsWorld.OverlapSphere(RaceBot.Car.Node.Position, 3, LayerMask.Of(Layers.Walls)).Length > 0;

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

        // Once the drift has had time to throw its smoke and sparks, and on the open road: pinned to a wall, the car slides too,
        // and the sea port's drift and mid-race pictures were the same scrape.
        var drifted = 0f;
        var driftAt = 0f;
        Picture("drift", () =>
            (drifted = RaceBot.Car.isDrifting && !NearAWall() ? drifted + Clock.Delta : 0) > 0.6f
            && (driftAt = Clock.Time) > 0);
        Picture("mid-race", () => Clock.Time - start > 12.5f && Clock.Time - driftAt > 3 && !NearAWall());

        // A benchmark times the race, not the panel.
        player.Measure(false);
        player.PauseRace(Drive, seconds: 0.5f, behind: () => player.Shot("pause"));
        player.Measure();
        Picture("far-side", () => Clock.Time - start > 22);
        // Once the words have popped in.
        var (finalLapAt, finalLapShown) = (float.MaxValue, false);
        player.Until("the last lap ends", () => !RaceBot.Car._carStatsRef.isRacing, within: 240, () =>
        {
            Drive();
            finalLapAt = player.Sees("Final lap!") ? MathF.Min(finalLapAt, Clock.Time) : finalLapAt;
            if (!finalLapShown && Clock.Time - finalLapAt > 0.5f)
            {
                finalLapShown = true;
                player.Shot("final-lap");
            }
        });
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
}
