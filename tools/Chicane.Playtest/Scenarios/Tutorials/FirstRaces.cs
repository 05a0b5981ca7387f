/*
 * Plays three guided races and a free one in a single boot, on the track and with the input that a
 * subclass chooses. Each guided race waits for the start, makes its own checks, drives to the end
 * through Finish and moves on through GoOn, which returns once the next race is there. The order
 * is fixed, because the stored tutorial flags must grow from 0 to 2, 3 and 4. Finish checks them
 * during and after each race, so a flag stored too early fails as surely as a missing one.
 */
using Chicane.Game.PowerUps.Boxes;
using Chicane.Game.PowerUps.Hits;
using Chicane.Game.PowerUps.Opponents;
using Chicane.Game.PowerUps.Projectiles;
using Chicane.Game.PowerUps.Self;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Start;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Race.Waypoints;
using Chicane.Playtest.Playing;
using Chicane.Playtest.Scenarios.Race;

namespace Chicane.Playtest.Scenarios.Tutorials;

/// <summary>The guided races on one track, one after the other, and the first free race.</summary>
public abstract class FirstRaces(TrackType track, bool byMouse) : Scenario
{
    /// <summary>Game seconds after a hit at which its blast is at its fullest and the car on its way up.</summary>
    private const float BlastSeconds = 0.15f;

    public override string Summary => $"Follows the guided races on the {track} track by {(byMouse ? "mouse" : "keys")}.";

    /// <summary>
    /// Asks the spawner at each use, so every race sees its own opponents.
    /// </summary>
    private static List<Node> Opponents => OpponentsSpawner.SpawnedOpponents;

    protected override void Play(Player player)
    {
        player.PrepareFirstRace(track);
        player.Boot();
        player.EnterRace(track);
        PowerRace(player);
        RaceWithoutEnemyPowers(player);
        RaceAgainstNos(player);
        FreeRace(player);
    }

    /// <summary>
    /// Compares each flag with its position: for a count of 2, flags 0 and 1 must be stored and all
    /// later ones must not.
    /// </summary>
    private static void ExpectFlags(Player player, int count) => player.Expect(
        PlayerInGuidedRaces.Flags.Index().All(flag => Prefs.GetFlag(flag.Item) == (flag.Index < count)),
        $"exactly the first {count} flags are stored");

    private void PowerRace(Player player)
    {
        // Fetched once and read live: the rocket at key 0 after the box and the empty slots after
        // the shot both show through this reference.
        var held = RaceBot.Car.Node.Get<PowerUpManagerPlayer>().PowerUpDictionary;
        player.UntilGo(byMouse);
        // Pairs with the check after Finish that the boxes are there again.
        player.Expect(Scene.Find<RandomizePowerUps>() is null, "the track's own boxes are away");
        player.Until("the boxes are approached slowly", () => Clock.Scale < 1);
        player.Expect(player.Sees("Drive through a box"), "the bird points out the boxes");
        player.Proofread("boxes");

        player.UntilCanClick("Fire");
        player.Expect(held.GetValueOrDefault(0) is RocketPowerG, "the box gave a rocket");
        player.Wait(1);
        player.Proofread("fire");
        // Last of four, which is the player and three opponents.
        player.Expect(RankManager.instance.playerpositionstring == "4/4", "three opponents have joined ahead");
        player.Answer("Fire", Key.Space, byMouse);
        // Checked straight after the answer with no wait between, so the lesson must let go at
        // once.
        player.Expect(held.Count == 0 && Clock.Scale == 1 && !player.Sees("Press Space"), "firing ends the lesson");
        var bot = new RaceBot(player) { ByMouse = byMouse };
        // Any opponent whose status leaves Normal counts as hit. The bot steers during the wait,
        // as the clock is back at full speed.
        player.Until(
            "the rocket hits",
            () => Opponents.Exists(car => car.Get<CarStats>().GetCarStats() != CarStatus.Normal),
            within: 2,
            bot.Drive);
        // The blast and the car going up: in the frame of the hit itself there is only the rocket's trail.
        float hitAt = Clock.Time;
        // Measured on the game clock: a hit at 40.00 gives the picture at the first check from
        // 40.15 on.
        player.Until("the blast shows", () => Clock.Time - hitAt >= BlastSeconds, within: 1, bot.Drive);
        player.Shot("hit");

        // This race stores two flags at its finish, the later ones one each.
        Finish(player, "power", flagsBefore: 0, flagsAfter: 2);
        player.Expect(Scene.Find<RandomizePowerUps>() is not null, "the track's own boxes came back");
        player.Expect(
            Opponents.TrueForAll(car => car.Get<PlayerDistance>() is { LapsCompleted: >= 2, CarReference.Active: true }),
            "the opponents count their laps and are on the map");
        GoOn(player);
    }

