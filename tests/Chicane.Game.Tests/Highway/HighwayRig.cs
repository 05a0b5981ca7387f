/*
 * Shared set-up for the highway tests, with shortcuts to the game's singletons. Enter boots to the
 * start panel, and BeginOnEmptyRoad builds on it by switching the spawners off before the run
 * starts. The other helpers change a run under way: they place a pooled car, add distance, empty
 * the tank or drive onto a special vehicle. They read static instances, so they need a booted
 * highway.
 */
using Chicane.Content.Roads;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Pickups;

namespace Chicane.Game.Tests.Highway;

/// <summary>Sets a highway test up, and reaches its managers.</summary>
internal static class HighwayRig
{
    public static HighwayManager Run => HighwayManager.instance;

    public static PlayerMovement Car => PlayerMovement.instacne;

    public static HighWayUI Hud => HighWayUI.Instance;

    public static SaveFileMain Save => SessionManager.Progress;

    /// <summary>Boots the game as far as the start panel.</summary>
    public static void Enter(
        this Player player,
        HighwayMode mode = HighwayMode.EndlessMode,
        bool ads = false,
        string? remote = null)
    {
        player.PrepareHighway();
        if (remote is not null)
        {
            // Written before Boot, so that the settings are in the data folder when the game
            // starts.
            File.WriteAllText(Path.Combine(player.DataFolder, "remote-config.json"), remote);
        }

        player.Boot(host => host with { Offline = !ads });
        player.UntilHome();
        player.EnterHighway(mode);
    }

    /// <summary>Starts a run on which nothing comes but what the test puts there.</summary>
    public static void BeginOnEmptyRoad(
        this Player player,
        HighwayMode mode = HighwayMode.EndlessMode,
        bool ads = false,
        string? remote = null)
    {
        player.Enter(mode, ads, remote);
        // All three switches go off before StartRun, so nothing has been spawned by the time the
        // run begins.
        Run.isTrafficSpawnAllowed = false;
        SpawnHighwayPickups.Instance.isSpawnAllowed = false;
        NonTrafficBehaviourSpawner.Instance.spawningActive = false;
        player.StartRun();
    }

    /// <param name="lowest">Takes the idle car whose body is lowest, rather than the first one idle.</param>
    public static TrafficCarControllor Place(int lane, float ahead, bool oncoming = false, bool lowest = false)
    {
        // Special vehicles are left out, as they go through their own queue. First throws if no
        // ordinary car is idle.
        var idle = Run._trafficCars.Where(each => !each.TheTrafficCar.Active && !each.isSpecialVehicle);
        var record = lowest ? idle.MinBy(each => each.TheTrafficCar.Get<Collider>().Size.Y)! : idle.First();
        record.Controller.Place(lane, Car.Node.Position.Z + ahead, oncoming);
        // Puts the car exactly on the lane's X and keeps the Y and Z that Place gave it.
        record.TheTrafficCar.Position = record.TheTrafficCar.Position.WithX(Lanes.X(lane));
        (record.TheTrafficCar.Active, record.TheLane) = (true, lane);
        // The car is activated by hand here, so the count of active cars is raised by hand too.
        Run.carActive++;
        return record.Controller;
    }

    /// <summary>Makes the run that much longer, without driving it.</summary>
    public static void AddKilometres(this Player player, float km)
    {
        // Keeps the tank from draining over the added distance; normal use of fuel returns after
        // the short wait.
        Car.plc.infiniteFuel = true;
        // The distance is passed in world units: 3.2 km becomes 3.2 times UnitsPerKm.
        Scene.Find<DistanceCalculator>()!.WorldHasBeenReset(km * DistanceCalculator.UnitsPerKm);
        player.Wait(0.1f);
        Car.plc.infiniteFuel = false;
    }

    public static void RunDry(this Player player)
    {
        Car.plc.fuelTank = 0;
        // Returns only once the revive screen is up, so callers can click its buttons straight
        // away.
        player.Until("a revive is offered", () => HighwayManager.revivescreenactive);
    }

    /// <summary>Sends for the vehicle and drives onto it.</summary>
    public static Node Mount(Player player, HighwaySpecialObstacles kind)
    {
        // Stays on after the method returns, so the caller's run cannot end for lack of fuel.
        Car.plc.infiniteFuel = true;
        Assert.True(Run.AddSpecialVehicleToTheQueue(kind, isTutorialCar: true));
        var vehicle = Run.SpecialVehiclesQueue.Peek();
        // Scores 10 for whatever belongs to the queued vehicle and 0 for the rest, and drives
        // until the player leaves the Normal state.
        new HighwayBot(player) { Wants = thing => thing.Node.IsUnder(vehicle) ? 10 : 0 }
            .DriveUntil($"the {kind} is reached", () => Car.PlayerStateMachine.ActiveStateName != PlayerStates.Normal);
        return vehicle;
    }
}
