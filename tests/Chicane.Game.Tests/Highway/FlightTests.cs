/*
 * Checks how a boost flight ends, in the endless and crush modes. Each test starts a run on an
 * empty road, sends the GoFly event to the player's state machine, lets the flight last a while,
 * then calls FlyHasEnded and waits for the Normal state. One test counts vibrations through a
 * device wrapper, the other checks height and boosting in the air and the height after landing.
 */
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;
using Chicane.Platform;
using Chicane.Platform.Device;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class FlightTests
{
    private static string State => Car.PlayerStateMachine.ActiveStateName;

    [Theory]
    [InlineData(HighwayMode.EndlessMode, 1)]
    [InlineData(HighwayMode.CrushEndlessMode, 0)]
    public void AFlightsLandingPulsesTheDeviceOnceOutsideCrushMode(HighwayMode mode, int pulses) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad(mode);
        // Swapped in before the flight begins, so that a pulse at any point from take-off to
        // landing is counted.
        var device = new CountingDevice(PlatformServices.Current.Device);
        PlatformServices.Current.Device = device;
        StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoFly);
        player.Wait(2);
        Car.Node.Get<PlayerIsFlying>().FlyHasEnded();
        player.Until("the car lands", () => State == PlayerStates.Normal, within: 8);
        Assert.Equal(pulses, device.Pulses);
    });

    [Theory]
    [InlineData(0.5f)]
    [InlineData(4)]
    public void ACrushFlightLandsWheneverItIsEnded(float seconds) => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad(HighwayMode.CrushEndlessMode);
        StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoFly);
        player.Wait(seconds);
        // Even the half-second case must already be above 15, so the early ending really starts
        // from the air.
        Assert.True(Car.Node.Position.Y > 15);
        Assert.False(Car.plc.boosting);

        Car.Node.Get<PlayerIsFlying>().FlyHasEnded();
        player.Until("the car lands", () => State == PlayerStates.Normal, within: 5);
        Assert.Equal(0, Car.Node.Position.Y);
    });

    /// <summary>
    /// Hands each property on to the wrapped device, but only counts Vibrate and does not forward
    /// it.
    /// </summary>
    private sealed class CountingDevice(IDevice device) : IDevice
    {
        public int Pulses { get; private set; }

        public string PackageId => device.PackageId;

        public string ProductName => device.ProductName;

        public bool IsOnline => device.IsOnline;

        public long? AvailableMemoryKilobytes => device.AvailableMemoryKilobytes;

        public long FreeStorageBytes => device.FreeStorageBytes;

        public void Vibrate() => Pulses++;
    }
}
