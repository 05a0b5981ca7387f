using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Pickups;

namespace Chicane.Game.Highway.Modes;

/// <summary>Lets everything onto the road. Serves the endless and the crush mode.</summary>
public sealed class HighwayEndlessMode : TheHighWayMode
{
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
