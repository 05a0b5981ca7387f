/*
 * Builds the whole node tree of one full-screen ad, for the product that the showing's creative
 * number picks. The one showing ties the parts together: the clock is made from it and gives both
 * exits their Close, while the status component reads it each frame to drive the countdown, the
 * bar and the exits. Clock, status and jingle all sit on the screen's root node.
 */
using Chicane.Content.Sounds;
using Chicane.Engine.Audio;
using Chicane.Game.UI.Audio;
using Chicane.Platform.Ads.Local;

namespace Chicane.Content.Ads;

internal sealed partial class AdScreens
{
    /// <summary>
    /// X and Y are fractions of the screen and Z is the icon's size. Z also feeds the pulse: 60
    /// gives 1 and 110 about 1.8, so the sparkles don't beat together.
    /// </summary>
    private static readonly Vector3[] Sparkles =
        [new(0.05f, 0.76f, 70), new(0.48f, 0.86f, 96), new(0.05f, 0.13f, 110), new(0.5f, 0.16f, 60), new(0.95f, 0.36f, 80)];

    public Node FullScreen(FullScreenShowing showing)
    {
        var product = Product.Numbered(showing.Creative);
        var clock = new FullScreenAdClock(showing);
        // Hidden until the product's button is clicked; that click is reported to the showing
        // first, and then this toast appears.
        var madeUp = Gui.Toast("This product is made up.", Icons.Info).At(Anchor.Bottom, y: 110).Inactive();
        var pitch = Gui.Column(
            34,
            AdParts.Title(product, 150).Sized(880, 170).SlidesIn(900, 0, 0.15f),
            AdParts.Slogan(product, 66).Sized(800, 170).SlidesIn(1000, 0, 0.3f),
            Gui.ConfirmButton(product.Action, showing.Click + (Action)(() => madeUp.Active = true)).Sized(500, 136)
                .Silent().PopsIn(0.55f));
        var notice = AdParts.Countdown(out var caption);
        var close = AdParts.CloseButton(clock.Close);
        var leave = Gui.PrimaryButton("Continue", clock.Close).OnKey(Key.Enter).At(Anchor.BottomRight, -60, 70).Silent();
        notice.With(Gui.Bar(out var progress, Palette.Primary, amount: 0, width: 540, height: 34).At(Anchor.Bottom, -10, -26));
        // The status holds the same nodes that are placed in the screen below. Continue is
        // switched off here and comes on only once the showing is complete.
        var status = new FullScreenAdStatus
        {
            Showing = showing,
            Notice = notice,
            Caption = caption,
            Close = close.Get<Button>(),
            Continue = leave.PopsIn().Inactive(),
            Progress = progress,
        };
        var jingle = new AudioSource
        {
            Clip = Sfx.AdJingle,
            PlayOnEnable = true,
            IgnorePause = true,
            Volume = SoundManager.StoredEffectsVolume,
        };

        return Gui.Screen(
                "FullScreenAd",
                CoverOrder,
                AdParts.Ground(product),
                AdParts.Showcase(product).Sized(780).CenteredAt(Anchor.Center, -470, 10).PopsIn(),
                Gui.Group("Sparkles", Sparkles.Select(Sparkle)),
                pitch.CenteredAt(Anchor.Center, 430, 10),
                Gui.Row(18, AdParts.Mark(56), Gui.Text(showing.Network, 34)).At(Anchor.TopLeft, Gui.Margin, -Gui.Margin),
                notice,
                close,
                leave,
                madeUp)
            .With(clock, status, jingle);
    }

    private static Node Sparkle(Vector3 place) =>
        Gui.Icon(Icons.Sparkle, place.Z).CenteredAt(new Vector2(place.X, place.Y)).Pulsing(0.3f, place.Z / 60);
}
