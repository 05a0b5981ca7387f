using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Pickups;

namespace Chicane.Game.Highway.Road;

/// <summary>Keeps coordinates small by moving the whole field back now and then. Lives on the camera rig.</summary>
public sealed class FloatingOrigin : Component
{
    private float _startZ;
    private float _playerZ;

    /// <summary>After a shift, with the player's travel since the last one or since the start of the run.</summary>
    public static event Action<float>? WordReset;

    /// <summary>
    /// The offset to add to whatever stands on the road, and to every remembered position. See <see cref="RoadBound"/>.
    /// </summary>
    public static event Action<Vector3>? Shifted;

    public required RoadPooling RoadPooling { get; init; }

    /// <summary>How far the rig may get from its start.</summary>
    public required float Threshold { get; init; }

    /// <summary>In the crush mode: what is on the road only together with the boss.</summary>
    public Node? ObstaclesPooling { get; init; }

    public Node? PlayerCar { get; private set; }

    public void PlayerHasSpawned(Node obj) => PlayerCar = obj;

    public void GameStarted()
    {
        _playerZ = HighwayManager.instance.activePlayer.Position.Z;
        if (HighwayModesManager.IsCrush)
        {
            NonTrafficBehaviourSpawner.Instance.DumperHasSpawned += DisableOnDumper;
            NonTrafficBehaviourSpawner.Instance.DumperHasDestroyed += EnableOnDumperDestroy;
        }
    }

    public void DisableOnDumper() => SetBossFight(true);

    public void EnableOnDumperDestroy() => SetBossFight(false);

    protected override void OnCreate()
    {
        HighwayManager._GameHasStarted += GameStarted;
        SpawnCarHighWay.HighwayPlayerSpawned += PlayerHasSpawned;
    }

    protected override void OnStart() => _startZ = Node.Position.Z;

    protected override void OnLateFrame()
    {
        // The other states keep positions of their own, such as the ends of a jump.
        var distance = Node.Position.Z - _startZ;
        if (PlayerCar is not null && distance > Threshold && !HighwayManager.revivescreenactive
            && PlayerMovement.instacne.PlayerStateMachine.IsIn(PlayerStates.Normal))
        {
            // Whole units keep the road's joints exact however often they are shifted.
            Shift(PlayerCar, Vector3.Back * MathF.Floor(distance));
        }
    }

    protected override void OnDestroy()
    {
        HighwayManager._GameHasStarted -= GameStarted;
        SpawnCarHighWay.HighwayPlayerSpawned -= PlayerHasSpawned;
    }

    private void SetBossFight(bool isOn)
    {
        var pickups = SpawnHighwayPickups.Instance;
        pickups.BoltSpawner.Node.Active = pickups.FuelSpawner.Node.Active = pickups.MagnetSpawner.Node.Active = !isOn;
        ObstaclesPooling?.Active = isOn;
    }

    private void Shift(Node player, Vector3 offset)
    {
        var travelled = player.Position.Z - _playerZ;
        player.Position += offset;
        Node.Position += offset;
        foreach (var piece in RoadPooling.TheRoads)
        {
            piece.Position += offset;
        }

        RoadPooling.UpdateZPosForNextPatch();
        Effect.ShiftAll(offset);
        Log.GuardEach(Shifted, offset);
        _playerZ = player.Position.Z;
        Log.GuardEach(WordReset, travelled);
    }
}
