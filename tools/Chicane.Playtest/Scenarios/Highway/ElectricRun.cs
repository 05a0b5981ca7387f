using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.HighwayContent.Challenges.Records;
using static Chicane.Game.HighwayContent.Challenges.Run.HighwayChallengeManager;
using static Chicane.Playtest.Playing.PlayerInChallenges;

namespace Chicane.Playtest.Scenarios.Highway;

/// <summary>
/// The electric ride alone, for its benchmark: the electric car's challenge offers it on the first special ramp, at
/// night, where lamps and lit windows add to what the ride draws, and lends it three times as long as the endless run.
/// Its last round asks for about as many cars as a ride shocks, so the result panel comes up late in the ride, if at all.
/// </summary>
internal sealed class ElectricRun : Scenario
{
    private const int Level = 500;
    private const float RideSeconds = 30;

    public override string Name => "electric";

    public override string Summary => "Jumps for the electric car in its challenge and shocks the traffic for the whole ride.";

    private static PlayerMovement Car => PlayerMovement.instacne;

    private static string State => Car.PlayerStateMachine.ActiveStateName;

    protected override void Play(Player player)
    {
        player.OpenChallenges(frontier: Level);
        player.EnterChallenge();
        player.Expect(Challenge.CurrentChallengeType == HighwayChallengeTypes.DestroyVehiclesWithElectriccar,
            $"level {Level} is the electric car's");
        player.StartRun();

        var jumper = new HighwayBot(player)
        {
            Wants = thing => thing.Node.Tag == Tags.Slide ? 20 : HighwayBot.UsualWants(thing),
            Fears = thing => HighwayBot.IsDangerous(thing) && !HighwayBot.IsMountable(thing.Node),
        };
        jumper.DriveUntil("the electric car is ridden", () => State == PlayerStates.ElectroCar, within: 90);
        player.ReleaseAll();

        var (driver, start, before, inside) = (new HighwayBot(player), Clock.Time, Car.CarsDestroyedFromElectricCar, 0);
        player.Measure();
        player.Until("the electric ride ends", () => State != PlayerStates.ElectroCar || !IsInProgress, RideSeconds + 8, () =>
        {
            var share = (Clock.Time - start) / RideSeconds;
            player.ShotOnce("electric-start", share > 0.04f);
            player.ShotOnce("electric", share > 0.4f);
            player.ShotOnce("electric-late", share > 0.7f);
            inside += IsInsideAHeldCar() ? 1 : 0;
            driver.Drive();
        });
        player.Measure(false);
        player.ReleaseAll();

        var (seconds, victims) = (Clock.Time - start, Car.CarsDestroyedFromElectricCar - before);
        player.Report("electric", $"{victims} cars in {seconds:0.0} s");
        player.Expect(IsInProgress ? MathF.Abs(seconds - RideSeconds) < 0.3f : seconds > RideSeconds * 2 / 3,
            $"the ride lasts {RideSeconds} s, or the challenge is won late in it, not after {seconds} s");
        player.Expect(victims > 0, "the ride shocks some traffic");
        player.Report("electric-inside-held", $"{inside} frames");
        player.Expect(inside == 0, $"the electric car never drives through a car it holds, but did for {inside} frames");
    }

    /// <summary>Whether the player's body shares room with a traffic car that the ride holds still.</summary>
    internal static bool IsInsideAHeldCar()
    {
        var body = Car.BodyCollider.Bounds;
        return HighwayManager.instance._trafficCars.Exists(car => car is { isSpecialVehicle: false, TheTrafficCar.IsActiveInScene: true }
            && car.Controller is { stopMoving: true, CarThrownAway: false } held
            && held.Node.Get<Collider>().Bounds.Overlaps(body));
    }

    private static bool IsInProgress => Challenge.TheChallengeStatus == ChallengeStatus.InProgress;
}
