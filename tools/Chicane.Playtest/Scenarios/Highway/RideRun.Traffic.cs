/*
 * Checks what a ride does to the traffic around it. A TrafficWatch takes its baseline when it is
 * created, and Look then compares the cars with the frame before and adds to its tallies.
 * ExpectWhatItDoesToTraffic reads them after the ride: first that no other cause has thrown a car,
 * then the rules of the ride's own state. The watch must therefore be created before the ride can
 * throw anything, and Look called once a frame while it lasts.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.HighwayContent.Rides;

namespace Chicane.Playtest.Scenarios.Highway;

/// <summary>The traffic through a ride: which cars each ride throws or holds, and which it must leave alone.</summary>
internal sealed partial class RideRun
{
    /// <summary>The counters of the throws that a ride can make, one for each cause.</summary>
    private enum Cause
    {
        Ramp,
        Truck,
        Tank,
        Ship,
        Barrage,
        Electric,
    }

    /// <summary>What the ride's own rules make of the traffic, as far as it shows from outside.</summary>
    private static void ExpectWhatItDoesToTraffic(Player player, Ride ride, TrafficWatch traffic)
    {
        // The counts are differences since the watch began, so throws from earlier rides don't
        // matter.
        var others = traffic.CausesSince().Where(each => each.Key != ride.Cause && each.Value > 0).Select(each => each.Key);
        player.Expect(!others.Any(), $"the {ride.Name} throws cars only for itself, not as {string.Join('+', others)}");
        // States without a case here get only the check on causes above.
        switch (ride.State)
        {
            case PlayerStates.OnRamp:
                // Landing compares the present with the last Look, so it must be called before
                // another Look replaces the picture from before the landing.
                var (missed, wrong) = traffic.Landing();
                player.Report("jump-landing", $"{missed} active cars left, {wrong} idle ones thrown");
                player.Expect(missed == 0, $"the jump's landing throws every active car, but {missed} were left");
                player.Expect(wrong == 0, $"the jump's landing throws only active cars, but {wrong} were not");
                break;
            case PlayerStates.OnTruckStand:
                player.Report("truck-stand-throws", $"{traffic.TruckThrows} on its layer, {traffic.TruckThrowsOffItsLayer} off");
                // Wants at least one throw as well, or a truck that hit nothing would pass.
                player.Expect(traffic.TruckThrowsOffItsLayer == 0 && traffic.TruckThrows > 0,
                    $"the truck throws cars only on its riding layer ({traffic.TruckThrows} on, {traffic.TruckThrowsOffItsLayer} off)");
                if (Car.PlayerEnvironement == HighwayEnvirornment.Night)
                {
                    player.Report("truck-stand at night", "yes");
                    player.Expect(Car.Node.Get<HighwayHeadlights>().HeadLight.Active, "the headlight comes back after the truck");
                }

                break;
            case PlayerStates.SpaceShip:
                player.Report("spaceship-highest-throw", MathF.Round(traffic.HighestThrow, 1));
                // Without any throw the height is still float.MinValue, so the check fails then
                // too.
                player.Expect(traffic.HighestThrow > Car.CarStartPosition.Y + 2,
                    $"the ship's beam throws cars up, but the highest went to {traffic.HighestThrow:0.0}");
                break;
            case PlayerStates.ElectroCar:
                player.Report("electric-frozen", $"{traffic.FrozenFrames} frames, {traffic.FrozenButMoved} moved");
                // Some frozen frames are required, since with none the count of moved cars would
                // be zero and prove nothing.
                player.Expect(traffic.FrozenFrames > 0 && traffic.FrozenButMoved == 0,
                    $"a struck car stands still ({traffic.FrozenFrames} frames, {traffic.FrozenButMoved} moved)");
                player.Report("electric-inside-held", $"{traffic.InsideHeld} frames");
                player.Expect(traffic.InsideHeld == 0, $"the electric car never drives through a car it holds, but did for {traffic.InsideHeld} frames");
                break;
        }
    }

    /// <summary>Follows the traffic through a ride, frame by frame.</summary>
    private sealed class TrafficWatch
    {
        /// <summary>
        /// The counters as they stood at the start, which CausesSince subtracts.
        /// </summary>
        private readonly Dictionary<Cause, int> _causes = Causes();
        private Dictionary<TrafficCarControllor, (bool Active, bool Thrown, bool Frozen, float Z)> _last = Snapshot();
        private int _truckCount = Car.CarsDestroyedFromTruckStand;

        /// <summary>
        /// Counts cars times frames: two cars held for ten frames make 20.
        /// </summary>
        public int FrozenFrames { get; private set; }
        public int FrozenButMoved { get; private set; }

        /// <summary>Frames in which the player's car was inside a car held still by the electric ride.</summary>
        public int InsideHeld { get; private set; }
        public float HighestThrow { get; private set; } = float.MinValue;
        /// <summary>
        /// Counts the frames in which the truck's counter rose, not cars: a rise from 3 to 5 within
        /// one frame adds one.
        /// </summary>
        public int TruckThrows { get; private set; }
        public int TruckThrowsOffItsLayer { get; private set; }

        public void Look()
        {
            var now = Snapshot();
            InsideHeld += State == PlayerStates.ElectroCar && ElectricRun.IsInsideAHeldCar() ? 1 : 0;
            // Looks up each earlier car in the new snapshot, so the set of ordinary cars must stay
            // the same during the watch; a car gone from it would throw.
            foreach (var (car, was) in _last)
            {
                var (isActive, isThrown, isFrozen, z) = now[car];
                // The car must be held in both frames, or the move it made before it was struck
                // would count. Cars being pushed forward are left out, as they are meant to move.
                if (was is { Active: true, Frozen: true, Thrown: false } && isActive && isFrozen && !isThrown && car.TrafficCarStateM.CurrentState != DisplayCurState.PushedForward)
                {
                    FrozenFrames++;
                    FrozenButMoved += z == was.Z ? 0 : 1;
                }

                if (isActive && isThrown)
                {
                    HighestThrow = MathF.Max(HighestThrow, car.Node.Position.Y);
                }
            }

            if (Car.CarsDestroyedFromTruckStand > _truckCount)
            {
                // The layer is read when the rise is noticed, so Look has to run in each frame for
                // the throw to be put down to the right layer.
                var onItsLayer = Scene.FindAll<TruckStandSpecialVehicle>().Exists(truck => truck.Node.Layer == Layers.TrafficLike);
                (TruckThrows, TruckThrowsOffItsLayer) = onItsLayer ? (TruckThrows + 1, TruckThrowsOffItsLayer) : (TruckThrows, TruckThrowsOffItsLayer + 1);
                _truckCount = Car.CarsDestroyedFromTruckStand;
            }

            // Replaced last, because the loop above needs the frame before.
            _last = now;
        }

        /// <summary>From the last frame before the landing: active cars that were not thrown, and idle ones that were.</summary>
        public (int Missed, int Wrong) Landing()
        {
            var now = Snapshot();
            // Leaves out cars switched on or off since the last Look, for it can't be told in
            // which condition the landing met them.
            var both = _last.Where(each => each.Value.Active == now[each.Key].Active).ToList();
            // An active car still unthrown is missed; an idle one newly thrown is wrong; an idle
            // one that was already thrown before the landing counts as neither.
            return (both.Count(each => each.Value.Active && !now[each.Key].Thrown),
                both.Count(each => !each.Value.Active && !each.Value.Thrown && now[each.Key].Thrown));
        }

        /// <summary>How many cars each cause has thrown since the watch began.</summary>
        public Dictionary<Cause, int> CausesSince() => Causes().ToDictionary(each => each.Key, each => each.Value - _causes[each.Key]);

        /// <summary>
        /// A cause without an entry here would go unchecked without any error, so a new member of
        /// Cause needs its counter added.
        /// </summary>
        private static Dictionary<Cause, int> Causes() => new()
        {
            [Cause.Ramp] = Car.CarsDestroyedFromRamp,
            [Cause.Truck] = Car.CarsDestroyedFromTruckStand,
            [Cause.Tank] = Car.CarsDestroyedFromTank,
            [Cause.Ship] = Car.CarsDestroyedFromSpaceShip,
            [Cause.Barrage] = Car.CarsDestroyedFromBarrageRocket,
            [Cause.Electric] = Car.CarsDestroyedFromElectricCar,
        };

        /// <summary>
        /// Copies the values out of the cars, so a snapshot stays as it was while they drive on.
        /// Special vehicles are left out, as the rules here are for ordinary traffic.
        /// </summary>
        private static Dictionary<TrafficCarControllor, (bool Active, bool Thrown, bool Frozen, float Z)> Snapshot() =>
            Run._trafficCars.Where(car => !car.isSpecialVehicle).ToDictionary(
                car => car.Controller,
                car => (car.TheTrafficCar.IsActiveInScene, car.Controller.CarThrownAway, car.Controller.stopMoving,
                    car.TheTrafficCar.Position.Z));
    }
}
