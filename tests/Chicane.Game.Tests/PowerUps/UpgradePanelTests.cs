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
}
