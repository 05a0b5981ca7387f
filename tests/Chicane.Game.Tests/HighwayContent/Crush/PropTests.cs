/*
 * Checks the props of a crush run: fruit that bursts, pays and is put together again, bombs that
 * need a boss, and the icons and tallies that count them on the screen. Each test begins with
 * BeginCrush, so the car meets just the prop that the test spawns, mostly through DriveInto, which
 * returns when the car has reached it.
 */
using Chicane.Content.Scenes.Highway.Crush;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Crush;
using Chicane.Game.HighwayContent.Crush.Boss;
using Chicane.Game.HighwayContent.Obstacles;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.HighwayContent.Crush;

public sealed class PropTests
{
    [Fact]
    public void AFruitPaysACoinFliesApartAndIsWholeThreeSecondsLater() => Fresh.Game(player =>
    {
        player.BeginCrush();
        var (coins, prop) = (Car.coinCounter, CrushProps.Fruit(TypeOfFruit.corn));
        var fruit = prop.Get<PlayFruitsPArticle>().FruitToDestroy;
        // ToList takes the poses now. Without it the query would run at the comparison and read
        // the halves as they are then.
        var whole = fruit.Children.Select(half => (half.LocalPosition, half.LocalRotation)).ToList();

        player.DriveInto(prop);
        Assert.Equal((coins + 1, 1), (Car.coinCounter, CoinsScreenAnimation.instance!.TargetForMovingAnimation!.Corn.Count));
        var (right, left) = (fruit.Children[0].Position, fruit.Children[1].Position);
        // Read straight after the contact, while the halves are in the air: the right one must be
        // over 4 units from the left, above 4 in height and ahead of the car.
        Assert.True(right.X > left.X + 4 && right.Y > 4 && right.Z > Car.Node.Position.Z, $"Halves: {right}, {left}");

        player.Wait(3);
        Assert.True(fruit.IsUnder(prop));
        Assert.Equal(whole, fruit.Children.Select(half => (half.LocalPosition, half.LocalRotation)));
        // The bodies that threw the halves must be gone as well, or the fruit could fall apart
        // when it is used again.
        Assert.Empty(fruit.AllInChildren<Body>(includeInactive: true));
    });

    /// <summary>
    /// A prop about a car wide, half faded, reads as glass: beside the picture's edge, where a coin thins out, it keeps its
    /// colour, and all its models fade as one where it comes near the lens, so that it never shows its own cut faces.
    /// </summary>
    [Theory]
    [InlineData(TypeOfFruit.pumpkin, 4, 14)]
    [InlineData(TypeOfFruit.watermelon, 4, 10)]
    [InlineData(TypeOfFruit.corn, 1, 8)]
    public void AFruitBesideTheLensStaysWholeAndFadesAsOne(TypeOfFruit kind, int lane, float ahead) => Fresh.Game(player =>
    {
        player.BeginCrush();
        // Lets the car pass the fruit without hitting it, so a burst cannot change the models
        // under test.
        Car.ChangePlayerCollisionStatus(Ignore: true);
        player.Hold(Key.Left, true);
        player.Until("the car is in lane 0", () => Car.activeLane == 0, within: 3);
        player.ReleaseAll();
        var rig = CameraController.Instance;
        // The camera stops at its own edges, so it may never reach the centre of lane 0. Waiting
        // for the clamped position avoids a wait that could not end.
        var settled = Num.Clamp(Lanes.X(0), rig.leftEdge, rig.rightEdge);
        player.Until("the camera has followed", () => MathF.Abs(rig.Node.Position.X - settled) < 0.2f, within: 5);
        var prop = CrushProps.Fruit(kind).At(new Vector3(Lanes.X(lane), 0, rig.Node.Position.Z + ahead)).Spawn();
        RoadEffects.Adopt(prop);
        player.Wait(0.05f);

        var models = prop.AllInChildren<Model>().ToList();
        Assert.NotEmpty(models);
        Assert.All(models, model => Assert.Equal(1, model.Tint.A));
        // Full tint alone would also hold for models that fade one by one, so each must have the
        // shared fader above it.
        Assert.All(models, model => Assert.NotNull(model.Node.FindInParents<FadesAsOne>()));
    });

    [Fact]
    public void TheTalliesLieClearOfTheLowFuelAlert() => Fresh.Game(player =>
    {
        player.BeginCrush();
        var alert = AlertTextManager.Instance.FuelAlertText;
        // Switched on by hand, because the run has endless fuel and would not raise the alert.
        alert.Active = true;
        player.Wait(0.5f);
        var tallies = CoinsScreenAnimation.instance!.TargetForMovingAnimation!.Node.Rect.ScreenArea;
        Assert.True(tallies.Intersect(alert.Rect.ScreenArea).IsEmpty, $"{tallies} and {alert.Rect.ScreenArea}");
    });

    [Fact]
    public void ABombIgnoresTheCarWhileThereIsNoBoss() => Fresh.Game(player =>
    {
        player.BeginCrush();
        var bomb = CrushBoss.Bomb();
        var holder = player.DriveInto(new Node("Holder").With(bomb));

        // The car did touch the bomb, so the two checks that follow show a bomb that was met and
        // ignored, not one that was missed.
        Assert.Same(bomb, Car.currentObj);
        Assert.Same(holder, bomb.Parent);
        Assert.False(bomb.Get<MoveBombToTarget>().hitTaget);
    });

    [Fact]
    public void EveryIconThatAPropSendsHasAPictureAndCountsOnce() => Fresh.Game(player =>
    {
        player.BeginCrush();
        var icons = CoinsScreenAnimation.instance!;
        foreach (var kind in Enum.GetValues<TypeOfFruit>().Except([TypeOfFruit.mix, TypeOfFruit.other]))
        {
            icons.Play($"{kind}", 0);
        }

        var tallies = icons.TargetForMovingAnimation!;
        // Each kind is sent once. Four kinds share the balloon tally, which is why it reads 4
        // while the others read 1.
        Assert.Equal((1, 1, 1, 4), (tallies.Corn.Count, tallies.Mushroom.Count, tallies.BarrelRoll.Count, tallies.Ballons.Count));
        player.Wait(0.6f);
        Assert.DoesNotContain(icons.Coins, icon => icon.Node.Active);
    });
}
