using Chicane.Game.Highway;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Pickups;
using Chicane.Game.Tests.Highway;

namespace Chicane.Game.Tests.HighwayContent.Obstacles;

/// <summary>Sets up a run that has only the obstacles under test.</summary>
internal static class ObstacleRig
{
    public static NonTrafficBehaviourSpawner Scheduler => NonTrafficBehaviourSpawner.Instance;

    /// <summary>Starts at full speed on an empty road, where the kinds come at once and one after the other.</summary>
    public static void BeginWith(this Player player, params HighwaySpecialObstacles[] kinds)
    {
        player.Enter();
        HighwayManager.instance.isTrafficSpawnAllowed = SpawnHighwayPickups.Instance.isSpawnAllowed = false;
        (Scheduler.firstSpawnDistance, Scheduler.delayBeforeNextMechanic) = (0, 3);
        Scheduler.InitializeTraffic(kinds);
        foreach (var row in Scheduler.specialcars)
        {
            row.FirstTimeKM = Array.IndexOf(kinds, row.ObstacleType);
        }

        (HighwayRig.Car.plc.infiniteFuel, HighwayRig.Car.plc.speed) = (true, HighwayRig.Car.plc.maxSpeed);
        player.StartRun();
    }

    /// <summary>Makes the world shift more than once a second.</summary>
    public static void ShiftOften() => PlayerOnTheHighway.ShiftEvery(60);
}
