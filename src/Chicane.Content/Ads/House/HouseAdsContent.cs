/*
 * Builds the cross-promotion node: a handler and its companion component, with an inactive picture
 * screen and an inactive video screen as children. Both screens come from the same Screen helper,
 * and their close buttons call back into the one handler. IconSlot stands apart from these and is
 * placed by the menus that want it.
 */
using Chicane.Engine.Video;
using Chicane.Game.Services.CrossPromotion;
using Chicane.Game.Services.CrossPromotion.Views;

namespace Chicane.Content.Ads.House;

/// <summary>The cross-promotion managers with their two full-screen screens, and the slot that menus can carry.</summary>
public static class HouseAdsContent
{
    /// <summary>
    /// One above the full-screen native panel, and still 98 below the networks' overlay.
    /// </summary>
    private const int Order = AdsContent.CurtainOrder + 2;

    /// <summary>The screens that may have an <see cref="IconSlot"/>.</summary>
    internal static readonly Screen_Name[] IconScreens = [Screen_Name.QuitPanel];

    /// <summary>
    /// Must stay below IconScreens: static fields are initialised in the order they are written, so
    /// placed above it this would capture null. Only the icon kinds are tied to screens.
    /// </summary>
    private static readonly PreDefineData Placements = new(
        [new(UTM_Type.icon, IconScreens), new(UTM_Type.interstitial)],
        [new(UTM_Video_Type.iconvideo, IconScreens), new(UTM_Video_Type.interstitialvideo), new(UTM_Video_Type.rewardedvideo)]);

    public static Node Managers()
    {
        // Made before the screens, whose close buttons bind to its methods.
        var handler = new UTM_Handler { Placements = Placements };
        return new Node("CrossPromotion").With(handler, new UTM_Class()).With(PictureScreen(handler), VideoScreen(handler));
    }

    /// <summary>A square that shows the icons of the publisher's other games by turns.</summary>
    public static Node IconSlot(Screen_Name screen, int index = 0, float size = 170)
    {
        var slot = new Node("HouseAd").Fill(10).With(
            new Image { Sprite = Icons.Gift, Fit = ImageFit.Contain },
            new Button(),
            new CrossPromitionGeneric { type = UTM_Generic_Type.icon, screenName = screen, iconIndex = index });
        // The mark is a sibling of the slot's node, so it stays whatever picture the slot shows.
        return Gui.Well(size, size, slot, AdParts.Mark(30).At(Anchor.TopLeft, 4, -4));
    }

    private static Node PictureScreen(UTM_Handler handler) => Screen(
        "interstitialUTM",
        new Node("Picture").Fill().With(
            new Image { Fit = ImageFit.Contain }, new Button(), new CrossPromitionAD { type = UTM_Type.interstitial }),
        CloseButton(handler.CloseInterstitialStatic));

    private static Node VideoScreen(UTM_Handler handler)
    {
        var countdown = AdParts.Countdown(out var caption).Named("rewardtxtBG");
        var close = CloseButton(handler.CloseVideo);
        var player = new VideoPlayer { Fit = ImageFit.Contain };
        // Takes the very nodes that are placed below: the whole countdown, but only the Button
        // component of the close node.
        var view = new CrossPromitionVideoAD
        {
            videoPlayer = player,
            crossButton = close.Get<Button>(),
            rewardTxtBG = countdown,
            rewardWaitingTxt = caption,
        };
        return Screen(
            "videoUTM",
            new Node("Video").Fill().With(player, new Button(), view),
            Gui.Group("interactableArea", countdown, close));
    }

    private static Node CloseButton(Action close) => AdParts.CloseButton(close).Named("crossBtn").OnKey(Key.Escape, Key.Enter);

    /// <summary>
    /// The controls come last so that they lie over the creative, whose button fills the screen and
    /// would otherwise cover them.
    /// </summary>
    private static Node Screen(string name, Node creative, Node controls) =>
        Gui.Screen(name, Order, Gui.Dimmer(1), creative, AdParts.Mark(56).At(Anchor.TopLeft, Gui.Margin, -Gui.Margin), controls)
            .Inactive();
}
