/*
 * Builds the obstacle scheduler for each mode's root, and can build the meshes ahead of time.
 * Highway and Crush each load their schedule, map the names of obstacle kinds to templates, and
 * let Scheduler wire these to the spawner of road sites and the alert layer. The templates are
 * passed uncalled, so a vehicle is built when the scheduler asks for it. The highway adds the
 * bonus word and the dragons' lair, crush a chain of barriers.
 */
using Chicane.Content.Effects;
using Chicane.Content.Props.Crush;
using Chicane.Content.Props.Obstacles;
using Chicane.Content.Scenes.Highway.Crush;
using Chicane.Content.Screens.Highway;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Obstacles.Dragons;

namespace Chicane.Content.Scenes.Highway.Obstacles;

/// <summary>The obstacle scheduler of each mode's root, with all that it can send.</summary>
public static class HighwayObstacles
{
    private static readonly HighwayEnvionmentType[] DragonCountry =
        [HighwayEnvionmentType.Jungle, HighwayEnvionmentType.NightJungle];

    /// <summary>
    /// Builds the meshes of what the scheduler can send, on another core. Each is otherwise built by the first of its
    /// kind on the road, and its shapes' working lists, a few hundred kilobytes to some megabytes, fall in that frame.
    /// </summary>
    public static void PrepareSoon(bool isCrush) => _ = Task.Run(() => PrepareLooks(isCrush));

    /// <summary>
    /// The lair reads HighwayModesManager.IsChallenge while it is being built, so the mode must be
    /// settled before this call.
    /// </summary>
    public static Node Highway()
    {
        // Keyed by the names of the enum's members, so nameof keeps the keys right when a member
        // is renamed.
        var vehicles = new Dictionary<string, Template>
        {
            [nameof(HighwaySpecialObstacles.Dumper)] = Pursuers.Dumper,
            [nameof(HighwaySpecialObstacles.Police)] = Pursuers.Police,
            [nameof(HighwaySpecialObstacles.EnemyTank)] = Pursuers.Tank,
            [nameof(HighwaySpecialObstacles.Helicopter)] = BonusWord.Helicopter,
        };
        return Scheduler(ObstacleTuning.Load().Highway, vehicles).With(BonusWord.Build(), Lair());
    }

    /// <summary>
    /// The boss takes the Dumper's key, so a Dumper row in the crush schedule brings the boss. It
    /// is the only vehicle here, and rows of other vehicle kinds would find no template.
    /// </summary>
    public static Node Crush() =>
        Scheduler(ObstacleTuning.Load().Crush, new() { [nameof(HighwaySpecialObstacles.Dumper)] = CrushBoss.Build })
            .With(Roadworks.Barriers());

    /// <summary>
    /// Runs on a worker, beside the game, so it may only build meshes and must not touch the scene.
    /// The split follows the two roots: a look added to one of them belongs in the same branch
    /// here.
    /// </summary>
    private static void PrepareLooks(bool isCrush)
    {
        Roadworks.PrepareLooks();
        if (isCrush)
        {
            BossLooks.Prepare();
            PartyLooks.Prepare();
        }
        else
        {
            PursuerLooks.Prepare();
            DragonLooks.Prepare();
            HelicopterLooks.Prepare();
        }
    }

    private static Node Scheduler(ObstacleTuning.Schedule schedule, Dictionary<string, Template> vehicles)
    {
        // The table and the site spawner are both fields of the scheduler and components in the
        // tree, so they must be the same instances in both places.
        var table = new SpecialObstaclesSpawnRate { RateSpecialCars = schedule.Rows };
        var sites = Roadworks.Spawner();
        var scheduler = new NonTrafficBehaviourSpawner
        {
            SpecialObstaclesSpawnRate = table,
            SpecialVehiclesDictionary = vehicles,
            ObstaclesSpawner = sites,
            firstSpawnDistance = schedule.FirstKm,
            delayBeforeNextMechanic = schedule.PauseSeconds,
        };
        return new Node("Obstacles").With(table, scheduler)
            .With(new Node("Sites").With(sites, new RoadBound()), AlertLayer.Build());
    }

    /// <summary>In a challenge the dragons would take the cars that the player is after.</summary>
    private static Node Lair() =>
        new Node("Lair")
            .With(new DragonLair { Dragons = Dragons, Places = DragonCountry, Enabled = !HighwayModesManager.IsChallenge });

    private static Node Dragons() => new Node("Dragons").With(new RoadBound()).With(
        Dragon(DragonNumber.FirstDragon, side: 1, Color.Hex(0xB36BFF)),
        Dragon(DragonNumber.SecondDragon, side: -1, Color.Hex(0xFF7A3D)));

    private static Node Dragon(DragonNumber number, int side, Color paint)
    {
        // Hangs under the plasma node, which starts inactive as well, so the ball shows only when
        // both are active.
        var ball = DragonLooks.PlasmaBall().Inactive();
        var shot = new ShootPlasma
        {
            Plasma = ball,
            Explosion = () => Fx.Sparkle([Color.White, Fx.Ember, Fx.Fire], Fx.Fire).Scaled(2.5f),
            Reach = new Vector3(12, 6, 30),
            mindistancetoshoot = 65,
            plasmaSpeed = 1.7f,
        };
        var body = new Body { IsKinematic = true, UsesGravity = false, Smoothed = false };
        var plasma = new Node("Plasma", Layers.Projectiles).With(body, Trigger.Sphere(0.1f), shot).With(ball).Inactive();
        var mouth = new Node("Mouth").At(DragonLooks.Mouth);
        var controller =
            new DragonController { DragonNumber = number, ShootThePlasma = shot, FirePoint = mouth, XLerpSpeed = 16 };
        // The side mirrors both place and turn: 1 gives x = 32 and a yaw of -80, -1 gives x = -32
        // and a yaw of 80. The dragons thus wait on opposite sides of the road.
        return new Node($"{number}")
            .At(side * 32, 0, 0)
            .Turned(yaw: side * -80)
            .With(controller, SceneSounds.HighwaySource(Sfx.DragonRoar))
            .With(DragonLooks.Dragon(paint, side).Turned(pitch: -18), mouth, plasma);
    }
}
