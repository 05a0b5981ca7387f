/*
 * Tests the ads that lie over the game without filling it: banners, native overlays and banners
 * bound to a rectangle of the interface. Most tests start the services, show or hide through
 * Manager and compare the screen areas that Seen reads from the player's overlays. Those areas are
 * in pixels with y counted from the bottom, on a display of 1280 by 720 unless the test resizes
 * it. The last tests look at the creatives' labels and at the margins of a banner's background
 * instead.
 */
using Chicane.Content.Ads;
using Chicane.Content.Kit.Widgets;
using Chicane.Game.Ads;
using Chicane.Game.Ads.Banners;
using Chicane.Game.Ads.Natives;
using Chicane.Game.Tests.Services;
using Chicane.Platform;
using Chicane.Platform.Ads;
using Chicane.Platform.Faults;
using static Chicane.Game.Tests.Services.ServiceRig;

namespace Chicane.Game.Tests.Ads;

public class OverlayAdTests
{
    [Fact]
    public void OneBannerShowsThroughFocusScenesAndResizes() => Fresh.Game(player =>
    {
        player.StartWithAds();
        Manager.ShowBanner(BannerType.LargeBannerType, BannerPosition.BottomLeft);
        Manager.ShowBanner(BannerType.SmallBannerType, BannerPosition.BottomCenter);
        // Only the second banner is left. It is 320 by 50 and centred, so it starts at (1280 -
        // 320) / 2 = 480; on the display of twice the size below, all its numbers double.
        Assert.Equal([new Area(new(480, 0), new(800, 50))], Seen(player));

        player.Focus(false);
        Assert.Empty(Seen(player));
        player.Focus(true);
        Scene.Open(new Scene("Next"));
        Display.Size = new Vector2(2560, 1440);
        Assert.Equal([new Area(new(960, 0), new(1600, 100))], Seen(player));
    });

