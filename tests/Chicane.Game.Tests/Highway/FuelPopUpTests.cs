/*
 * Checks when a low fuel tank opens the ad pop-up, what follows when its bar runs out, and that it
 * gives way to the revive offer. The tests boot with ads on and a remote setting for
 * AutoAdForFuel, then set the tank to a fifth of its capacity. After that they watch the pop-up's
 * node, the native full-screen ad and the clock.
 */
using Chicane.Game.Ads;
using Chicane.Game.Ads.Placements;
using Chicane.Game.Highway;
using Chicane.Game.Tests.Services;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

public sealed class FuelPopUpTests
{
    /// <summary>
    /// Searches inactive nodes too, since the tests also read the pop-up while it is closed.
    /// </summary>
    private static Node PopUp => Scene.Find<AdPopUp>(includeInactive: true)!.Node;

    /// <summary>
    /// False as well when the manager or its full-screen ad is null.
    /// </summary>
    private static bool IsNativeUp => AdsManager_AdmobMediation.Instance?.NativeFullScreen is { Active: true };

    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(false, false, false, false)]
    public void ALowTankOpensThePopUpOnlyWhenItsAdIsAllowed(bool isAllowed, bool closes, bool losesConnection, bool showsAd) =>
        Fresh.Game(player =>
        {
            // The flag arrives here as a quoted string, "True" or "False"; the other test sends a
            // bare JSON true.
            player.BeginOnEmptyRoad(ads: true, remote: $$"""{ "AutoAdForFuel": "{{isAllowed}}" }""");
            player.Until("an ad is ready", () => AdsManager_AdmobMediation.Instance!.IsNativeLoaded(isFullScreenNative: true));
            // Set only after the ad has loaded, so the offline case has an ad ready and loses just
            // the connection.
            ServiceRig.Faults.Offline = losesConnection;

            Car.plc.fuelTank = Car.plc.fuelTankCapacity * 0.2f;
            player.Wait(0.5f);
            Assert.Equal(isAllowed, PopUp.Active);
            Assert.Equal(isAllowed, player.CanClick("Close"));
            if (closes)
            {
                player.Tap(Key.X);
                Assert.False(PopUp.Active);
            }

            // Taken before the bar runs out; a run without an ad must get beyond this distance.
            var km = Run.distanceKilometers;
            player.Until("the bar has run out", () => !PopUp.Active, within: 2);
            player.Wait(0.5f);
            Assert.Equal(showsAd, IsNativeUp);
            // An ad on screen stops the clock at 0; in the other three cases it stays at 1.
            Assert.Equal(showsAd ? 0 : 1, Clock.Scale);
            if (!showsAd)
            {
                player.Wait(1);
                Assert.True(Run.distanceKilometers > km && !Run.HasEnded && !Mixer.Paused, "the run goes on");
            }
        });

    [Fact]
    public void ThePopUpComesBackWithTheNextLowTankAndNeverOverTheReviveOffer() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad(ads: true, remote: """{ "AutoAdForFuel": true }""");
        ServiceRig.Faults.Offline = true;
        Car.plc.fuelTank = Car.plc.fuelTankCapacity * 0.2f;
        player.Until("the pop-up opens", () => PopUp.Active, within: 0.5f);
        player.Wait(0.5f);
        Car.AdFuel();
        // Long enough for a pop-up left open to show: it must be gone after the refuel.
        player.Wait(2);
        Assert.False(PopUp.Active);

        Car.plc.fuelTank = Car.plc.fuelTankCapacity * 0.2f;
        player.Until("the pop-up opens again", () => PopUp.Active, within: 0.5f);
        // Empties the tank while the pop-up is open again, so the revive offer has to displace it.
        player.RunDry();
        player.Frames();
        Assert.False(PopUp.Active);
    });
}
