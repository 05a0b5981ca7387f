/*
 * Plays the power upgrade panel as a user would, through visible button texts and messages. Each
 * test prepares the save before Boot, goes to the home panel and then opens Powers, since the
 * prepared state has to exist when the game starts. The first checks what may be clicked, the
 * second which notice is on screen and where.
 */
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Ring;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.PowerUps;

public sealed class UpgradePanelTests
{
    [Fact]
    public void WithEveryPowerAtItsMaximumAFreshPanelOffersNoUpgrade() => Fresh.Game(player =>
    {
        player.PrepareVeteran(save => Array.ForEach(Defaults.DefaultPowerUpTag, tag => save.UpgradeThisPowerUp(tag, 3)));
        player.Boot();
        player.GetToHomePanel();
        player.OpenPanel("Powers", MenuDragPanelSwitcher.PowerUps);

        Assert.True(player.CanClick("Ghost"));
        Assert.False(player.CanClick("Upgrade"));
        Assert.False(player.CanClick("Watch ad"));
    });

    [Fact]
    public void AFailedUpgradeReplacesTheNewsOfTheLastOneInItsPlace() => Fresh.Game(player =>
    {
        // Enough for one Shield upgrade but not for two, so the second click below fails.
        player.PrepareVeteran(save => (save.PlayerTotalCoins, save.PlayerTotalCards) = (5000, 5));
        player.Boot();
        player.GetToHomePanel();
        player.OpenPanel("Powers", MenuDragPanelSwitcher.PowerUps);
        player.Click("Shield");
        player.Click("Upgrade");
        player.UntilSees("Power upgraded!");
        // Measured now because this notice must be gone once the failure appears.
        var news = NoticeArea("Power upgraded!");

        player.Click("Upgrade");
        player.UntilSees("Not enough coins or cards");

        Assert.False(player.Sees("Power upgraded!"));
        Assert.Equal(news.Center.Y, NoticeArea("Not enough coins or cards").Center.Y, 1f);
    });

    private static Area NoticeArea(string text) =>
        Ui.VisibleLabels().First(label => label.Text.Contains(text, StringComparison.OrdinalIgnoreCase)).Node.Rect.ScreenArea;
}
