/*
 * Plays through the settings panel's community pages: links that pay a reward, and the feedback
 * form. Each of these tests has two sessions, the first to click and the second to read what was
 * saved or reported. A small theory covers how reward amounts are shortened.
 */
using Chicane.Game.Services.Feedback;
using Chicane.Game.Tests.Services;
using Chicane.Game.Tests.Support;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.UI.Home;

public class CommunityTests
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(2500, "2K")]
    public void ThousandsAreRoundedDown(int amount, string shown) =>
        Assert.Equal(shown, SocialMediaHandler.GetFormattedRewardValue(amount));

    [Fact]
    public void ALinkPaysOnceAndItsCoinsSurviveQuitting() => Fresh.Game(
        player =>
        {
            // Opened links and copied text land in the same list, which therefore shows the order
            // in which they left the game.
            List<string> handedOver = [];
            var links = new
            {
                instagram = "https://example.org/pictures",
                share = "https://example.org/?id=",
                privacy = "https://example.org/privacy",
            };
            // Only these three links are configured, so the buttons for others, such as Facebook,
            // must not be shown.
            player.WriteData("settings.json", new { Links = links });
            player.BootQuietly(host => host with { OpenLink = uri => handedOver.Add($"{uri}"), CopyText = handedOver.Add });
            Assert.True(player.CanClick("Privacy policy") && !player.CanClick("More games"));
            player.Click("Settings");
            player.Proofread("settings");
            player.Click("Follow us");
            player.Proofread("links");
            Assert.False(player.Sees("Facebook"));

            player.Click("Instagram");
            player.Click("Instagram");
            player.Wait(1.5f);
            player.Click("Share the game");
            Assert.True(player.Sees("REWARD EARNED"));
            // Both clicks open the link, though only one may pay. The share address ends in "id="
            // and gets the game's identifier appended.
            Assert.Equal([links.instagram, links.instagram, links.share + "com.chicane.racer"], handedOver);
        },
        player => Assert.Equal(20_250, player.ReadSave()!.PlayerTotalCoins));

    [Fact]
    public void FeedbackSendsAtMostThreeTagsAndNeverTheText() => Fresh.Game(
        player =>
        {
            player.BootQuietly();
            player.Click("Settings");
            player.Click("Feedback");
            // The fourth tag is refused because three are chosen. The second click on "Too hard"
            // takes it back, which leaves room for "Found a bug". The last click puts the focus in
            // the text box.
            string[] clicks = ["Great fun", "Too hard", "Controls", "Runs slowly", "Too hard", "Found a bug", "InputBox"];
            foreach (var control in clicks)
            {
                player.Click(control);
            }

            player.Type("secret");
            player.Click("Send");
        },
        player =>
        {
            var reports = string.Join('\n', player.Reports());
            // A dot does not match a line break, so the three tags must stand in one report, in
            // this order.
            Assert.Matches("Greatfun.*Controls.*Foundabug", reports);
            Assert.DoesNotMatch("Toohard|Runsslowly|secret", reports);
        });
}