    [Fact]
    public void TheReloadRoutineCanBeStartedForAnyKindAndAgainAfterAStop() => Fresh.Game(player =>
    {
        player.StartServices();
        Faults[ServiceCall.PrimaryAdLoad] = Fault.Fail;
        // The loads of the first 16 seconds all meet the fault, so the banner is still missing
        // when the fault is lifted and only the routine is left to fetch it.
        player.Wait(16);
        Faults[ServiceCall.PrimaryAdLoad] = Fault.None;
        Assert.False(Manager.IsBannerLoaded(BannerType.SmallBannerType));

        // The first kind of all is where the remembered kind starts, and a stop leaves it remembered.
        Manager.BannerAutoReload_Start(BannerType.SmallBannerType);
        player.Until("the small banner is reloaded", () => Manager.IsBannerLoaded(BannerType.SmallBannerType), within: 22);
        Manager.BannerAudoReload_Stop();
        Faults[ServiceCall.PrimaryAdLoad] = Fault.Fail;
        Manager.BannerAutoReload_Start(BannerType.LargeBannerType);
        // Starting the same kind twice and stopping once must leave the routine free to start
        // again. The loads fail meanwhile, so the large banner can only come from the last start.
        Manager.BannerAutoReload_Start(BannerType.LargeBannerType);
        Manager.BannerAudoReload_Stop();
        Faults[ServiceCall.PrimaryAdLoad] = Fault.None;
        Manager.BannerAutoReload_Start(BannerType.LargeBannerType);
        player.Until("the large banner is reloaded", () => Manager.IsBannerLoaded(BannerType.LargeBannerType), within: 22);
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ALateBannerShowsUnlessItWasHiddenMeanwhile(bool hide, int shown) => Fresh.Game(player =>
    {
        player.StartServices();
        Faults.Delay(ServiceCall.PrimaryAdLoad, 2);
        player.Wait(2.5f);
        Manager.ShowBanner(BannerType.LargeBannerType, BannerPosition.TopRight);
        player.Wait(1);
        // The banner is still loading here, so hiding has to cancel a show that has not happened
        // yet, not just remove a visible banner.
        if (hide)
        {
            Manager.HideBanners();
        }

        player.Until("it has loaded", () => Manager.IsBannerLoaded(BannerType.LargeBannerType));
        Assert.Equal(shown, Seen(player).Count);
    });

    [Fact]
    public void NativesTakeTurnsAndAWornOutOneIsReplaced() => Fresh.Game(player =>
    {
        player.WriteFile("remote-config.json", """
            {
              "nativeOverlayAdIDRemoteValue": { "ReceiveData": { "IDs": ["ca-app-pub-a", "ca-app-pub-b"] } },
              "isNativeReloadOnNumberOfImpression": true,
              "nativeReloadOnNumberOfImpressionCount": 2
            }
            """);
        player.StartWithAds();
        var shown = new List<NativeOverlayClass>();
        for (var turn = 0; turn < 3; turn++)
        {
            // Half of the width and height in the bottom right corner is 640 to 1280 by 0 to 360.
            // Each turn hides the ad again so that the next show has to pick a unit.
            Manager.ShowNative(NativeAdPosition.BottomRight, NativePreDefineSize._50_Percent, NativePreDefineSize._50_Percent);
            Assert.Equal([new Area(new(640, 0), new(1280, 360))], Seen(player));
            shown.Add(Manager.NativeData.Values.Single(record => record.IsShowing));
            Manager.HideNative();
        }

        player.Wait(1.5f);
        Assert.Equal("aba", string.Concat(shown.Select(record => record.ID[^1])));
        // The unit ending in a was shown in turns one and three, which reaches the limit of 2, so
        // its first record is no longer loaded. The dictionary holds a loaded replacement under
        // the same ID, while b, shown once, stays as it was.
        Assert.Equal((false, true), (shown[0].IsLoaded, shown[1].IsLoaded));
        Assert.True(Manager.NativeData[shown[0].ID].IsLoaded);
    });

    [Fact]
    public void ACustomBannerFillsItsRectangleInPlaceOfAnyOther() => Fresh.Game(player =>
    {
        player.StartWithAds();
        (Manager.customBannerID.Ids, Manager.customBannerID.IsAvailable) = (["ca-app-pub-custom"], true);
        Manager.ShowBanner(BannerType.SmallBannerType, BannerPosition.TopCenter);
        var slot = new Node("Slot").Sized(601, 151).At(Anchor.BottomLeft, 300, 150).With(new CustomBanner());
        new Node("Screen").With(new Canvas()).With(slot).Spawn();
        // Canvas units of 1920 by 1080 shrink by 2/3 here, so the slot spans 200 to 600.67 by 100
        // to 200.67. The banner takes a whole 400 by 100 pixels from its top left corner, and
        // rounding gives 101 and 201 for the heights.
        Assert.Equal([new Area(new(200, 101), new(600, 201))], Seen(player));

        slot.Active = false;
        Assert.Empty(Seen(player));
    });

    /// <summary>
    /// Past the connection, a custom banner asks first for units of its own: withdrawn ones are the reason it gives, though
    /// low memory would stop it as well, and it comes back once they are restored.
    /// </summary>
    [Fact]
    public void ACustomBannerWithoutUnitsGivesThatReasonFirst() => Fresh.Game(player =>
    {
        player.StartWithAds();
        (Manager.customBannerID.Ids, Manager.customBannerID.IsAvailable, Manager.isDebugLog) = (["ca-app-pub-custom"], true, true);
        var slot = new Node("Slot").Sized(601, 151).At(Anchor.BottomLeft, 300, 150).With(new CustomBanner());
        new Node("Screen").With(new Canvas()).With(slot).Spawn();
        Assert.Single(Seen(player));

        // Switching the slot off and on makes the banner ask again, this time with both obstacles
        // in place.
        slot.Active = false;
        (Manager.customBannerID.IsAvailable, Manager.isMemoryThreshold, Faults.AvailableMemoryMegabytes) = (false, true, 100);
        slot.Active = true;
        Assert.Empty(Seen(player));
        Assert.True(player.HasLogged("No CustomBannerType Shown.\nReason : Not CustomBannerID enable Nor TestMode Enable"));
        Assert.False(player.HasLogged("Reason : Low Available Memory"));

        // The memory check stays switched on, so the available memory has to rise along with the
        // restored units.
        slot.Active = false;
        (Manager.customBannerID.IsAvailable, Faults.AvailableMemoryMegabytes) = (true, 4000);
        slot.Active = true;
        Assert.Single(Seen(player));
    });

    [Theory]
    [InlineData(480, 75, false)]
    [InlineData(450, 375, false)]
    [InlineData(1920, 90, false)]
    [InlineData(440, 560, true)]
    public void EveryCreativeFitsItsPlaceInEveryLanguage(float width, float height, bool isNative) => Fresh.Game(player =>
    {
        player.StartServices();
        var screens = PlatformServices.Current.AdScreens!;
        var style = AdsContent.NativeSlot().Get<CustomNativeOverlay>().Style;
        // All four creatives are built with the proportions of the place they fill, so a label
        // that is too long for one shape shows up in that case only.
        var ads = Enumerable.Range(0, 4).Select(creative => isNative
            ? screens.Native(creative, width / height, style, new(), () => { })
            : screens.Banner(creative, width / height, () => { }));
        Gui.Screen("Ads", 0, ads.Select(ad => ad.Between(new(0, 0), new(width / 1920, height / 1080)))).Spawn();
        player.Wait(0.1f);
        foreach (var language in Enum.GetValues<Language>())
        {
            Terms.Language = language;
            // Selecting the text and language makes a failure name each label that does not fit.
            Assert.Empty(Ui.VisibleLabels().Where(label => label.Overflows).Select(label => $"{label.Text} in {language}"));
        }
    });

    [Fact]
    public void TheBackgroundReachesIntoTheWindow() =>
        Assert.Equal(new Edges(3, 0, 3, 2220), BannerHolder.MarginsFor(AdPosition.Top, new(1050, 158), new(1080, 2400), 20));

    private static List<Area> Seen(Player player)
    {
        // Three frames let a change reach the overlays before they are read, and rounding removes
        // fractions of a pixel.
        player.Frames(3);
        var areas = player.Overlays().Select(overlay => overlay.Content.Rect.ScreenArea);
        return [.. areas.Select(area => new Area(Vector2.Round(area.Min), Vector2.Round(area.Max)))];
    }
}
