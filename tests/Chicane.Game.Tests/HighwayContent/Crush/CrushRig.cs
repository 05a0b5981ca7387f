/*
 * Gives the crush tests their steps as extension methods on the player, which act on the game's
 * shared scheduler, pools and car. BeginCrush comes first and silences the spawning, MeetBoss
 * turns the scheduler on again and returns the truck, and BombTheBoss then uses DriveInto to put a
 * bomb in front of the car.
 */
using Chicane.Content.Scenes.Highway.Crush;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Crush;
using Chicane.Game.HighwayContent.Crush.Boss;
using Chicane.Game.HighwayContent.Obstacles.Barriers;
using Chicane.Game.HighwayContent.Pickups;
using Chicane.Game.Tests.Highway;
using static Chicane.Game.Tests.Highway.HighwayRig;
using static Chicane.Game.Tests.HighwayContent.Obstacles.ObstacleRig;

namespace Chicane.Game.Tests.HighwayContent.Crush;

/// <summary>Sets up a crush run on which the car meets only what the test puts in its way.</summary>
internal static class CrushRig
{
    public static DumperObstacleBehaviourCrushMode? Boss => DumperObstacleBehaviourCrushMode.instance;

    public static void BeginCrush(this Player player)
    {
        player.Enter(HighwayMode.CrushEndlessMode);
        // Inactive fruit is looked for too, since a piece of road may hold some that is not
        // showing yet.
        foreach (var piece in Scene.Find<RoadPooling>()!.TheRoads)
        {
            piece.FindInChildren<ChangeFruitWithEnviornments>(includeInactive: true)?.Node.Active = false;
        }

        PoolBarrier.instance.Node.Destroy();
        // Stays off until MeetBoss sets spawningActive, so a test without a boss meets no
        // obstacles from the scheduler.
        SpawnHighwayPickups.Instance.isSpawnAllowed = Scheduler.spawningActive = false;
        (Car.plc.infiniteFuel, Car.plc.speed, Scheduler.firstSpawnDistance) = (true, Car.plc.maxSpeed, 0);
        player.StartRun();
    }

    /// <summary>Waits for the scheduler's boss, and takes the road's own bombs away.</summary>
    public static DumperObstacleBehaviourCrushMode MeetBoss(this Player player)
    {
        Scheduler.spawningActive = true;
        player.Until("the boss comes", () => Boss is not null, within: 60);
        player.Until("the bombs are laid", () => PoolBombs.instance.barrierInstantiated);
        // Only done once the bombs are laid.
        PoolBombs.instance.Node.Active = false;
        return Boss!;
    }

    public static Node DriveInto(this Player player, Node prop)
    {
        // The wait is matched to the 15 units at the full speed set by BeginCrush; a slower car
        // may not have reached the prop when this returns.
        RoadEffects.Adopt(prop.At(Car.Node.Position + (Vector3.Forward * 15)).Spawn());
        player.Wait(0.4f);
        return prop;
    }

    public static void BombTheBoss(this Player player)
    {
        player.DriveInto(new Node("Holder").With(CrushBoss.Bomb()));
        // Gives the bomb time to fly from the car to the truck before the caller looks at the
        // damage.
        player.Wait(0.3f);
    }
}
