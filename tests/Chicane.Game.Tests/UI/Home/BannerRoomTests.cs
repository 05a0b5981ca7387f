/*
 * Checks that the large banner covers no counter or button of the home screen, in several window
 * shapes and at the moments when the layout changes. Covered compares the banner's area with those
 * of the counters and the reachable buttons. Faults are gathered as text and asserted once, so a
 * failure names every clash. After the banner is hidden, the settings button must be back where it
 * was.
 */
using Chicane.Game.Ads;
using Chicane.Game.Ads.Banners;
using Chicane.Game.Ads.SessionStart;
using Chicane.Platform.Ads.Local;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.UI.Home;

public class BannerRoomTests
{
    /// <summary>
    /// The shapes run from 4:3 to wider than 21:9. The first is also the size in which the settings
    /// button is measured before and after.
    /// </summary>
    private static readonly Vector2[] Windows =
        [new(1280, 720), new(1920, 1080), new(1024, 768), new(960, 720), new(2560, 1080), new(1680, 720)];

    [Fact]
    public void TheLargeBannerAtTheTopRightLiesOnNoCounterOrButtonOfTheHomeScreen() => Fresh.Game(player =>
    {
        player.BootQuietly();
        Display.Size = Windows[0];
        player.Wait(0.5f);
        var settingsAtRest = SettingsArea();
        player.Until(
            "the large banner is loaded",
            () => AdsManager_AdmobMediation.Instance?.IsBannerLoaded(BannerType.LargeBannerType) == true,
            within: 40);
        MenuAds.ShowLargeBanner();
        player.Until("the banner shows", () => player.Overlays().Count == 1);

        // Not a frame under it, neither as the banner comes nor when the counters come back after a panel hid them.
        player.Frames(2);
        var faults = Covered(player, "as the banner came").ToList();
        var bar = Scene.FindNamed("CurrencyBar")!;
        bar.Active = false;
        player.Frames(1);
        bar.Active = true;
        player.Frames(2);
        faults.AddRange(Covered(player, "on coming back"));
        foreach (var window in Windows)
        {
            Display.Size = window;
            player.Wait(0.5f);
            faults.AddRange(Covered(player, $"at {window}"));
            // Y grows upwards, so a counter whose top is under 90% of the height, 648 of 720, has
            // left the top edge. That is a fault only from 16:9 up; the 0.01 absorbs rounding, and
            // 4:3 windows may drop their counters.
            var counters = Counters();

            // Where the top edge has room beside the banner the counters keep to it: dropped under the banner, they
            // land among the panels that open in the middle, and the first of them is hidden.
            faults.AddRange(
                from each in counters
                where window.X / window.Y >= 16f / 9 - 0.01f && each.Area.Max.Y < window.Y * 0.9f
                select $"{each.Name} dropped at {window}");
        }

        Assert.Empty(faults);
        // The area is in screen units, so the window needs its first size again before the two can
        // be compared.
        Display.Size = Windows[0];
        MenuAds.HideBanners();
        player.Wait(0.5f);
        Assert.Equal(settingsAtRest, SettingsArea());
    });

    private static IEnumerable<(string Name, Area Area)> Counters() =>
        Scene.FindNamed("CurrencyBar")!.Children.SelectMany(row => row.Children)
            .Select(chip => (Name: "a counter", Area: chip.Rect.ScreenArea));

    private static IEnumerable<string> Covered(Player player, string when)
    {
        // Needs an overlay to be up, so callers wait for the banner first.
        var banner = player.Overlays()[0].Content.Rect.ScreenArea;
        // Buttons inside the ad's own overlay are left out, as they lie on the banner by design.
        var buttons = Ui.ReachableControls().Where(each => each.Control is Button)
            .Where(each => each.Control.Node.FindInParents<AdOverlay>() is null)
            .Select(each => (Name: each.Control.Node.Name, Area: each.Control.Node.Rect.ScreenArea));
        return [.. from each in Counters().Concat(buttons) where !each.Area.Intersect(banner).IsEmpty select $"{each.Name} {when}"];
    }

    private static Area SettingsArea() =>
        Ui.ReachableControls().Single(each => each.Control.Node.Name == "Settings").Control.Node.Rect.ScreenArea;
}
