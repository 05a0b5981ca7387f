/*
 * Builds the first-run dialogs and the ad places on one canvas, with everything inactive at first.
 * HomeMenu hands the dialogs to HomeUI, and their main buttons report back through
 * HomeUI.Instance.PanelToOpen, so the sequence is decided there and not here. The static NativeAd
 * also supplies ad places to the home menu and the mode pop-ups.
 */
using Chicane.Content.Ads;
using Chicane.Content.Cars;
using Chicane.Content.Drivers;
using Chicane.Content.Screens.Settings;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Home;
using Chicane.Game.UI.Settings;

namespace Chicane.Content.Screens.Home;

/// <summary>What a new player sees first: the choice of language, the free car and driver, and the ads beside them.</summary>
public sealed class OnboardingScreens
{
    /// <summary>Leaves the top right corner to the large banner.</summary>
    public const float DialogWidth = 900;

    private static readonly Picture StandingDriver =
        new Snapshot("First driver", 400, 480, () => DriverLooks.Standing(Defaults.DefaultCharacterTag).Root)
        {
            Yaw = 20,
            Pitch = 6,
            Fill = 0.98f,
        };

    public OnboardingScreens(LanguageChanger changer)
    {
        // The shared references and their car database must be in place before this object is
        // constructed.
        var car = ScriptableObjectReferences.Instance.CarsDatabaseScriptable.GetCarDetails(Defaults.DefaultCarTag);
        Language = LanguageDialog(changer);
        CarClaim =
            Claim("Free car", CarLooks.Picture(Defaults.DefaultCarTag), car.DisplayName, "Your first ride is on the house.");
        DriverClaim = Claim("Free driver", StandingDriver, Defaults.DefaultCharacterTag, "He cannot wait to race.");
        FullScreenAdLoading = Gui.Group("AdLoading", Gui.Backdrop(), Gui.Heading("Loading...")).Inactive();
        // The slot's bottom inset of 230 leaves a strip free for the Continue button.
        FullScreenAd = Gui.Group(
            "FullScreenAd",
            Gui.Backdrop(),
            AdsContent.NativeSlot().Fill(160, 60, 160, 230),
            Gui.PrimaryButton("Continue", CloseFullScreenAd).OnKey(Key.Enter, Key.Escape).At(Anchor.Bottom, y: Gui.Margin))
                .Inactive();
        // Both this canvas and the wanted child have to be activated before anything shows, as
        // each starts inactive.
        Root = Gui.Screen(
            "Onboarding", MenuOrder.Onboarding, Language, CarClaim, DriverClaim, SideAd, FullScreenAdLoading, FullScreenAd)
            .Inactive();
    }

    public Node Root { get; }

    public Node Language { get; }

    public Node CarClaim { get; }

    public Node DriverClaim { get; }

    public Node SideAd { get; } = NativeAd();

    public Node FullScreenAdLoading { get; }

    public Node FullScreenAd { get; }

    /// <summary>An inactive place for a native ad, to the right of a dialog.</summary>
    public static Node NativeAd() => AdsContent.NativeSlot().Sized(440, 560).At(Anchor.Right, -24).Inactive();

    /// <summary>
    /// The caption is also the argument that HomeUI receives, so rewording a button changes which
    /// request is sent. Both claim dialogs send "Claim". Escape does the same as Enter and skips
    /// nothing.
    /// </summary>
    private static Node NextButton(string caption, Sprite icon) =>
        Gui.PrimaryButton(caption, () => HomeUI.Instance.PanelToOpen(caption), icon).Wide(560).OnKey(Key.Enter, Key.Escape);

    private static Node LanguageDialog(LanguageChanger changer)
    {
        // A tab's position is the number passed to the changer, so the order of LanguageNames.Own
        // carries meaning. Index 0 answers to the digit 1, index 2 to the digit 3.
        Node[] choices =
            [.. LanguageNames.Own.Select((name, index) => Gui.Tab(name, () => changer.LanguageChanged(index)).OnKey(Key.Digit1 + index))];
        var lights = new TabBar { Tabs = [.. choices.Select(choice => choice.Get<ButtonView>())] };
        foreach (var (index, choice) in choices.Index())
        {
            // Each language is written in its own words, which must stay the same whatever
            // language is chosen.
            choice.GetInChildren<Label>().Translates = false;
            choice.OnClick(() => lights.Light(index));
        }

        // Lights the first tab without calling the changer, so the language itself is not touched
        // until a tab is clicked.
        lights.Light(0);
        return Gui.Dialog(
            "Language",
            DialogWidth,
            Gui.Icon(Icons.Language, 116).Rocking(6, 2.4f),
            Gui.Grid(2, new Vector2(380, 110), 22, choices).With(lights),
            NextButton("Continue", Icons.Tick)).Inactive();
    }

    private static Node Claim(string title, Picture prize, string name, string remark)
    {
        var burst = Gui.RewardBurst(Sprite.From(prize), name, out var picture, 460);
        // The burst creates the picture itself, so its size and place can be set only afterwards.
        picture.Node.Sized(580, 380).CenteredAt(Anchor.Center, y: 52);
        // Adds the sound to a button that already reports to HomeUI. The audio instance is looked
        // up on the click.
        var claim = NextButton("Claim", Icons.Gift).OnClick(() => PlayTheAudioHome.Instance.Play_Claim_UnlockedSound());
        return Gui.Dialog(title, DialogWidth, burst, Gui.Body(remark), claim).Inactive();
    }

    /// <summary>
    /// Leaves the canvas itself active and resets the camera as the mode pop-ups do on closing.
    /// </summary>
    private void CloseFullScreenAd()
    {
        FullScreenAd.Active = false;
        HomeUI.Instance.ResetCameraSettinsBeforeMainMenu();
    }
}
