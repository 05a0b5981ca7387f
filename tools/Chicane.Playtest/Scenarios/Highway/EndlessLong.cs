/*
 * Drives fifty kilometres in two halves and checks the game on each frame of the way. DriveTo runs
 * the bot and calls WatchRoad and WatchTraffic before each of its moves. WatchRoad fails at once
 * on a gap in the road or a jump of the camera; both watchers also gather places, shifts, pickups
 * and obstacles in the fields, which Play judges at the end. The node count and memory at the end
 * of the first half are the baseline for the second. Fields carry over from one half to the next,
 * so an instance serves a single ride.
 */
using Chicane.Content.Roads;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.HighwayVehicle;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Pickups;

namespace Chicane.Playtest.Scenarios.Highway;

/// <summary>Fifty kilometres, watched every frame for gaps, jumps and leaks.</summary>
internal sealed class EndlessLong : Scenario
{
    private const float Kilometres = 50;

    private readonly HashSet<string> _places = [];
    /// <summary>
    /// Holds whole kilometres, so a single frame with both pickups ahead is enough to tick one off.
    /// </summary>
    private readonly HashSet<int> _kilometresWithPickups = [];
    /// <summary>
    /// Null when the last frame can't be compared with this one: at the start, after a revive, or
    /// when the car was not cruising.
    /// </summary>
    private float? _lastIntoPiece;
    private Node? _lastPiece;
    private int _shifts;
    private int _shiftsBefore;
    private int _shiftsWatched;
    /// <summary>
    /// The time of the last frame that was not cruising; the distance from now is how long the
    /// cruise has lasted.
    /// </summary>
    private float _cruisingSince;
    private float _lastObstacleKm;

    /// <summary>Since the last obstacle, on rides during which the schedule holds every obstacle back.</summary>
    private float _kmHeldBack;
    private float _kmBefore;
    private bool _metOncoming;

    public override string Name => "endless-long";

    public override string Summary =>
        "Drives 50 km through every place and the two-way stretch, and ends through the rate-us panel.";

    private static PlayerMovement Car => PlayerMovement.instacne;

    private static HighwayManager Run => HighwayManager.instance;

    protected override void Play(Player player)
    {
        player.BootIntoRun();
        FloatingOrigin.Shifted += _ => _shifts++;

        // The first half sets the baseline, so what is loaded or pooled once in it does not pass
        // for a leak.
        var (nodes, bytes) = DriveTo(player, Kilometres / 2);
        player.Measure();
        var (nodesLater, bytesLater) = DriveTo(player, Kilometres);
        player.Measure(false);
        player.Report("shifts", $"{_shifts}, {_shiftsWatched} while cruising");
        player.Report("hits", Car.hitcounter);
        player.Report("revives", Run.currentRevivePrice / Run.increment);
        player.Report("nodes", $"{nodes} to {nodesLater}");
        player.Report("megabytes", $"{bytes / 1e6:0.0} to {bytesLater / 1e6:0.0}");
        player.Expect(nodesLater < nodes + 150 && bytesLater < bytes + 8_000_000, "nodes and memory stay level");
        // SetEquals fails both on a missing place and on a piece whose name is not in the enum.
        player.Expect(_places.SetEquals(Enum.GetNames<HighwayEnvionmentType>()), "the road led through every place");
        // The count of watched shifts proves that the glide check has really met some; without it
        // the ride could pass on none.
        player.Expect(_metOncoming && _shiftsWatched >= 5, "there was oncoming traffic, and shifts were seen to be smooth");
        // Distance held back by rides is credited: a last obstacle at 44 km with 3 km held back
        // gives 47 and passes, while 42 and 3 give 45 and fail.
        player.Expect(_lastObstacleKm + _kmHeldBack > Kilometres - 4, "obstacles still come in the last kilometres");
        player.Expect(_kilometresWithPickups.Count >= Kilometres, "every kilometre had coins and fuel ahead");

        player.CrashOut();
        var coins = SessionManager.Progress.PlayerTotalCoins;
        player.UntilCanClick("Later");
        player.Shot("rate-us");
        player.Click("Later");
        player.UntilCanClick("Play again");
        // An exact match, so a bonus paid twice fails: 50.3 km must add 300 coins, not 600.
        player.Expect(
            SessionManager.Progress.PlayerTotalCoins == coins + (6 * (int)Run.distanceKilometers),
            "the bonus is paid once");
    }

    private (int Nodes, long Bytes) DriveTo(Player player, float km)
    {
        var (bot, road) = (new HighwayBot(player), Scene.Find<RoadPooling>()!);
        player.Until($"{km} km are driven", () => Run.distanceKilometers >= km, within: 900, () =>
        {
            WatchRoad(player, road);
            WatchTraffic(player);
            if (HighwayManager.revivescreenactive)
            {
                player.Click("Revive");
                // The click may take several frames, over which the camera's travel can't be
                // compared, so the next glide is skipped.
                _lastIntoPiece = null;
            }

            bot.Drive();
        });
        player.ReleaseAll();
        // Collects garbage first, so the two readings compare what is still held and not what
        // merely awaits collection.
        return (Scene.Roots.Sum(root => root.SelfAndDescendants().Count()), GC.GetTotalMemory(forceFullCollection: true));
    }

