/*
 * Drives an endless run until the scheduler has shown each of its kinds and the dragons and the
 * banner have been pictured. On each frame the scenario revives if it must, follows the schedule,
 * drives, and on some frames looks for sights to picture. Event handlers meanwhile note crashes
 * and world shifts against the kind the scheduler holds. FollowTheSchedule turns the scheduler's
 * flags into one record per appearance, so that Play can demand a shift during each of them.
 */
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Obstacles.BonusWords;
using Chicane.Game.HighwayContent.Obstacles.Dragons;
using Chicane.Game.HighwayContent.Obstacles.Dumpers;
using Chicane.Game.HighwayContent.Obstacles.Police;
using Chicane.Game.HighwayContent.Obstacles.Sites;
using Chicane.Game.HighwayContent.Obstacles.Tanks;

namespace Chicane.Playtest.Scenarios.Highway;

/// <summary>An endless run through the whole obstacle schedule.</summary>
internal sealed class ObstacleRun : Scenario
{
    public override string Name => "obstacles";

    public override string Summary =>
        "Meets all ten kinds of obstacle with their warnings, dodges them, and flies with the dragons.";

    /// <summary>Road units between shifts: well under the shortest stay of any kind on the road.</summary>
    private const float ShiftUnits = 100;

    private static PlayerMovement Car => PlayerMovement.instacne;

    protected override void Play(Player player)
    {
        player.BootIntoRun();

        // Every kind, however short its stay, must see the world shift under it at least once.
        PlayerOnTheHighway.ShiftEvery(ShiftUnits);
        var (scheduler, bot, pictures) = (NonTrafficBehaviourSpawner.Instance, new HighwayBot(player), new HashSet<string>());
        var (crashes, shifts) = (new List<HighwaySpecialObstacles>(), new HashSet<HighwaySpecialObstacles>());
        var unshifted = new List<HighwaySpecialObstacles>();
        (HighwaySpecialObstacles Kind, bool Shifted)? current = null;
        // Notes the scheduler's current kind for any death, so a crash into plain traffic is
        // listed under that kind too.
        PlayerMovement._PlayerHasDied += () => crashes.Add(scheduler.CurrentlySpawnedObstacle);
        FloatingOrigin.Shifted += _ =>
        {
            // Two records are kept: shifts says which kinds have seen a shift at all, and current
            // says whether this appearance has.
            shifts.UnionWith(IsUnderWay() ? [scheduler.CurrentlySpawnedObstacle] : []);
            current = current is { } under ? under with { Shifted = true } : null;
        };
        // Spawning is also barred before the first obstacle, so firstimespawned is needed to keep
        // that wait from counting as one.
        bool IsUnderWay() => scheduler is { isSpawnAllowed: false, firstimespawned: true };

        // An obstacle is under way from its dispatch until it reports its end.
        void FollowTheSchedule()
        {
            // Closes the record when the obstacle has ended or another kind has taken its place,
            // and notes it if no shift fell within it.
            if (current is { } under && (!IsUnderWay() || scheduler.CurrentlySpawnedObstacle != under.Kind))
            {
                unshifted.AddRange(under.Shifted ? [] : [under.Kind]);
                current = null;
            }

            // Runs after the closing step, so when one kind follows another within a frame, the
            // new one gets its own record, unshifted, in that same frame.
            current ??= IsUnderWay() ? (scheduler.CurrentlySpawnedObstacle, false) : null;
        }

        var sights = Sights(player);

        player.Measure();

        // The dragons go by the place, not by the schedule, and may find no car to shoot on the first way through.
        // A missed letter ends the helicopter too, and the banner waits for one that is taken.
        bool HasMetAll() => !scheduler.HasPlayerSeenThisObstacle.ContainsValue(false)
            && pictures.Contains("dragons") && pictures.Contains("banner");
        // The callback follows the schedule before the bot drives, so a new appearance has its
        // record before the car moves on.
        player.Until("every kind has ended, the dragons have fired and a letter is on the banner", HasMetAll, within: 500, () =>
        {
            if (HighwayManager.revivescreenactive)
            {
                player.Click("Revive");
            }

            FollowTheSchedule();
            bot.Drive();
            // The sights search the scene, so they are tried on one frame in six and an empty list
            // is walked on the others.
            foreach (var (name, isThere) in Clock.FrameCount % 6 == 0 ? sights : [])
            {
                // The cheap lookup goes first and Add last: a sight is looked for only until it is
                // found, and recorded only when it is there.
                if (!pictures.Contains(name) && isThere() && pictures.Add(name))
                {
                    player.Shot(name);
                }
            }
        });
        player.Measure(false);

        var missed = sights.Select(sight => sight.Name).Except(pictures).ToList();
        player.Report("kilometres", MathF.Round(HighwayManager.instance.distanceKilometers, 1));
        player.Report("crashes", string.Join('+', crashes.Select(kind => $"{kind}").DefaultIfEmpty("none")));
        player.Report("hits", Car.hitcounter);
        player.Report("shifted during", string.Join('+', shifts));
        player.Expect(missed.Count == 0, $"everything was met, but not: {string.Join(", ", missed)}");
        // Up to two crashes are allowed, but none while the enemy tank is the scheduler's kind.
        player.Expect(
            crashes.Count <= 2 && !crashes.Contains(HighwaySpecialObstacles.EnemyTank), "a careful driver gets through");
        var neverShifted = scheduler.HasPlayerSeenThisObstacle.Keys.Except(shifts).ToList();
        player.Expect(neverShifted.Count == 0, $"the world was shifted in the middle of every kind, but not of {string.Join('+', neverShifted)}");
        // Stricter than the check by kind: if a train comes twice and only the second sees a
        // shift, the kind passes above and the first train fails here.
        player.Expect(unshifted.Count == 0, $"every obstacle saw a shift before it ended, but not {string.Join('+', unshifted)}");
        // Goes by the word "obstacle" in the log, so a harmless message that contains it would
        // fail the run as well.
        player.Expect(
            !player.Logged.Any(entry => entry.Message.Contains("obstacle")), "none was skipped, and none ended out of turn");
    }

