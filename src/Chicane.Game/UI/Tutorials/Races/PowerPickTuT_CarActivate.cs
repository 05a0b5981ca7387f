/*
 * Turns the player's arrival at one spot into the tap step of the first race. The trigger slows
 * the clock, has PowerPickupTuT ask for the tap, wakes each spawned opponent through SendOff, and
 * then switches itself off.
 */
using Chicane.Game.Race;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Waypoints;

namespace Chicane.Game.UI.Tutorials.Races;

/// <summary>Where, in the power race, time slows, the parked opponents set off, and the player is asked to fire.</summary>
public sealed class PowerPickTuT_CarActivate : Component
{
    private const float SlowMotion = 0.35f;

    public required PowerPickupTuT PowerPickupTuT { get; init; }
    public required Node PowButtonBlock { get; init; }

    /// <summary>The first waypoint that is ahead of all the parked cars.</summary>
    public required int _aiCarsStartingWaypoimt { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar)
        {
            return;
        }

        // Set before TapTutorial, which starts its own tween of the same clock down to 0.
        Clock.Scale = SlowMotion;
        PowerPickupTuT.TapTutorial();
        OpponentsSpawner.SpawnedOpponents.ForEach(SendOff);
        RankManager.instance.SetAllPlayerNames();
        RankManager.instance.playerListFilled = false;
        PowButtonBlock.Active = false;
        // With the node off, driving in again cannot repeat the step or reset the opponents'
        // progress.
        Node.Active = false;
    }

    private void SendOff(Node car)
    {
        car.Active = true;
        car.Get<Bexil_CarControllerV3>().StartEngine(true);
        var driver = car.Get<Bexil_AICarController>();
        driver.Enabled = true;
        car.Get<AIDifficulty>().InitializeAndExecute();
        // The parked cars passed no waypoints, so driver, distance and track point are all given
        // the same starting one.
        driver.currentWaypoint = driver.totalWaypointPassed = _aiCarsStartingWaypoimt;
        car.Get<PlayerDistance>().current_Waypoint = _aiCarsStartingWaypoimt;
        car.GetInChildren<TrackPoint>().JoinBefore(_aiCarsStartingWaypoimt);
    }
}
