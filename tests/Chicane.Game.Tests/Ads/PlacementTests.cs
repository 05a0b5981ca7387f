/*
 * Tests that the fuel pop-up opens its full-screen ad by itself only if the remote configuration
 * allows it and the pop-up stays open long enough.
 */
using Chicane.Game.Ads.Placements;
using Chicane.Game.Tests.Services;
using static Chicane.Game.Tests.Services.ServiceRig;

namespace Chicane.Game.Tests.Ads;

public sealed class PlacementTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFuelPopUpShowsItsAdOnlyWhenAllowedAndLeftOpen(bool isAllowed) => Fresh.Game(player =>
    {
        player.WriteFile("remote-config.json", $$"""{ "AutoAdForFuel": "{{isAllowed}}" }""");
        player.StartWithAds();
        // Waiting for a loaded ad makes sure that a missing overlay later is due to the setting or
        // the closing.
        player.Until("an ad is ready", () => Manager.IsNativeLoaded(isFullScreenNative: true));
        var popUp = new AdPopUp { targetImage = new Image(), closeBtn = new Node("Close") };
        popUp.onFillAmountZero.Add(popUp.AutoRewarded);
        new Node("PopUp").With(popUp.targetImage, popUp).With(popUp.closeBtn).Spawn();
        player.Wait(1);
        Assert.Equal(isAllowed, popUp.closeBtn.Active);

        popUp.Close();
        // One second open and three closed cover the same four seconds in which the reopened
        // pop-up below shows its ad.
        player.Wait(3);
        Assert.Empty(player.Overlays());

        popUp.Node.Active = true;
        player.Wait(1.5f);
        Assert.Empty(player.Overlays());
        player.Wait(2.5f);
        Assert.Equal(isAllowed ? 1 : 0, player.Overlays().Count);
    });
}
