using Chicane.Content.Sounds;
using Chicane.Engine.Audio;
using Chicane.Game.UI.Audio;
using Chicane.Platform.Ads.Local;

namespace Chicane.Content.Ads;

internal sealed partial class AdScreens
{
    private static readonly Vector3[] Sparkles =
        [new(0.05f, 0.72f, 70), new(0.44f, 0.84f, 96), new(0.08f, 0.2f, 110), new(0.43f, 0.14f, 60), new(0.93f, 0.2f, 80)];

    public Node FullScreen(FullScreenShowing showing)
    {
        var product = Product.Numbered(showing.Creative);
        var clock = new FullScreenAdClock(showing);
        var madeUp = Gui.Toast("This product is made up.", Icons.Info).At(Anchor.Bottom, y: 110).Inactive();
        var pitch = Gui.Column(
            34,
            AdParts.Title(product, 150).Sized(880, 170).SlidesIn(900, 0, 0.15f),
            AdParts.Slogan(product, 66).Sized(800, 170).SlidesIn(1000, 0, 0.3f),
            Gui.ConfirmButton(product.Action, showing.Click + (Action)(() => madeUp.Active = true)).Sized(500, 136).Silent().PopsIn(0.55f));
        var status = new FullScreenAdStatus
        {
            Showing = showing,
            Caption = Gui.Glass(560, 92, Gui.Text("", 42).Fill(30, 0)).At(Anchor.TopRight, -180, -46).Out(out var notice).GetInChildren<Label>(),
            Notice = notice,
            Close = Gui.CloseButton(clock.Close).At(Anchor.TopRight, -Gui.Margin, -Gui.Margin).Silent().Out(out var close).Get<Button>(),
            Continue = Gui.PrimaryButton("Continue", clock.Close).OnKey(Key.Enter).At(Anchor.BottomRight, -60, 70).Silent().PopsIn().Inactive(),
            Progress = Gui.Surface(null, Color.White).At(Anchor.Bottom).FillWidth().High(16).Out(out var bar).Get<Image>(),
        };

        return Gui.Screen(
                "FullScreenAd",
                CoverOrder,
                AdParts.Ground(product),
                AdParts.Showcase(product).Sized(780).CenteredAt(Anchor.Center, -470, 10).PopsIn(),
                Gui.Group("Sparkles", Sparkles.Select(Sparkle)),
                pitch.CenteredAt(Anchor.Center, 430, 40),
                Gui.Row(18, AdParts.Mark(56), Gui.Text(showing.Network, 34)).At(Anchor.TopLeft, Gui.Margin, -Gui.Margin),
                bar,
                notice,
                close,
                status.Continue,
                madeUp)
            .With(clock, status, new AudioSource { Clip = Sfx.AdJingle, PlayOnEnable = true, IgnorePause = true, Volume = SoundManager.StoredEffectsVolume });
    }

    private static Node Sparkle(Vector3 place) =>
        Gui.Icon(Icons.Sparkle, place.Z).CenteredAt(new Vector2(place.X, place.Y)).Pulsing(0.3f, place.Z / 60);
}
