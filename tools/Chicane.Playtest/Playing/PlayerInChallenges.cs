using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.HighwayContent.Challenges.Records;
using Chicane.Game.HighwayContent.Challenges.Run;
using Chicane.Game.HighwayContent.Obstacles;
using static Chicane.Game.HighwayContent.Challenges.Run.HighwayChallengeManager;

namespace Chicane.Playtest.Playing;

/// <summary>The way into a challenge, through it by whatever its goal calls for, and past its result panel.</summary>
public static class PlayerInChallenges
{
    public static HighwayChallengeManager Challenge => instance;

    private static string State => HighwayBot.Car.PlayerStateMachine.ActiveStateName;

    /// <summary>Starts the game for a player whose newest level is the given one, and opens the level grid.</summary>
    public static void OpenChallenges(this Player player, int frontier = 1, bool online = false)
    {
        player.PrepareVeteran(save => save.maxChallengeReached = frontier);
        player.Boot(host => host with { Offline = !online });
        player.ChooseMode("Challenges");
        player.Dismiss("the level grid is free", () => player.CanClick("Play"));
    }

    /// <summary>From the level grid to the start panel.</summary>
    public static void EnterChallenge(this Player player, string button = "Play")
    {
        player.Click(button);
        player.LeaveThroughGarage(SceneKeys.Challenge);
    }

    /// <summary>Plays from the start panel to the end of the run, and tells whether it was won.</summary>
    public static bool TryChallenge(this Player player, Action? watch = null)
    {
        player.StartRun();
        var type = Challenge.CurrentChallengeType;
        var bot = type == HighwayChallengeTypes.DestroyVehicleByPushing ? Shover(player) : BotFor(player, type);
        player.Until("the challenge ends", () => Challenge.TheChallengeStatus != ChallengeStatus.InProgress, within: 400, () =>
        {
            watch?.Invoke();
            bot.Drive();
        });
        player.ReleaseAll();
        return Challenge.TheChallengeStatus == ChallengeStatus.Completed;
    }

    /// <summary>Starts the run and leaves the keys alone, which loses a challenge that needs steering.</summary>
    public static void IdleThroughChallenge(this Player player)
    {
        player.StartRun();
        player.Until("the challenge fails", () => Challenge.TheChallengeStatus == ChallengeStatus.Failed, within: 400);
    }

    /// <summary>Sits through the result panel's counting and its ad, until a button can be pressed.</summary>
    public static void UntilOffered(this Player player, string button) =>
        player.Until($"\"{button}\" is offered", () => player.CanClick(button), within: 40, () =>
        {
            if (player.IsAdUp())
            {
                player.SitThroughAd();
            }
        });

    /// <summary>Takes "Next" or "Try again" to the next start panel.</summary>
    public static void GoOnBy(this Player player, string button)
    {
        player.UntilOffered(button);
        player.Tap(Key.Enter);
        player.UntilCanClick("Start");
    }

    private static HighwayBot BotFor(Player player, HighwayChallengeTypes type) => new(player)
    {
        IsDaring = type is HighwayChallengeTypes.CrossCarsWithinTime or HighwayChallengeTypes.ComboStreakWithinTime,
        Wants = thing => thing.Node.Tag switch
        {
            Tags.Slide or Tags.TruckStand => 20,
            Tags.Card or Tags.Star => 6,
            Tags.TrafficCar when Hunts(type) && !HighwayBot.IsMountable(thing.Node) => 10,
            Tags.Coin when type is not (HighwayChallengeTypes.CollectCoinsWithMagnet
                or HighwayChallengeTypes.CollectCoinsWithHelicopter) => 0,
            _ => HighwayBot.UsualWants(thing),
        },
        Fears = thing => HighwayBot.IsDangerous(thing) && !HighwayBot.IsMountable(thing.Node),
    };

    private static bool Hunts(HighwayChallengeTypes type) => type == HighwayChallengeTypes.DestroyVehiclesWithBoost
        ? HighwayBot.Car.plc.boosting
        : State is PlayerStates.Tank or PlayerStates.SpaceShip or PlayerStates.Barrage or PlayerStates.OnTruckStand;

    /// <summary>Waits beside an outer lane, and turns into it as a car there comes alongside.</summary>
    private static HighwayBot Shover(Player player)
    {
        return new HighwayBot(player)
        {
            Wants = _ => 0,
            Fears = thing => HighwayBot.IsDangerous(thing) && !IsAlongside(thing.Node),
            Prefers = lane => HighwayManager.instance._trafficCars.Max(car => Worth(lane, car.TheTrafficCar)),
        };

        static bool IsAlongside(Node car) =>
            RoadAhead.GapTo(car) is > 0 and < 8 && MathF.Abs(car.Position.X - HighwayBot.Car.Node.Position.X) is > 3 and < 6;

        static float Worth(int lane, Node car)
        {
            var (edge, beside) = car.Position.X < 0 ? (0, 1) : (Lanes.Last, Lanes.Last - 1);
            return !car.Active || car.Position.X != Lanes.X(edge) || RoadAhead.GapTo(car) < 0 ? 0
                : lane == edge && IsAlongside(car) ? 100
                : lane == beside ? 300 / (30 + RoadAhead.GapTo(car))
                : 0;
        }
    }
}
