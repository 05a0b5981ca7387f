using Chicane.Game.Ads.Placements;
using Chicane.Game.UI.Audio.Triggers;

namespace Chicane.Content.Screens.Highway;

/// <summary>
/// The fuel pop-up, under the fuel gauge: a bar that runs out into a full-screen ad, and a cross that turns the ad down.
/// It lets clicks through round its cross, since the run goes on behind it.
/// </summary>
public static class FuelPopUp
{
    private const int Order = 12;

    /// <summary>Level with the fuel gauge's left edge, just below it.</summary>
    private static readonly Vector2 Place = new(Gui.Margin + 6, -220);

    public static Node Build()
    {
        AdPopUp? popUp = null;
        var close = Gui.IconButton(Icons.Cross, () => popUp?.Close(), Tone.Danger, 84)
            .Named("Close")
            .OnKey(Key.X)
            .Sounding(new ButtonBackPanel())
            .CenteredAt(Anchor.Right, -54, 10);
        var bar = Gui.Bar(out var fill, Palette.Secondary, width: 250, height: 30).At(Anchor.BottomLeft, 118, 22);
        var card = Gui.Glass(
                474,
                150,
                Gui.Icon(Icons.VideoAd, 92).CenteredAt(Anchor.Left, 60, 6),
                Gui.Body("A short ad is coming.", 32).Fill(118, 16, 104, 62),
                bar,
                close)
            .Named("FuelPopUp")
            .At(Anchor.TopLeft, Place.X, Place.Y)
            .PopsIn()
            .Inactive();
        popUp = new AdPopUp { targetImage = fill, closeBtn = close };
        popUp.onFillAmountZero.Add(popUp.AutoRewarded);

        // Whether or not an ad came, the run goes on without the pop-up.
        popUp.onFillAmountZero.Add(() => card.Active = false);
        card.With(popUp);
        return Gui.Screen("FuelPopUp", Order, card).With(new AdPopUpOnLowFuel { PopUp = popUp });
    }
}