    private void WatchRoad(Player player, RoadPooling road)
    {
        var camera = CameraController.Instance;
        var cameraZ = camera.Node.Position.Z;
        Node? under = null;
        foreach (var piece in road.TheRoads)
        {
            // A piece reaches from its Z up to, but not including, Z plus its length, so a camera
            // exactly on a seam belongs to the further piece.
            under = piece.Active && cameraZ - piece.Position.Z is >= 0 and < RoadLooks.PieceLength ? piece : under;
        }

        player.Expect(under is not null, "there is road under the camera");
        var index = road.TheRoads.IndexOf(under);
        for (var reach = under.Position.Z + RoadLooks.PieceLength;
            reach < cameraZ + camera.cam.Far;
            reach += RoadLooks.PieceLength)
        {
            // The list is a ring in road order, which this check relies on: with five pieces and
            // the camera on index 3, it visits 4, 0, 1 and so on up to the far plane.
            var next = road.TheRoads[++index % road.TheRoads.Count];
            player.Expect(next.Active && next.Position.Z == reach, "the road has no gap as far as the camera sees");
        }

        // Measured against the road, the camera glides whether or not a step or a shift fell into this frame.
        var intoPiece = cameraZ - under.Position.Z;
        // Crossing a seam adds one length: were pieces 100 long, going from 98 into one to 1 into
        // the next is a glide of 3. A null last value makes the glide null.
        var glide = intoPiece - _lastIntoPiece + (under == _lastPiece ? 0 : RoadLooks.PieceLength);
        var expected = Car.plc.speed * PlayerVehicle.UnitsPerSecond * Clock.Delta;
        var isCruising = Car.PlayerStateMachine.IsIn(PlayerStates.Normal) && Car.plc.speed == Car.plc.maxSpeed
            && Clock.Scale == 1;
        _cruisingSince = isCruising ? _cruisingSince : Clock.Time;

        // The picture trails the car by a step, and the last step of a ride is longer than a normal one.
        var isWatched = Clock.Time - _cruisingSince > Clock.StepLength * 2 && glide is not null;
        // Counts only shifts that fell into a watched frame; the next line catches up regardless,
        // so shifts from unwatched frames are not counted late.
        _shiftsWatched += isWatched ? _shifts - _shiftsBefore : 0;
        _shiftsBefore = _shifts;
        if (isWatched && MathF.Abs(glide!.Value - expected) > 0.1f)
        {
            throw new PlayFailure($"The camera moved {glide} in a frame, not {expected}, at {Run.distanceKilometers} km.");
        }

        // Add comes last, so a place is recorded only at the moment it is pictured. Patch needs no
        // run of like pieces before it.
        if (under != _lastPiece && (under.Name == nameof(HighwayEnvionmentType.Patch) || IsFourthOfItsPlace(road, under))
            && _places.Add(under.Name))
        {
            player.Shot(under.Name);
        }

        (_lastIntoPiece, _lastPiece) = (isCruising ? intoPiece : null, under);
    }

    /// <summary>
    /// Compares with the piece three slots back: a place that begins at index 10 is pictured at 13.
    /// The first three slots have no such piece and give false.
    /// </summary>
    private static bool IsFourthOfItsPlace(RoadPooling road, Node piece) =>
        road.TheRoads.IndexOf(piece) is >= 3 and var index && road.TheRoads[index - 3].Name == piece.Name;

    /// <summary>On a truck stand, or crashed, obstacles still come.</summary>
    private static bool HoldsObstaclesBack(string state) => state is PlayerStates.Flying or PlayerStates.Tank
        or PlayerStates.OnRamp or PlayerStates.SpaceShip or PlayerStates.ElectroCar or PlayerStates.Barrage;

    private static bool HasOneAhead(PickupPool pool)
    {
        foreach (var pickup in pool.Members)
        {
            if (pickup.IsActiveInScene && RoadAhead.GapTo(pickup) > 0)
            {
                return true;
            }
        }

        return false;
    }

    private void WatchTraffic(Player player)
    {
        var km = Run.distanceKilometers;
        if (Run.HurdelsCamePerKM > 0)
        {
            (_lastObstacleKm, _kmHeldBack) = (km, 0);
        }
        else if (HoldsObstaclesBack(Car.PlayerStateMachine.ActiveStateName))
        {
            // Adds only this frame's distance, so the credit grows while the ride lasts and is
            // cleared by the next obstacle.
            _kmHeldBack += km - _kmBefore;
        }

        _kmBefore = km;
        // Both kinds must be ahead in the same frame for the kilometre to count.
        if (HasOneAhead(CoinPooler.Instance) && HasOneAhead(FuelSpawner.Instance))
        {
            _kilometresWithPickups.Add((int)Run.distanceKilometers);
        }

        foreach (var car in Run._trafficCars)
        {
            if (!_metOncoming && car.isVisible && car.Controller.isTwoWayTraffic
                && car.TheTrafficCar.Position.Z - Car.Node.Position.Z < 30)
            {
                _metOncoming = true;
                player.Shot("two-way");
            }
        }
    }
}
