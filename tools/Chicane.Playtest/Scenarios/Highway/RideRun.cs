using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Rides;

namespace Chicane.Playtest.Scenarios.Highway;

/// <summary>An endless run that takes every ride which the schedule sends.</summary>
internal sealed partial class RideRun : Scenario
{
    private static readonly Ride[] Rides =
    [
        new("jump", PlayerStates.OnRamp, Seconds: 1.8f, () => Car.CarsDestroyedFromRamp, Cause.Ramp, Slack: SpinSlack),
        new("truck-stand", PlayerStates.OnTruckStand, Seconds: 12, () => Car.CarsDestroyedFromTruckStand, Cause.Truck),
        new("flight", PlayerStates.Flying, Seconds: 22.7f, () => Run._trafficCars.Count(IsThrown), Cause: null),
        new("tank", PlayerStates.Tank, Seconds: 20, () => Car.CarsDestroyedFromTank, Cause.Tank),
        new("spaceship", PlayerStates.SpaceShip, Seconds: 20, () => Car.CarsDestroyedFromSpaceShip, Cause.Ship),
        new("barrage", PlayerStates.Barrage, Seconds: 20, () => Car.CarsDestroyedFromBarrageRocket, Cause.Barrage),
        new("electric", PlayerStates.ElectroCar, Seconds: 10, () => Car.CarsDestroyedFromElectricCar, Cause.Electric),
    ];

    /// <summary>Of a ride's time, in which its camera makes from where the landing left it for its own framing.</summary>
    private const float SettlingShare = 0.1f;

    /// <summary>Pixels by which a car that rolls through the air may reach under a button for a moment.</summary>
    private const float SpinSlack = 64;

    private readonly HashSet<string> _taken = [];

    /// <summary>The tank's count of throws when the rocket was fired, and when the rocket first threw a car after that.</summary>
    private (int Before, float? HitAt)? _rocketAway;

    public override string Name => "rides";

    public override string Summary => "Jumps, rides the truck, flies, drives all four special vehicles and fires the rocket.";

    private static PlayerMovement Car => PlayerMovement.instacne;

    private static HighwayManager Run => HighwayManager.instance;

    private static string State => Car.PlayerStateMachine.ActiveStateName;

    protected override void Play(Player player)
    {
        player.BootIntoRun();

        var bot = new HighwayBot(player)
        {
            Wants = thing => thing.Node.Tag switch
            {
                // The rides burn no fuel, but the road between them does, and an empty tank ends the run.
                Tags.Fuel when Car.plc.fuelTank < Car.plc.fuelTankCapacity / 3 => 30,
                Tags.Slide or Tags.TruckStand => 20,
                Tags.NonMagnetic when !_taken.Contains("rocket") => 6,

                // A boosting car would throw the ramp away.
                Tags.Bolt => 0,
                _ => HighwayBot.UsualWants(thing),
            },
            Fears = thing => HighwayBot.IsDangerous(thing) && !HighwayBot.IsMountable(thing.Node),
        };

        // A special ramp that is missed comes again only some two minutes later.
        player.Until("every ride has been taken", () => _taken.Count > Rides.Length, within: 2400, () =>
        {
            if (HighwayManager.revivescreenactive)
            {
                player.Click("Revive");
            }
            else if (Array.Find(Rides, ride => ride.State == State) is { } ride && !_taken.Contains(ride.Name))
            {
                Take(player, ride);
            }
            else if (State == PlayerStates.Normal && !_taken.Contains("rocket") && player.CanClick("Rocket"))
            {
                FireRocket(player);
            }
            else
            {
                PictureWhatIsAhead(player);
                bot.Drive();
            }
        });
        player.Report("kilometres", MathF.Round(Run.distanceKilometers, 1));
    }

    /// <summary>A bot that goes for nothing but fuel, without which the run would stop at the revive panel.</summary>
    private static HighwayBot FuelOnly(Player player) =>
        new(player) { Wants = thing => thing.Node.Tag == Tags.Fuel ? HighwayBot.UsualWants(thing) : 0 };

    /// <summary>A vehicle that hides the car's body hides the driver with it, unless it seats them.</summary>
    private static bool IsDriverInView() => SpawnPlayerCharacterHighway.Character_T is { IsActiveInScene: true } driver
        && driver.AllInChildren<Model>().Exists(model => model.IsSeen);

    private static bool IsThrown(HighwayManager.TrafficCarsStruct car) =>
        car.TheTrafficCar.Active && car.Controller.CarThrownAway;

    private static void ExpectOwnCarBack(Player player, string ride)
    {
        // A boost or a flight would begin something new.
        var bot = FuelOnly(player);
        player.Expect(State == PlayerStates.Normal, $"the {ride} ends in normal driving");

        // The way across takes its share of the car's way down, which it makes in time only straight. While the car
        // blinks, nothing can hurt it.
        player.UntilInGameTime("the car is down", () => Car.Node.Position.Y == Car.CarStartPosition.Y, within: 1, () =>
        {
            if (!CarBlinker.Instance.IsBlinking)
            {
                bot.Drive();
            }
        });
        player.ReleaseAll();

        // Later, the next helicopter may take the camera while it leads the car.
        player.Expect(CameraController.Instance.Framing is null, $"the {ride} gives the camera back");

        var lane = Car.activeLane;
        player.Hold(lane > Lanes.Middle ? Key.Left : Key.Right);
        player.UntilInGameTime($"the car steers after the {ride}", () => Car.activeLane != lane, within: 0.5f);
        player.ReleaseAll();
        player.UntilInGameTime("it gets there", () => Car.Node.Position.X == Lanes.X(Car.activeLane), within: 1);
        player.UntilInGameTime("it straightens up", () => Car.Node.Forward.Z > 0.999f && Car.Node.Up.Y > 0.999f, within: 1);

        var body = Car.PlayerBody.GetInChildren<Model>();
        bot.DriveUntil($"the car is seen after the {ride}", () => !CarBlinker.Instance.IsBlinking && body.IsSeen, within: 15);
        player.Expect(Car.Node.Parent is null, $"nothing of the {ride} is left");
    }

