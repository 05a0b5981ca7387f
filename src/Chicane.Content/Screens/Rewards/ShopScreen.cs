using Chicane.Content.Screens.Garage;
using Chicane.Content.Screens.Home;
using Chicane.Content.Screens.Modes;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Progression.Rewards;
using Chicane.Game.Progression.Shop;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Audio.Triggers;
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Modes;

namespace Chicane.Content.Screens.Rewards;

/// <summary>The shop panel: free coins, and the tracks.</summary>
public static class ShopScreen
{
    public static void AddTo(HomeMenu menu)
    {
        var shop = TrackOffers(menu.Invoker, menu.General);
        var tracks = Gui.Panel("Tracks", 1290, Gui.Row(20, Enum.GetValues<TrackType>().Select(track => Track(track, shop))));
        var notice = SpinScreen.NoAdNotice();
        var panel = menu.Ring.Shop;
        panel.Screen.With(Gui.Row(30, FreeCoins(notice), tracks).At(Anchor.Center, y: -8).SlidesIn(0, -80), notice);
        panel.Root.With(shop.Node);
    }

    /// <summary>The buying of tracks, on a canvas that holds its dialogs.</summary>
    public static TrackShop TrackOffers(SceneInvoker invoker, UIBase announcer)
    {
        TrackShop shop = null!;
        var picture = Gui.Icon(null).Fill(8).Out(out Image image);
        image.Fit = ImageFit.Cover;
        var confirm = Gui.Dialog(
                "Buy this track?",
                920,
                Gui.Well(640, 360, picture),
                Gui.Row(12, Gui.Heading("", 60).Tinted(Palette.Coin).Out(out Label price), Gui.Icon(Icons.Coin, 72)),
                Gui.PrimaryButton("Confirm", () => shop.Confirm(), Icons.Tick).OnKey(Key.Enter))
            .Closable(() => shop.Close())
            .With(new PanelOpenSound())
            .Inactive()
            .WhenShown(() => image.Sprite = ArcadePage.PictureOf(Enum.Parse<TrackType>(shop.Name)));
        shop = new TrackShop
        {
            SceneInvoker = invoker,
            UIController = announcer,
            ConfirmPannel = confirm,
            price = price,
            NotEnoughCredit = GarageParts.NotEnough(
                "Not enough coins",
                "Win races and collect rewards to earn more.",
                () => shop.Close()),
        };
        Gui.Screen("TrackOffers", MenuOrder.Dialog, confirm, shop.NotEnoughCredit).With(shop);
        return shop;
    }

    private static Node Track(TrackType track, TrackShop shop)
    {
        var card = Gui.Card(
            ArcadePage.CaptionOf(track),
            ArcadePage.PictureOf(track),
            () => shop.LoadThisMap($"{track}"),
            fit: ImageFit.Cover)
            .Sized(380, 456)
            .OnKey(Key.Digit1 + (int)track)
            .Out(out CardView view);

        // The padlock alone would not hide this, so it goes with the lock's state.
        var race = Gui.Badge("Race", Tone.Confirm).At(Anchor.Bottom, y: 14);
        view.Window.With(race);
        view.Lock.With(new Enable_Disable { Object = race })
            .With(Gui.Row(8, Gui.Icon(Icons.Coin, 64), Gui.Number().Out(out Label price)).At(Anchor.Bottom, y: 24));
        return card.With(new TrackDisplayed { mapname = $"{track}", Lock = view.Lock, price = price });
    }

    private static Node FreeCoins(Node notice)
    {
        // The shop's main action, so it is the one yellow button, with the video's mark to say what it costs.
        var watch = Gui.Button("Free", icon: Icons.VideoAd, tone: Tone.Primary).Named("Free coins video").Wide(400)
            .At(Anchor.Center)
            .OnKey(Key.Enter);
        var wait = Gui.Well(360, 84, Gui.Number("Free").Fill(20, 4).Out(out Label time)).At(Anchor.Center, y: 4);
        var support = Gui.SmallButton("Watch an ad for us").Wide(460);
        var rules = new FreeCoinsPanel
        {
            WatchAdButton = watch,
            VideoTime = time,
            staticadbutton = support,
            NO_AD_Avaliable = notice,
        };
        watch.OnClick(rules.WatchRewardedAd);
        support.OnClick(rules.WatchInterstetialRewardedAd);
        return Gui.Panel(
                "Free coins",
                520,
                Gui.RewardBurst(Icons.CoinPile, $"+{FreeCoinsPanel.Coins}", out _, 228),
                Gui.Group("Offer", wait, watch).High(116),
                support)
            .With(rules);
    }
}
