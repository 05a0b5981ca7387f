/*
 * Races the sea port track with a bot at the wheel and waits for the crossing lights to come on
 * and go out again. Drive is handed to both waits, so it steers the bot and also widens one shared
 * box by the train's position.
 */
using Chicane.Game.Race.Props;
using Chicane.Game.Race.Tracks;

namespace Chicane.Game.Tests.Tracks;

public class GoodsLineTests
{
    [Fact]
    public void TheTrainKeepsToItsLineAndTheLightsWarnThePassingPlayer() => Fresh.Game(player =>
    {
        player.PrepareRace(TrackType.SeaPort);
        player.Boot();
        player.UntilHome();
        player.EnterRace(TrackType.SeaPort);
        player.UntilGo();
        var parts = Scene.FindAll<Train_Transform>();
        var (train, lights) = (parts.First(part => part.Train_Tsf).Node, parts.First(part => part.Train_Warning).Lights!);
        var (bot, travelled) = (new RaceBot(player), Bounds.Empty);
        Assert.False(lights.Active);

        player.Until("the lights flash", () => lights.Active, within: 40, Drive);
        player.Until("the lights go out", () => !lights.Active, within: 10, Drive);

        // The box is long in Z and almost flat across it, so the train moved along a straight
        // line.
        Assert.InRange(travelled.Size.Z, 280, 310);
        Assert.InRange(travelled.Size.XY.Length(), 0, 0.5f);

        void Drive()
        {
            bot.Drive();
            travelled = travelled.Including(train.LocalPosition);
        }
    });
}