    private void Take(Player player, Ride ride)
    {
        var hunter = new HighwayBot(player) { Wants = HighwayBot.Traffic, Fears = _ => false };
        var (start, before) = (Clock.Time, ride.State == PlayerStates.Flying ? 0 : ride.Victims());
        string? misframed = null;
        var unseenDriver = 0;
        var traffic = new TrafficWatch();
        player.ReleaseAll();
        player.Measure(ride.State == PlayerStates.ElectroCar);
        player.Until($"the {ride.Name} ends", () => State != ride.State, ride.Seconds + 8, () =>
        {
            traffic.Look();
            var share = (Clock.Time - start) / ride.Seconds;
            player.ShotOnce($"{ride.Name}-start", share > 0.04f);
            player.ShotOnce(ride.Name, share > 0.4f);
            player.ShotOnce($"{ride.Name}-late", share > 0.7f);
            misframed ??= share > SettlingShare && Car.Node.Parent is null ? RideFraming.Fault(ride.Slack) : null;
            unseenDriver += share > SettlingShare && !IsDriverInView() ? 1 : 0;
            if (ride.State == PlayerStates.SpaceShip)
            {
                // The traffic is below what the bot looks at, so the ship just sweeps the lanes.
                player.Hold(Key.Left, Clock.Time % 4 < 0.8f);
                player.Hold(Key.Right, (Clock.Time + 2) % 4 < 0.8f);
            }
            else
            {
                hunter.Drive();
            }
        });
        player.Measure(false);
        player.ReleaseAll();
        player.Expect(misframed is null, $"in the {ride.Name}, {misframed}");
        player.Expect(unseenDriver == 0, $"the driver is in view throughout the {ride.Name}, but was not for {unseenDriver} frames");

        var (seconds, victims) = (Clock.Time - start, ride.Victims() - before);
        ExpectWhatItDoesToTraffic(player, ride, traffic);
        var isRoadEmpty = ride.State is PlayerStates.OnRamp && !Run._trafficCars.Exists(car => car.TheTrafficCar.Active);
        if (isRoadEmpty)
        {
            // The first ramp of a kind comes on a road that was cleared for it.
            return;
        }

        player.Report(ride.Name, $"{victims} cars in {seconds:0.0} s");
        player.Expect(MathF.Abs(seconds - ride.Seconds) < 0.3f, $"the {ride.Name} lasts {ride.Seconds} s, not {seconds}");
        player.Expect(victims > 0, $"the {ride.Name} claims some traffic");
        _taken.Add(ride.Name);
        if (ride.State != PlayerStates.OnRamp || State == PlayerStates.Normal)
        {
            player.Wait(0.15f);
            player.Shot($"{ride.Name}-end");
            ExpectOwnCarBack(player, ride.Name);
        }
    }

    private void FireRocket(Player player)
    {
        // A ride begun while the fuse burns would be timed from when the rocket is away.
        var bot = FuelOnly(player);
        player.Tap(Key.Space);
        var rocket = Scene.Find<Rocket>();
        player.Expect(rocket?.Node.Parent == Car.Node && !player.CanClick("Rocket"),
            "the rocket is on the car, and its button gone");
        player.Shot("rocket-mounted");
        bot.DriveUntil("the rocket is away", () => RoadAhead.GapTo(rocket!.Node) > 14, within: 4, inGameTime: true);
        player.Shot("rocket-fired");
        _rocketAway = (Car.CarsDestroyedFromTank, null);
        _taken.Add("rocket");
    }

    private void PictureWhatIsAhead(Player player)
    {
        foreach (var vehicle in Run._SpecialVehicles)
        {
            player.ShotOnce(vehicle.Name, vehicle.Active && RoadAhead.GapTo(vehicle) is > 0 and < 32);
        }

        var rocket = Scene.Find<RocketSpawner>()!.Rocket;
        player.ShotOnce("rocket", rocket is { HasBeenAcquired: false, Node.Active: true } && RoadAhead.GapTo(rocket.Node) < 14);
        if (_rocketAway is { } away)
        {
            // A moment after the hit, when its blast has swelled and the car is on its way.
            var hitAt = away.HitAt ?? (Car.CarsDestroyedFromTank > away.Before ? Clock.Time : null);
            _rocketAway = away with { HitAt = hitAt };
            player.ShotOnce("rocket-hit", Clock.Time - hitAt > 0.15f);
        }
    }

    /// <param name="Victims">Rises by what the ride does to the traffic.</param>
    /// <param name="Cause">The counter of its throws; none for a flight, whose landing counts for nothing.</param>
    /// <param name="Slack">
    /// Pixels by which the car may be cut or lie under a button (<see cref="RideFraming"/>); otherwise it stays whole and
    /// clear of them throughout.
    /// </param>
    private sealed record Ride(string Name, string State, float Seconds, Func<int> Victims, Cause? Cause, float Slack = 0);
}
