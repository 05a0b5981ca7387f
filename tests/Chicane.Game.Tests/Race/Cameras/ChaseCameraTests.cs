using Chicane.Content.Cars;
using Chicane.Game.Race.Cameras;
using Chicane.Game.Race.Cars;
using Chicane.Game.Tests.Race.Cars;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Race.Cameras;

public class ChaseCameraTests
{
    // Each cause throws the car to the same speed, so that only the kick tells them apart.
    [Theory]
    [InlineData(BoostCauses.BoostPad, true)]
    [InlineData(BoostCauses.NosPower, true)]
    [InlineData(BoostCauses.NosRocket, true)]
    [InlineData("GhostPower", false)]
    public void ABoostThatThrowsTheCarWidensTheViewForAMomentAndOnlyThen(string cause, bool kicks) => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);
        var camera = Scene.Find<Camera>()!;
        var before = camera.FieldOfView;

        car.BoostTheCarParameters(1.8f, 0, true, cause);
        player.Wait(0.07f);
        var kicked = camera.FieldOfView - before;
        player.Wait(1);

        // Without a kick the view follows the new speed, 12 degrees wider in all, at a quarter of that in 0.07 s.
        Assert.InRange(kicked, kicks ? 8 : 0, kicks ? 14 : 4);
        Assert.InRange(camera.FieldOfView, 69, 72.5f);
    });

    // The flash comes and goes within a second, so one begun again each frame would still be up while the button is held.
    [Fact]
    public void HoldingTheNosButtonFlashesTheScreenOnceAsItsBoostStarts() => Fresh.World(player =>
    {
        TestDrive.Cruising(player);
        var flash = Scene.Find<EffectsManager>()!.boostEffectColorGradingImage;
        Assert.Equal(0, flash.Alpha);

        player.Hold(Key.Up);
        var brightest = 0f;
        player.TryUntil(() => false, within: 1.5f, () => brightest = Math.Max(brightest, flash.Alpha));
        Assert.Equal((true, 0f), (brightest > 0.5f, flash.Alpha));
    });

    // Turned away from the wall, the car has it behind its shoulder, just where the camera would be 7 m back along its heading.
    [Theory]
    [InlineData(-35)]
    [InlineData(-25)]
    public void TheCameraStaysOnTheRoadSideOfAWallBesideTheCar(float yaw) => Fresh.World(player =>
    {
        TestDrive.OnPlain(player);
        TestDrive.Start(CarRig.Player("newcar1"), new Vector3(997.3f, 0, 0), Quaternion.Euler(0, yaw, 0));
        player.Frames(3);
        Assert.InRange(Scene.Find<Camera>()!.Node.Position.X, 990, 999.5f);
    });
}
