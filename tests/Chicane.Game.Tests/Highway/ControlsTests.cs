/*
 * Checks which input reaches the car on the open road, behind the revive offer and behind the
 * panels that stop a run, by playing a fresh game per case and reading lane, ride and pause state
 * back from Car, Hud and Clock.
 */
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving.States;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class ControlsTests
{
    /// <summary>
    /// Lanes count from 0 at the left and the run starts in lane 2, so A alone ends in lane 1. With
    /// DevMode the lane stays 2 and only the ride changes.
    /// </summary>
    [Theory]
    [InlineData(false, Key.A, PlayerStates.Normal, 1)]
    [InlineData(false, Key.B, PlayerStates.Normal, 2)]
    [InlineData(true, Key.A, PlayerStates.Flying, 2)]
    [InlineData(true, Key.D, PlayerStates.Tank, 2)]
    [InlineData(true, Key.B, PlayerStates.Barrage, 2)]
    public void LettersSteerExceptInDevelopmentWhereTheyStartRides(bool isDev, Key key, string state, int lane) =>
        Fresh.Game(player =>
        {
            player.PrepareHighway();
            player.Boot(host => host with { Offline = true, DevMode = isDev });
            player.UntilHome();
            player.EnterHighway();
            player.StartRun();
            player.Tap(key);
            player.Wait(0.3f);
            Assert.Equal((state, lane), (Car.PlayerStateMachine.ActiveStateName, Car.activeLane));
        });

    [Fact]
    public void NothingSteersOrPausesBehindTheReviveOffer() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        player.RunDry();
        player.Tap(Key.Left);
        // In normal driving a lost focus pauses the run and regaining it does not resume, so a
        // pause let through here would still show in Hud.ispaused after the revive.
        player.Focus(false);
        player.Focus(true);
        player.Click("Revive");
        player.Wait(0.5f);
        Assert.Equal((Lanes.Middle, false, 1f), (Car.activeLane, Hud.ispaused, Clock.Scale));
    });

    [Fact]
    public void TheDrivingControlsMakeWayForEveryPanelThatStopsTheRunAndComeBackAfter() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        player.MakeWayForEach(
            ["Left", "Right"],
            (Hud.PauseGame, Hud.ResumeTheGame),
            (() => Hud.PauseTheGame(focusLost: true), Hud.ResumeTheGame),
            (Hud.OenSettingsPanel, Hud.CloseSsttingsPanel),
            (player.RunDry, () => player.Click("Revive")));
    });
}
