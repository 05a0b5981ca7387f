using Chicane.Content.Cars;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Cameras;
using Chicane.Game.Race.Finish;
using Chicane.Game.Tests.Race.Cars;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Race.Cameras;

public class RivalHidingTests
{
    // The player's car stands at the origin facing +z, the finish lens 7 m behind it and 1.5 m up.
    [Theory]
    [InlineData(0, -7, true)] // the lens inside the rival's body: the ray out of it never meets that body
    [InlineData(2.5f, -7, true)] // beside the lens, its flank within reach
    [InlineData(0, -3.5f, true)] // between the lens and the car
    [InlineData(6, -7, false)] // well aside
    [InlineData(4, 3, false)] // beyond the car
    public void TheFinishCameraHidesARivalAroundItsLensOrInFrontOfThePlayersCarAndNoOther(float x, float z, bool hidden) =>
        Fresh.World(player =>
        {
            TestDrive.OnPlain(player);
            var car = CarRig.Player("newcar1").Root.Spawn(new Vector3(0, CarRig.RideHeight, 0), Quaternion.Identity);
            var rival = CarRig.Opponent("newcar2").Root.With(new AutoTransparent());
            rival.Spawn(new Vector3(x, CarRig.RideHeight, z), Quaternion.Identity);
            player.Frames(3);

            ClipNearOpponents.Clear(new Vector3(0, 1.5f, -7), car, LayerMask.Of(Layers.OpponentCars), FinishCamera.RivalRoom);

            var hider = rival.Get<AutoTransparent>();
            Assert.Equal(hidden, hider.maketransparent);
            Assert.Equal(hidden, rival.AllInChildren<Model>().TrueForAll(model => !model.Enabled));
        });
}
