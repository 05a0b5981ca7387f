using Chicane.Content.Screens.Modes;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Home;

namespace Chicane.Content.Screens.Home;

/// <summary>
/// The pop-ups that invite the player to a mode: the challenges, the crush mode, and the arcade's three tracks.
/// </summary>
public static class ModePopUps
{
    /// <param name="modes">Where a pop-up leads, with its mode put forward.</param>
    public static Node[] Build(ModeScreen modes, out Node nativeAd)
    {
        var ad = nativeAd = OnboardingScreens.NativeAd();
        return
        [
            PopUp(ModeCard.Challenges, modes, ad),
            PopUp(ModeCard.Crush, modes, ad),
            .. Enum.GetValues<TrackType>()
                .Select(track => PopUp(ModeCard.Arcade with { Picture = ArcadePage.PictureOf(track) }, modes, ad)),
        ];
    }

    private static Node PopUp(ModeCard mode, ModeScreen modes, Node nativeAd)
    {
        var picture = Gui.Icon(mode.Picture).Fill(8).Out(out Image image);
        image.Fit = ImageFit.Cover;
        var dialog = Gui.Dialog(
            "Try this mode",
            OnboardingScreens.DialogWidth,
            Gui.Well(780, 400, picture, Gui.Heading(mode.Name, 80).Wide(720).At(Anchor.Bottom, y: 20).Tinted(Palette.Coin)),
            Gui.Body(mode.Blurb),
            Gui.PrimaryButton("Play now", icon: Icons.Play).OnKey(Key.Enter).Out(out Node play));
        play.OnClick(() => dialog.Active = false)
            .OnClick(() => modes.PutForward(mode.Name))
            .OnClick(() => HomeUI.Instance.ShowMode(isShowAd: true));
        dialog.Get<DialogView>().Exited.Add(() =>
        {
            nativeAd.Active = false;
            HomeUI.Instance.ResetCameraSettinsBeforeMainMenu();
        });

        // The dimmer stops catching clicks beside a native ad, but the menu behind must still wait for an answer.
        dialog.With(Gui.Dimmer(0).Out(out Node guard));
        guard.SiblingIndex = 1;
        return dialog.Closable().Inactive();
    }
}
