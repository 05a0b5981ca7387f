using Chicane.Game.Foundation.Session;
using Chicane.Game.PowerUps.Upgrades;

namespace Chicane.Content.Screens.Powers;

/// <summary>
/// Greys the upgrade button and reds each price the purse falls short of. The button still answers, with the shortfall
/// notice, so it keeps its click.
/// </summary>
internal sealed class UpgradePrice(PowerUpBio bio, ButtonView button, Label coins, Label cards) : Component
{
    protected override void OnLateFrame()
    {
        if (bio.CurrentPowerTag is not { } tag)
        {
            return;
        }

        var (coinPrice, cardPrice) = PowerUpBio.NextPriceOf(tag);
        var progress = SessionManager.Progress;
        bool coinsShort = progress.PlayerTotalCoins < coinPrice, cardsShort = progress.PlayerTotalCards < cardPrice;
        coins.Color = coinsShort ? Palette.Danger : Color.White;
        cards.Color = cardsShort ? Palette.Danger : Color.White;
        button.Tone = coinsShort || cardsShort ? Tone.Disabled : Tone.Confirm;
    }
}