    /// <summary>
    /// The names serve as picture names and as keys: HasMetAll looks for "dragons" and "banner" by
    /// the same text, so they must be renamed together. The tests are run over and over from the
    /// first frame, when most of these things are not there yet, so a missing node has to give
    /// false.
    /// </summary>
    private static (string Name, Func<bool> IsThere)[] Sights(Player player) =>
    [
        ("site-warning", () => IsSettled(AlertTextManager.Instance.AlertText) && player.Sees("Road works")),
        ("dumper-warning", () => IsSettled(AlertTextManager.Instance.DumperAlertText) && player.Sees("Dumper")),
        ("train-warning", () => IsSettled(AlertTextManager.Instance.TrainAlertText) && player.Sees("Train")),
        ("site", () => IsWithin(Scene.FindNamed("Site"), 85)),
        ("road-block", () => IsWithin(Scene.FindNamed("RoadBlock"), 45)),
        ("train", () => IsWithin(Scene.Find<OncomingTrain>()?.Node, 45)),
        ("police", () => IsWithin(Scene.Find<PoliceCarBehaviour>()?.Node, 22)),
        // The drums land some 60 m ahead, too far to be told from the road; they roll on at half the car's speed.
        ("dumper-spill", () => Scene.FindAll<HighwayCrate>().Exists(crate => crate.isJumpOnce && IsWithin(crate.Node, 32))),
        ("dumper-drum", () => Scene.Find<DumperObstacleBehaviour>()?.Crates.Any(crate => IsWithin(crate, 30)) ?? false),
        ("dumper-blast", () => Scene.Find<DumperObstacleBehaviour>() is { Explosion.Active: true, Node.Position.Y: > 6 and < 12 }),
        ("tank", () => Scene.Find<EnemyTankBehaviour>() is { CrosshairRect: { Node.Active: true } sight } tank
            && Vector2.Distance(sight.Position, tank.PreviousPlayerPosition) < 120),
        ("helicopter", () => Scene.Find<HelicopterBehaviour>() is { TargetLocked: true, AlphabetT.Position.Y: < 4.5f }),
        ("letter", () => Scene.Find<AlphabetCollision>() is { isAllowedMove: true } letter && IsWithin(letter.Node, 22)),
        ("banner", () => IsSettled(BonusWordsManager.Instance._WordToWordGameObject[BonusWordsManager.Fly].Letters[0])),
        ("dragons", () => Scene.Find<ShootPlasma>() is { Target: not null, Node.LocalScale.X: > 4 }),
    ];

    /// <summary>
    /// False for a missing node and for one level with or behind the car; the limit itself is
    /// excluded too.
    /// </summary>
    private static bool IsWithin(Node? node, float gap) =>
        node is not null && RoadAhead.GapTo(node) is var ahead && ahead > 0 && ahead < gap;

    /// <summary>
    /// A scale of exactly 1 means the pop-up has finished growing, so the picture shows it at full
    /// size.
    /// </summary>
    private static bool IsSettled(Node popUp) => popUp.IsActiveInScene && popUp.LocalScale.X == 1;
}
