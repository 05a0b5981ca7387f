/*
 * Brings out the obstacle at the head of the queue once the run, the player and the pause allow
 * it. OnFrame makes these checks, and Place hands the kind to the manager, to ObstaclesSpawner or
 * to a template. For a kind new to the player, WaitForCarWavesToGetZero first empties the road
 * while the entry stays queued for a later frame. Clearing isSpawnAllowed then holds back the rest
 * until the end is reported or, in a crush run, a distance mark is passed. The traffic returns
 * when a ride begins or the obstacle ends.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Obstacles.BonusWords;
using Chicane.Game.HighwayContent.Obstacles.Sites;

namespace Chicane.Game.HighwayContent.Obstacles;

public sealed partial class NonTrafficBehaviourSpawner
{
    private const float CrushBossDelay = 35;
    private const float DumperWarningSeconds = 5;

    /// <summary>The templates of the kinds that are made here, by the kind's name.</summary>
    public required Dictionary<string, Template> SpecialVehiclesDictionary { get; init; }

    public required ObstaclesSpawner ObstaclesSpawner { get; init; }

    /// <summary>The road is being emptied for a kind that the player has never met.</summary>
    public bool isWaitingForSpecificCarWaves { get; private set; }
    public bool HasSpawnedATutorialVehicle { get; private set; }

    private static Node TrafficPooling => Manager.trafficPooling;

    private static bool IsPlayerOnARide => RoadAhead.Player.PlayerStateMachine.ActiveStateName
        is PlayerStates.Flying or PlayerStates.Tank or PlayerStates.OnRamp
        or PlayerStates.SpaceShip or PlayerStates.ElectroCar or PlayerStates.Barrage;

    protected override void OnFrame()
    {
        if (!spawningActive || !HighwayManager.isGameStarted || !isSpawnAllowed || isWaitingForSpecificCarWaves
            || !SpecialTrafficQueue.TryPeek(out var next) || IsPlayerOnARide)
        {
            return;
        }

        // Reached only while an entry waits and the player is not on a ride, so the pause stands
        // still at other times. Time spent boosting does count, though nothing is placed during
        // it.
        elapsedTimeSinceLastMechanicEnded += Clock.Delta;
        if (elapsedTimeSinceLastMechanicEnded < delayBeforeNextMechanic || RoadAhead.Player.plc.boosting)
        {
            return;
        }

        if (IsFirstSighting(next.ObstacleType))
        {
            // The entry has only been peeked at, so it keeps its place and this mark. The
            // preference stored next makes the following pass treat the kind as known and place
            // it.
            next.isTutorialCar = true;
            Prefs.SetFlag($"{next.ObstacleType}");
            Run(WaitForCarWavesToGetZero());
            return;
        }

        (isSpawnAllowed, CurrentlySpawnedObstacle) = (false, SpecialTrafficQueue.Dequeue().ObstacleType);
        // The kind is recorded before it is placed, since ObastalceHasEnded ignores a report from
        // any other.
        if (Place(next))
        {
            Manager.HurdelsCamePerKM++;
            Manager.HurdelsCamePerSpecificTime++;
        }
        else
        {
            Log.Warning($"The obstacle {next.ObstacleType} cannot be placed, and is skipped");
            // Nothing was placed that could report an end, so it is reported here, or the queue
            // would stall.
            ObastalceHasEnded(next.ObstacleType);
        }
    }

    /// <summary>
    /// The or patterns all belong to the one is, so the mode and preference tests apply to all four
    /// kinds.
    /// </summary>
    private static bool IsFirstSighting(HighwaySpecialObstacles kind) =>
        kind is HighwaySpecialObstacles.Ramp or HighwaySpecialObstacles.TruckStand
            or HighwaySpecialObstacles.Helicopter or HighwaySpecialObstacles.SpecialRamp
        && HighwayModesManager.CurrentMode == HighwayMode.EndlessMode
        && !Prefs.Has($"{kind}");

    private bool Place(SpawnRateSpecialCars entry)
    {
        var kind = entry.ObstacleType;
        if (kind is HighwaySpecialObstacles.Ramp or HighwaySpecialObstacles.TruckStand or HighwaySpecialObstacles.SpecialRamp)
        {
            return Manager.AddSpecialVehicleToTheQueue(kind, entry.isTutorialCar);
        }

        if (kind is HighwaySpecialObstacles.Site or HighwaySpecialObstacles.Train or HighwaySpecialObstacles.RoadBlock)
        {
            return ObstaclesSpawner.TrySpawn(kind);
        }

        if (!SpecialVehiclesDictionary.TryGetValue($"{kind}", out var template))
        {
            return false;
        }

        if (kind == HighwaySpecialObstacles.Dumper)
        {
            // Counts as placed at once, though the truck comes only after the warning: 5 seconds,
            // or 35 + 5 = 40 in a crush run.
            Run(WaitAndSpawnTheDumper(template));
            return true;
        }

        template().Spawn(TrafficPooling);
        if (kind == HighwaySpecialObstacles.Helicopter)
        {
            BonusWordsManager.Instance.HideUnusedDisplay();
        }

        return true;
    }

    private IEnumerator<Wait> WaitAndSpawnTheDumper(Template dumper)
    {
        if (HighwayModesManager.IsCrush)
        {
            yield return Wait.Seconds(CrushBossDelay);
        }

        AlertTextManager.Instance.HandleAlertWarning(AlertTextManager.Dumper);
        yield return Wait.Seconds(DumperWarningSeconds);
        Scene.FindTagged(Tags.Dumper)?.Destroy();
        dumper().Spawn(TrafficPooling);
        DumperHasSpawned?.Invoke();
    }

    private IEnumerator<Wait> WaitForCarWavesToGetZero()
    {
        // Removing the handler first keeps it from being subscribed twice.
        StateMachine.StateChanged -= HandleStateEnteredTutorialSpecialVehicles;
        StateMachine.StateChanged += HandleStateEnteredTutorialSpecialVehicles;
        HasSpawnedATutorialVehicle = isWaitingForSpecificCarWaves = true;
        Manager.OverrideCarWaves(0, isPriority: true);

        // A ride that begins meanwhile brings the traffic back, and then the road would never be empty.
        yield return Wait.Until(() => Manager.carActive <= 0 || !Manager.iscarWavesLocked);
        isWaitingForSpecificCarWaves = false;
    }

    private void HandleStateEnteredTutorialSpecialVehicles(StateBase state)
    {
        if (state.name is PlayerStates.OnRamp or PlayerStates.OnTruckStand or PlayerStates.Tank or PlayerStates.Flying)
        {
            LetTrafficReturn();
        }
    }

    private void LetTrafficReturn()
    {
        StateMachine.StateChanged -= HandleStateEnteredTutorialSpecialVehicles;
        Manager.RestoreNormalCarWaves(forceRestore: true);
    }
}
