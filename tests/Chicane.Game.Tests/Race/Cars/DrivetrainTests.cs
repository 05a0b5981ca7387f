/*
 * Drives cars with other presets, controllers, gear counts and engine options and checks their
 * speed, path and engine state. Tests that need different settings from the start build their car
 * with StartWith, which swaps the settings in before the car is started. The others take a
 * cruising car and change its own fields.
 */
using Chicane.Content.Cars;
using Chicane.Game.Race.Cars;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Race.Cars;

/// <summary>The settings that the game's own cars leave off.</summary>
public sealed class DrivetrainTests
{
    [Theory]
    [InlineData(BehaviorType.Simulator)]
    [InlineData(BehaviorType.Racing)]
    [InlineData(BehaviorType.Drift)]
    [InlineData(BehaviorType.Fun)]
    [InlineData(BehaviorType.Custom)]
    public void EveryPresetPullsAwayStraightAndTurnsTheWayItIsSteered(BehaviorType preset) => Fresh.World(player =>
    {
        TestDrive.OnPlain(player);
        var car = StartWith(settings => settings with { behaviorType = preset });
        player.Until("it is fast", () => car.speed > 150, within: 10);
        Assert.InRange(car.Node.Position.X, -2, 2);

        player.Hold(Key.Right);
        player.Wait(0.6f);
        // The nose has swung right by about 3 degrees or more, and the car leans less than about
        // 26 degrees, so it has not begun to roll over.
        Assert.True(car.Node.Forward.X > 0.05f && car.Node.Up.Y > 0.9f);
    });

    [Fact]
    public void TheKeyboardControllerDrivesAndItsKeyStopsTheEngine() => Fresh.World(player =>
    {
        TestDrive.OnPlain(player);
        var car = StartWith(settings => settings with { controllerType = ControllerType.Keyboard });
        player.Until("it is fast", () => car.speed > 100, within: 3);
        player.Tap(car.BexilSettingsInstance.startEngineKB);
        Assert.False(car.engineRunning);
    });

    [Fact]
    public void TheGearsSpreadOverTheTopSpeed() => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);
        (car.totalGears, car.maxspeed) = (6, 220);
        player.Frames(3);
        // Six gears share 242, a tenth above the top speed of 220, in equal steps of 40.33. The
        // targets below are one fewer and are multiples of 187 / 6, where 187 is 85 % of 220; the
        // third is 93.5.
        Assert.Equal([40.3, 80.7, 121, 161.3, 201.7, 242], car.maxSpeedForGear.Select(speed => Math.Round(speed, 1)));
        Assert.Equal([31.2, 62.3, 93.5, 124.7, 155.8], car.targetSpeedForGear.Select(speed => Math.Round(speed, 1)));
    });

    [Fact]
    public void ARunningEngineHeatsUpAndSpoolsItsTurboUntilTheTankIsEmpty() => Fresh.World(player =>
    {
        var car = TestDrive.Cruising(player);
        (car.useFuelConsumption, car.useEngineHeat, car.useTurbo, car.fuelTank) = (true, true, true, 0.2f);
        player.Wait(1);
        Assert.True(car is { engineRunning: true, engineHeat: > 15, turboBoost: > 20 });

        // A tank of 0.2 must outlast the second above, yet run dry within six more; it then reads
        // exactly 0, not a little below.
        player.Until("the engine dies", () => car is { engineRunning: false, engineRPM: < 100 }, within: 6);
        Assert.Equal(0, car.fuelTank);
    });

    private static Bexil_CarControllerV3 StartWith(Func<Bexil_Settings, Bexil_Settings> change)
    {
        // The rig gives every car the game's one set of settings, which cannot be assigned afterwards.
        var car = CarRig.Player("newcar1");
        // Reflection gets past the missing public assignment. The change is a "with" expression,
        // which yields a copy, so the set shared with other cars keeps its values.
        typeof(Bexil_CarControllerV3).GetProperty(nameof(Bexil_CarControllerV3.BexilSettingsInstance))!
            .SetValue(car.Controller, change(car.Controller.BexilSettingsInstance));
        return TestDrive.Start(car, Vector3.Zero, Quaternion.Identity);
    }
}