    private void RaceWithoutEnemyPowers(Player player)
    {
        player.UntilGo(byMouse);
        player.Expect(Opponents.Count(car => car.Active) == 4, "four opponents start from the grid");
        player.Expect(!Opponents.Exists(car => car.GetInChildren<AI_PowerDecider>().AI_PowerUse), "none of them uses powers");
        Finish(player, "second", flagsBefore: 2, flagsAfter: 3);
        GoOn(player);
    }

    private void RaceAgainstNos(Player player)
    {
        player.UntilGo(byMouse);
        // Gathers types during the race, because a used power leaves its slot and could not be
        // found at the end. SetEquals then fails both on any other power and when no NOS was seen
        // at all.
        var taken = new HashSet<Type>();
        var slots = Opponents.ConvertAll(car => car.Get<PowerUpManagerOpponents>().PowerUpDictionary);
        Finish(player, "third", flagsBefore: 3, flagsAfter: 4, () =>
            taken.UnionWith(slots.SelectMany(slot => slot.Values).Select(power => power.GetType())));
        player.Expect(taken.SetEquals([typeof(NosPowerG)]), "the opponents find NOS, and nothing else");
        player.Expect(player.ReadSave()!.PlayerPrefsWrapperNew.TutorialModSelection == 1, "the last flag is in the save");
        GoOn(player);
    }

    private void FreeRace(Player player)
    {
        player.Expect(!StartRace.isTutorialActive, "the guided races are over");
        player.Answer("Skip", Key.Enter, byMouse);
        // Only the beach stops for the bottle explanation; on other tracks the car drives off
        // after the skip.
        if (track == TrackType.Beach)
        {
            player.UntilSees("Grab a bottle");
            // Time passes here to show that the explanation does not end by itself.
            player.Wait(5);
            player.Proofread("nos");
            player.Expect(Clock.Scale == 0 && !player.CanClick("Pause"), "the race waits for the explanation");
            player.Answer("Continue", Key.Enter, byMouse);
        }

        player.Until("the car drives off", () => RaceBot.Car.speed > 100 && player.CanClick("Pause"), within: 9);

        // Clear of the start's gantry: at the moment it drives off, the camera is under it and its lamps fill the picture.
        player.Wait(0.8f);
        player.Shot("free");
    }

    private void Finish(Player player, string race, int flagsBefore, int flagsAfter, Action? watch = null)
    {
        var steward = new Steward(player);
        // Must come before the drive, since finishing the last guided race ends the tutorial.
        player.Expect(StartRace.isTutorialActive, $"the {race} race is a guided one");
        player.FinishGuidedRace(byMouse, () =>
        {
            // The old flag count holds only while the car is racing; the finish stores new flags,
            // and the check would then fail.
            if (RaceBot.Car._carStatsRef.isRacing)
            {
                ExpectFlags(player, flagsBefore);
                steward.Watch();
                watch?.Invoke();
            }
        });
        ExpectFlags(player, flagsAfter);
        player.Shot($"{race}-results");
        player.Report($"{race}Place", (int)RankManager.instance.playerposition_at_end);
    }

    private void GoOn(Player player)
    {
        // Taken before the answer, so that UntilNextRace can tell the new race's car from this
        // one.
        var oldCar = PlayerCarSpawner.ThePlayer;
        // The results offer either button, and Enter answers both.
        player.Answer(player.CanClick("Next") ? "Next" : "Retry", Key.Enter, byMouse);
        // With keys, a further Continue may appear within a second and takes a second Enter. If
        // none comes, the scenario simply goes on. By mouse, the test stops at byMouse and does
        // not wait.
        if (!byMouse && player.TryUntil(() => player.CanClick("Continue"), within: 1))
        {
            player.Tap(Key.Enter);
        }

        player.UntilNextRace(oldCar);
    }
}
