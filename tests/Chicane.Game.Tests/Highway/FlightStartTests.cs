using Chicane.Engine.Particles;
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Viewing;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class FlightStartTests
{
    /// <summary>
    /// Through the climb into a flight, from whichever lane it starts, the jets' streaks are seen pointing back and down
    /// from their nozzles, not out to the side: a chase camera level with a car a lane off to its side sees a streak that
    /// runs straight back lie flat along a wing, some 80 degrees from the picture's down, as if the wing were on fire.
    /// </summary>
    [Theory]
    [InlineData(0, Key.Left)]
    [InlineData(Lanes.Middle, Key.Left)]
    [InlineData(Lanes.Last, Key.Right)]
    public void TheJetsPointBackFromTheFirstFramesOfAFlight(int lane, Key key) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        if (lane != Lanes.Middle)
        {
            player.Hold(key);
            player.Until($"the car is in lane {lane}", () => Car.Node.Position.X == Lanes.X(lane), within: 4);
            player.ReleaseAll();
        }

        StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoFly);
        var (since, worst) = (Clock.Time, 0f);
        var camera = CameraController.Instance.cam;
        player.Until("the climb is over", () => Clock.Time - since > 1.5f, within: 2, () =>
        {
            // The camera sets off from the road's view, from which the car has only just risen.
            if (Clock.Time - since < 0.3f)
            {
                return;
            }

            foreach (var jet in Car.Node.AllInChildren<ParticleEmitter>())
            {
                if (!jet.IsEmitting || !jet.Node.IsActiveInScene || (jet.Node.Name != "Exhaust" && jet.Node.Parent?.Name != "Exhaust"))
                {
                    continue;
                }

                var nozzle = jet.Node.DrawPosition;
                var (from, to) = (camera.WorldToScreen(nozzle), camera.WorldToScreen(nozzle + (jet.Node.Forward * 2)));
                var streak = to.XY - from.XY;
                var fromDown = MathF.Acos(Num.Clamp(-streak.Y / streak.Length(), -1, 1)) * Num.RadToDeg;
                worst = MathF.Max(worst, fromDown);
            }
        });

        Assert.InRange(worst, 0, 65);
    });
}
