using Chicane.Engine.Particles;
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Obstacles.Dragons;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class FlightStartTests
{
    /// <summary>Metres from the car's middle to a wing tip, and a little over.</summary>
    private const float WingReach = 6;

    /// <summary>
    /// From the first frame of the climb into a flight, from whichever lane it starts and while the car is still carried
    /// across towards a verge, the jets' streaks are seen pointing back and down from their nozzles, not out to the side:
    /// from a camera that stops a lane short of the car, a streak that runs straight back lies out along a wing, some 60
    /// to 80 degrees from the picture's down, as if the wing were on fire. A fresh game's flight is the car's first, when
    /// the wings open only after the flight has begun; each open wing must burn its own jet all the same.
    /// </summary>
    [Theory]
    [InlineData(0, Key.Left, false)]
    [InlineData(Lanes.Middle, Key.Left, false)]
    [InlineData(Lanes.Last, Key.Right, false)]
    [InlineData(Lanes.Last, Key.Right, true)]
    public void TheJetsPointBackFromTheFirstFrameOfAFlight(int lane, Key key, bool crossing) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        if (lane != Lanes.Middle)
        {
            player.Hold(key);
            var near = crossing ? Lanes.X(lane) - (MathF.Sign(Lanes.X(lane)) * 2) : Lanes.X(lane);
            player.Until($"the car is near lane {lane}", () => MathF.Abs(Car.Node.Position.X) >= MathF.Abs(near), within: 4);
            player.ReleaseAll();
        }

        StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoFly);
        var (since, worst, opened) = (Clock.Time, 0f, 0);
        var bare = new List<string>();
        var camera = CameraController.Instance.cam;
        player.Until("the climb is over", () => Clock.Time - since > 2.5f, within: 3, () =>
        {
            var burning = new HashSet<Node>();
            foreach (var jet in Car.Node.AllInChildren<ParticleEmitter>())
            {
                var exhaust = jet.Node.Name == "Exhaust" ? jet.Node : jet.Node.Parent;
                if (!jet.IsEmitting || !jet.Node.IsActiveInScene || exhaust?.Name != "Exhaust")
                {
                    continue;
                }

                if (exhaust.Parent is { Name: "Wing" } wing)
                {
                    burning.Add(wing);
                }

                var nozzle = jet.Node.DrawPosition;
                var (from, to) = (camera.WorldToScreen(nozzle), camera.WorldToScreen(nozzle + (jet.Node.Forward * 2)));
                var streak = to.XY - from.XY;
                var fromDown = MathF.Acos(Num.Clamp(-streak.Y / streak.Length(), -1, 1)) * Num.RadToDeg;
                worst = MathF.Max(worst, fromDown);
            }

            foreach (var wing in Car.Node.SelfAndDescendants().Where(node => node.Name == "Wing" && node.IsActiveInScene))
            {
                opened++;
                if (!burning.Contains(wing))
                {
                    bare.Add($"an open wing without its jet at {Clock.Time - since:0.00} s");
                }
            }
        });

        Assert.True(opened > 0, "the wings never opened");
        Assert.True(bare.Count == 0, string.Join("\n", bare.Take(4)));
        Assert.InRange(worst, 0, 40);
    });

    /// <summary>
    /// From the first frame of a flight the dragons keep out of the wings' way: none is a wing's length or less to the
    /// side of the car unless above it, and none below the car is ahead of it, where the chase camera sees a dragon
    /// under a wing tip however far out it flies.
    /// </summary>
    [Theory]
    [InlineData(Lanes.Middle)]
    [InlineData(Lanes.Last)]
    public void TheDragonsKeepClearOfTheWingsFromTheFirstFrameOfAFlight(int lane) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var lair = Scene.Find<DragonLair>()!;
        lair.Dragons().Spawn(lair.Node);
        if (lane != Lanes.Middle)
        {
            player.Hold(Key.Right);
            player.Until($"the car is in lane {lane}", () => Car.Node.Position.X == Lanes.X(lane), within: 4);
            player.ReleaseAll();
        }

        player.Wait(2.5f);
        StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoFly);
        var since = Clock.Time;
        var faults = new List<string>();
        player.Until("the climb is over", () => Clock.Time - since > 2, within: 3, () =>
        {
            var car = Car.Node.DrawPosition;
            foreach (var dragon in Scene.Find<DragonLair>()!.Node.AllInChildren<DragonController>())
            {
                var (away, t) = (dragon.Node.Position - car, Clock.Time - since);
                if (MathF.Abs(away.X) < WingReach && away.Y < 1)
                {
                    faults.Add($"{dragon.Node.Name} {away} beside the car at {t:0.00} s");
                }

                if (away.Y < 0 && away.Z > 0.5f)
                {
                    faults.Add($"{dragon.Node.Name} {away} ahead of the car and below it at {t:0.00} s");
                }
            }
        });

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(6)));
    });

    /// <summary>
    /// The spaceship's hull and jets reach as far out as a flying car's wings: the dragons keep out of them, but at their
    /// own height, where their plasma still finds the traffic, and so never drop when the ride ends.
    /// </summary>
    [Fact]
    public void TheDragonsKeepClearOfTheSpaceshipAtTheirOwnHeight() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var lair = Scene.Find<DragonLair>()!;
        lair.Dragons().Spawn(lair.Node);
        player.Wait(2.5f);
        Car.PlayerStateMachine.Request(PlayerStates.SpaceShip);
        var (since, faults) = (Clock.Time, new List<string>());
        var dragons = lair.Node.AllInChildren<DragonController>().ToList();
        player.Until("the ride is over", () => Car.PlayerStateMachine.IsIn(PlayerStates.Normal), within: 40, () =>
        {
            foreach (var dragon in dragons)
            {
                var away = dragon.Node.Position - Car.Node.DrawPosition;
                var aboard = Car.PlayerStateMachine.IsIn(PlayerStates.SpaceShip) && Clock.Time - since > 1.5f;
                if ((aboard && MathF.Abs(away.X) < WingReach) || MathF.Abs(dragon.Node.Position.Y - 4) > 0.01f)
                {
                    faults.Add($"{dragon.Node.Name} {away} from the car at {Clock.Time - since:0.00} s");
                }
            }
        });

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(6)));
    });
}
