using Chicane.Game.Highway.Driving;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Pickups;

namespace Chicane.Game.Highway.Modes;

/// <summary>Lets everything onto the road. Serves the endless and the crush mode.</summary>
public sealed class HighwayEndlessMode : TheHighWayMode
{
    public override void TheGameHasStarted()
    {
        // Not before: the car and the scheduler are loaded apart, in either order.
        if (HighwayModesManager.IsCrush)
        {
            NonTrafficBehaviourSpawner.Instance.DumperHasSpawned += PlayerMovement.instacne.plc.DisableOnDumper;
            NonTrafficBehaviourSpawner.Instance.DumperHasDestroyed += PlayerMovement.instacne.plc.EnableOnDumperDestroy;
        }
    }

    public override void InitializeMode()
    {
        SpawnHighwayPickups.Instance.isSpawnAllowed = true;
        PickupMover.isMovePickups = false;
        SpawnHighwayPickups.Instance.InitializePickUps();
        NonTrafficBehaviourSpawner.Instance.spawningActive = true;
        NonTrafficBehaviourSpawner.Instance.InitializeTraffic();
        HighwayManager.instance.isTrafficSpawnAllowed = true;
    }
}
