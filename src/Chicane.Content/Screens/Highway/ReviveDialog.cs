/*
 * Builds the revive offer, inactive until it is shown, and exposes the ring, seconds, price and
 * buttons for other code to update. Presses go to the current HighwayManager, except the ad
 * button, which goes to AdInvoker. A small component keeps the coin icon in step with the price
 * text.
 */
using Chicane.Game.Ads.Placements;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Revive;
using Chicane.Game.UI.Audio.SoundManagement;

namespace Chicane.Content.Screens.Highway;

/// <summary>The offer to drive on: a hint, the countdown and the ways to pay.</summary>
public sealed class ReviveDialog
{
    public ReviveDialog()
    {
        var hint = new Node("Hint").Sized(ReviveHints.Size.X, ReviveHints.Size.Y);
        var clock = Gui.RingBar(out var ring, Palette.Danger, 250).With(Gui.Number("4", 130).Fill(30).Out(out Label seconds));
        CoinsButton = Gui.PriceButton(Icons.Coin, "0", () => Manager.OnClickReviveCoins(), Tone.Primary)
            .Named("Revive").Sized(440, 144).OnKey(Key.Enter).Out(out Label price);
        AdButton = Gui.AdButton("Watch ad", () => AdInvoker.instance.ShowReviveRewardedAd()).Wide(400).OnKey(Key.Space);
        (price.Translates, price.Capitals, price.FontSize) = (true, true, 62);
        // Finds the icon by its sprite; First throws if the price button holds no such image.
        var coin = CoinsButton.AllInChildren<Image>().First(image => image.Sprite == Icons.Coin).Node;
        // Sits on the button, not on the coin node that it switches off.
        CoinsButton.With(new CoinForAPrice(price, coin));
        (Ring, Seconds, Price) = (ring, seconds, price);
        // Closing the dialog and pressing "No thanks" call different manager methods. The buttons'
        // row takes 400 + 16 + 440 = 856 of the 980 width.
        Root = Gui.Dialog(
                "Keep going?",
                980,
                Gui.Row(40, hint, clock),
                Gui.Row(16, AdButton, CoinsButton),
                Gui.SmallButton("No thanks", () => Manager.ReviveNoThanks()).OnKey(Key.N))
            .Closable(() => Manager.OnClickCloseRevive())
            .With(new RevivePanel { ImageT = hint })
            .WhenShown(() => HighWaySounds.Instance?.PlayPlopInSoundEffect())
            .Inactive();
    }

    public Node Root { get; }
    public Node CoinsButton { get; }
    public Node AdButton { get; }
    public Image Ring { get; }
    public Label Seconds { get; }
    public Label Price { get; }

    private static HighwayManager Manager => HighwayManager.instance;

    /// <summary>A free revive costs no coins, so its button shows no coin; the caption then stands alone in the middle.</summary>
    private sealed class CoinForAPrice(Label price, Node coin) : Component
    {
        /// <summary>
        /// Tests the first character only: "250" and "0" show the coin, while a word, an empty text
        /// or null hides it.
        /// </summary>
        protected override void OnLateFrame() => coin.Active = price.Text is [>= '0' and <= '9', ..];
    }
}
