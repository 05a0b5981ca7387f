/*
 * Keeps a pool of cars and special vehicles and reuses them as traffic ahead of the player.
 * BuildTraffic fills the pool; CreateTraffic, called at scene start, switches every car off and
 * makes one record per car, which the list and the dictionary share. KeepTrafficComing then runs
 * on each frame of a run while there is fuel: it settles the wanted number, rebuilds the list of
 * free cars, and tries to place one queued special vehicle and one ordinary car. ReAlignTraffic
 * does the placing and may refuse, in which case a later frame tries again.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.HighwayContent.Obstacles;

namespace Chicane.Game.Highway;

public sealed partial class HighwayManager
{
    private const int NearestPlacement = 100;
    private const int FarthestPlacement = 250;
    private const int GapBetweenPlacements = 17;
    private const float GapInLane = 25;
    private const float LaneSwitchAhead = 75;
    private const float ClearanceHeight = 2.09f;

    private static readonly Vector3 Clearance = new(1.35f, 1.93f, 3.97f);
    private static readonly Vector3 LaneSwitchReach = new(20);

    /// <summary>The parent of every pooled car and special vehicle.</summary>
    public required Node trafficPooling { get; init; }

    public required TrafficBasedOnDistance TrafficBasedOnDistance { get; init; }

    public IReadOnlyList<TrafficBehavior> traffic { get; init; } = [];

    /// <summary>Seconds between two cars being asked to change lane.</summary>
    public float Duration_LSwitch { get; init; } = 3;

    public bool isTrafficSpawnAllowed { get; set; }

    /// <summary>
    /// ReAlignTraffic adds one whenever it switches a car on. Special vehicles count as well, so
    /// they use up room under carWaves.
    /// </summary>
    public int carActive { get; set; }

    /// <summary>How many cars should be on the road.</summary>
    public int carWaves { get; private set; }
    public bool carWavesOveride { get; private set; }
    public bool iscarWavesLocked { get; private set; }
    public bool traffic_Created { get; private set; }

    /// <summary>The lane of the last placement.</summary>
    public int OldLane { get; private set; }

    /// <summary>How far ahead of the player the last car was placed.</summary>
    public int oldPos { get; private set; }

    public List<TrafficCarsStruct> _trafficCars { get; } = [];
    /// <summary>
    /// Special vehicles are kept out of this list, which leaves SpecialVehiclesQueue as their only
    /// way onto the road.
    /// </summary>
    public List<Node> _NotVisibleCars { get; } = [];
    public List<Node> _SpecialVehicles { get; } = [];
    public Queue<Node> SpecialVehiclesQueue { get; } = [];
    public Dictionary<Node, TrafficCarsStruct> ObjectToTrafficCarStruct { get; } = [];

    private List<int> RoadListTemp { get; } = [];

    /// <summary>Fills the pool while the scene is being built.</summary>
    public void BuildTraffic()
    {
        if (!HighwayModesManager.IsCrush)
        {
            // Each kind adds carFrequency cars, so two kinds with 3 and 2 make a pool of 5.
            trafficPooling.With(
                traffic.SelectMany(kind => Enumerable.Range(0, kind.carFrequency).Select(_ => kind.trfficCar().Inactive())));
        }
    }

    /// <summary>Replaces the table's number of cars. A priority override holds against every later one.</summary>
    public void OverrideCarWaves(byte NumberOfCars, bool isPriority)
    {
        // While the lock is set, even another priority call is dropped; only a forced
        // RestoreNormalCarWaves opens it again.
        if (!iscarWavesLocked)
        {
            (iscarWavesLocked, carWavesOveride, carWaves) = (isPriority, true, NumberOfCars);
        }
    }

    public void RestoreNormalCarWaves(bool forceRestore)
    {
        // carWaves keeps the overriding number until KeepTrafficComing next reads the table.
        if (!iscarWavesLocked || forceRestore)
        {
            (iscarWavesLocked, carWavesOveride) = (false, false);
        }
    }

    /// <summary>Throws every car that is on the road.</summary>
    public void SmashTraffic(TrafficDestroyWay way)
    {
        // The list is a snapshot, so a smash that switches cars off or changes the pool cannot
        // disturb the loop.
        foreach (var car in trafficPooling.Children.Where(car => car.Active).ToList())
        {
            car.Find<TrafficCarControllor>()?.Smash(way);
        }
    }

    /// <summary>False if the pool has no such vehicle, or it is in use.</summary>
    public bool AddSpecialVehicleToTheQueue(HighwaySpecialObstacles obstacle, bool isTutorialCar)
    {
        var car = _SpecialVehicles.Find(each => each.Get<SpecialVehicle>().ObstacleType == obstacle);
        // A queued vehicle is still inactive until it is placed, so the queue has to be searched
        // too or the same one could be added twice.
        if (car is null || car.Active || SpecialVehiclesQueue.Contains(car))
        {
            return false;
        }

        // Written only once the request is accepted, so a refused one cannot change a vehicle that
        // is already waiting or driving.
        car.Get<SpecialVehicle>().isTutorialCar = isTutorialCar;
        SpecialVehiclesQueue.Enqueue(car);
        return true;
    }

    /// <summary>-1 for a car that is not of the pool.</summary>
    public int GetLaneOfTrafficCar(Node T_Car) => ObjectToTrafficCarStruct.GetValueOrDefault(T_Car)?.TheLane ?? -1;

    /// <summary>
    /// Only the record changes, not the car's position. A car that is not of the pool is ignored.
    /// </summary>
    public void SetLaneOfTraffic(Node T_Car, int Lane) => ObjectToTrafficCarStruct.GetValueOrDefault(T_Car)?.TheLane = Lane;

    public void TriggerRandomCarSwitchLane()
    {
        if (!isGameStarted)
        {
            return;
        }

        var center = activePlayer.Position + (Vector3.Forward * LaneSwitchAhead);
        var found = PhysicsWorld.OverlapBox(center, LaneSwitchReach, LayerMask.Of(Layers.Traffic), triggers: true);
        if (found.Length > 0)
        {
            // Nothing happens if the collider picked has no TheTrafficCar; no second one is drawn
            // in this round.
            found[Rng.Range(0, found.Length)].Node.Find<TheTrafficCar>()?.TrafficCarState.ChangeTCarLane();
        }
    }

    private IEnumerator<Wait> SwitchLanesForEver()
    {
        while (true)
        {
            // The wait comes first and the loop runs from scene start, so rounds before the run
            // begins end in the isGameStarted check.
            yield return Wait.Seconds(Duration_LSwitch);
            TriggerRandomCarSwitchLane();
        }
    }

    private void CreateTraffic()
    {
        if (HighwayModesManager.IsCrush)
        {
            return;
        }

        if (trafficPooling.Children.Count == 0)
        {
            Log.Error("Please create the traffic cars from the inspector");
            return;
        }

        foreach (var car in trafficPooling.Children.ToList())
        {
            var record = new TrafficCarsStruct(car);
            _trafficCars.Add(record);
            // The same record goes into the list and the dictionary, so a lane set through one is
            // seen through the other.
            ObjectToTrafficCarStruct[car] = record;
            (record.isSpecialVehicle ? _SpecialVehicles : _NotVisibleCars).Add(car);
            car.Active = false;
        }

        // Stays false in crush mode and with an empty pool, which makes KeepTrafficComing return
        // at once.
        traffic_Created = true;
    }

    private void KeepTrafficComing()
    {
        if (!traffic_Created)
        {
            return;
        }

        if (!carWavesOveride)
        {
            carWaves = TrafficBasedOnDistance.GetCarWavesForThisDistance(distanceKilometers);
        }

        ManageCarsLists();
        // The vehicle leaves the queue only when it has been placed, so a blocked one keeps its
        // turn. Neither isTrafficSpawnAllowed nor carWaves holds it back.
        if (SpecialVehiclesQueue.TryPeek(out var special) && ReAlignTraffic(special))
        {
            SpecialVehiclesQueue.Dequeue();
        }

        // At most one ordinary car is tried per frame, so a shortage of 5 takes at least 5 frames
        // to fill.
        if (isTrafficSpawnAllowed && carActive < carWaves && _NotVisibleCars.Count > 0)
        {
            ReAlignTraffic(Rng.Game.Pick(_NotVisibleCars));
        }
    }

    private void ManageCarsLists()
    {
        _NotVisibleCars.Clear();
        foreach (var record in _trafficCars)
        {
            if (!record.TheTrafficCar.Active)
            {
                // Clearing the mark on inactive cars frees their spots, as IsTaken looks only at
                // visible records. It also keeps a car from being blocked by its own last
                // placement.
                record.isVisible = false;
                if (!record.isSpecialVehicle)
                {
                    _NotVisibleCars.Add(record.TheTrafficCar);
                }
            }
        }
    }

    /// <summary>One try at a random lane and distance; false if the spot is taken.</summary>
    private bool ReAlignTraffic(Node spwanCar)
    {
        var record = ObjectToTrafficCarStruct.GetValueOrDefault(spwanCar)
            ?? throw new KeyNotFoundException($"Error setting lane of car in structure {spwanCar.Name} is not of the pool");
        var isTwoWay = TheHighWayMode == HighWayMode.TwoWay;
        var isTutorial = record.isSpecialVehicle && spwanCar.Get<SpecialVehicle>().isTutorialCar;
        var ahead = Rng.Range(NearestPlacement, FarthestPlacement);
        // On a two-way road special vehicles draw only from the lanes below FirstOncoming, so they
        // are never placed as oncoming.
        var lane = isTutorial ? Lanes.Middle : DrawLane(isTwoWay && record.isSpecialVehicle ? Lanes.FirstOncoming : Lanes.Count);
        var z = activePlayer.Position.Z + ahead;
        // With oldPos at 150, distances 134 to 166 are refused, while 133 and 167 go on to the
        // IsTaken test. oldPos is measured from where the player was at that time, so it spreads
        // the draws rather than the cars. A tutorial car skips both tests and is therefore never
        // refused.
        if (!isTutorial && (Math.Abs(ahead - oldPos) < GapBetweenPlacements || IsTaken(lane, z)))
        {
            return false;
        }

        (OldLane, oldPos, record.TheLane, record.isVisible) = (lane, ahead, lane, true);
        (record._RB.IsKinematic, record._RB.Frozen) = (true, Freeze.Y | Freeze.Rotation);
        record.Controller.Place(lane, z, oncoming: isTwoWay && lane >= Lanes.FirstOncoming);
        record.Controller.spwanPosition = ahead;
        // A car that is already active is moved without being counted again.
        if (!spwanCar.Active)
        {
            spwanCar.Active = true;
            carActive++;
        }

        return true;
    }

    private int DrawLane(int lanes)
    {
        RoadListTemp.Clear();
        for (var lane = 0; lane < lanes; lane++)
        {
            // Leaving out the last lane keeps two placements in a row apart. With 4 lanes and
            // OldLane 2 the choice is 0, 1 or 3; an OldLane at or above the given number excludes
            // nothing.
            if (lane != OldLane)
            {
                RoadListTemp.Add(lane);
            }
        }

        return Rng.Game.Pick(RoadListTemp);
    }

    private bool IsTaken(int lane, float z)
    {
        foreach (var other in _trafficCars)
        {
            // The limit itself is free: a car in the same lane exactly 25 away does not block the
            // spot.
            if (other.isVisible && other.TheLane == lane && MathF.Abs(other.distanceChecker.Position.Z - z) < GapInLane)
            {
                return true;
            }
        }

        var spot = new Vector3(Lanes.X(Lanes.Middle), ClearanceHeight, z);
        return PhysicsWorld.OverlapBox(spot, Clearance, LayerMask.Of(Layers.PlacementBlockers), triggers: true).Length > 0;
    }

    /// <summary>What the pool knows of one car.</summary>
    public sealed class TrafficCarsStruct(Node car)
    {
        public Node TheTrafficCar => car;
        public TrafficCarControllor Controller { get; } = car.Get<TrafficCarControllor>();
        /// <summary>
        /// Cars without a checkDistance node are measured from their own.
        /// </summary>
        public Node distanceChecker => Controller.checkDistance ?? car;
        public Collider MainCollider => car.Get<Collider>();
        public Body _RB => Controller.rigid;
        /// <summary>
        /// -1 until the first placement. The lane is kept after the car goes inactive, so it means
        /// something only together with isVisible.
        /// </summary>
        public int TheLane { get; set; } = -1;

        /// <summary>Placed and in play, whether or not a camera sees it.</summary>
        public bool isVisible { get; set; }
        public bool isSpecialVehicle { get; } = car.Get<TrafficCarControllor>().IsSpecial;
    }
}
