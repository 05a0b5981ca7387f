/*
 * Checks the rating panel and the in-app review request. The first test builds the panel alone on
 * an empty game and follows it from its opening to the store link; the second uses the full
 * services.
 */
using Chicane.Content.Kit.Widgets;
using Chicane.Content.Services;
using Chicane.Game.Services.Review;

namespace Chicane.Game.Tests.Services;

public class RatingTests
{
    [Fact]
    public void StarsCountOnlyAfterTheOpeningAndARatingOpensTheStore() => Fresh.Game(player =>
    {
        var (opened, closed) = (new List<string>(), 0);
        player.WriteFile("settings.json", """{ "links": { "store": "https://store.test/chicane" } }""");
        player.StartEmpty(host => host with { OpenLink = link => opened.Add(link.AbsoluteUri) });
        // The panel is shown with the clock at scale 0, so its opening has to finish without game
        // time.
        Gui.Screen("Hud", 0, RatePanel.Build(() => closed++).Out(out var panel)).Spawn();
        (Clock.Scale, panel.Active) = (0, true);

        // This click falls into the opening and must not count, which is why "Rate" is still
        // closed to clicks afterwards.
        player.Click("Star5");
        player.UntilCanClick("Later");
        Assert.False(player.CanClick("Rate"));

        player.Click("Star2");
        // The later choice wins: the key 4 replaces the two stars, and 4 is the rating that is
        // kept.
        player.Tap(Key.Digit4);
        player.Proofread("rate-us");
        player.Click("Rate");
        player.Click("Continue");
        Assert.Equal(["https://store.test/chicane"], opened);
        Assert.Equal(
            (4, 1, true, false), (panel.Get<RateGame>().ratedApp, closed, Prefs.GetFlag("PlayerHasRated"), panel.Active));
    });

    [Fact]
    public void OneReviewRunsAtATime() => Fresh.Game(player =>
    {
        player.StartServices();
        InAppReviewManager.Instance!.Review();
        // The second call comes while the first review is still under way, so only one request and
        // one launch are reported.
        InAppReviewManager.Instance.Review();
        player.Wait(0.2f);
        Assert.Equal(["ReviewRequest outcome=NoError", "ReviewLaunch outcome=NoError"], player.Reports("reviews"));
    });
}
