/*
 * Lays out a dark background behind a banner and keeps it fitted to the window. ShowBlackBg just
 * records the banner and makes the background visible; the layout follows in OnLateFrame, which
 * repeats it whenever the window's size has changed. MarginsFor does the arithmetic without
 * touching any state.
 */
using Chicane.Game.Foundation.Utilities;
using Chicane.Platform;
using Chicane.Platform.Ads;

namespace Chicane.Game.Ads.Banners;

/// <summary>Keeps a dark box behind the banner, a little larger on the sides that face into the window.</summary>
public sealed class BannerHolder : Component
{
    private const int SidePixels = 12;

    private (AdSize Size, AdPosition Position)? _banner;
    /// <summary>
    /// The window size of the last layout. Zero differs from any real size, so it forces a new
    /// layout.
    /// </summary>
    private Vector2 _laidOutFor;

    public static BannerHolder? Instance { get; private set; }

    public int extraPadding { get; init; } = 20;

    private static IBannerBackground Background => PlatformServices.Current.BannerBackground;

    /// <summary>The box's distances from the window's edges, in pixels; null for a banner in the centre.</summary>
    public static Edges? MarginsFor(AdPosition position, Vector2 banner, Vector2 window, int extraPadding)
    {
        // For a window of 1000 by 600, a banner of 320 by 50 and a padding of 20, far is 600 - 22
        // - 50 = 528, both is 500 - 160 - 12 = 328 and one is 1000 - 320 - 12 = 668. At the top,
        // the box is then 344 wide and 72 high. Halves are cut to whole pixels.
        var far = (int)window.Y - ((extraPadding + 25) / 2) - (int)banner.Y;
        var both = ((int)window.X / 2) - (int)(banner.X / 2) - SidePixels;
        var one = (int)window.X - (int)banner.X - SidePixels;
        return position switch
        {
            AdPosition.Top => new Edges(both, 0, both, far),
            AdPosition.Bottom => new Edges(both, far, both, 0),
            AdPosition.TopLeft => new Edges(0, 0, one, far),
            AdPosition.TopRight => new Edges(one, 0, 0, far),
            AdPosition.BottomLeft => new Edges(0, far, one, 0),
            AdPosition.BottomRight => new Edges(one, far, 0, 0),
            _ => null,
        };
    }

    public void ShowBlackBg(AdSize size, AdPosition position)
    {
        (_banner, _laidOutFor) = ((size, position), Vector2.Zero);
        Background.IsVisible = true;
    }

    public void HideBlackBg()
    {
        _banner = null;
        Background.IsVisible = false;
    }

    protected override void OnCreate()
    {
        if (this.BecomeTheOne(Instance))
        {
            Instance = this;
        }
    }

    protected override void OnLateFrame()
    {
        if (_banner is var (size, position) && _laidOutFor != Display.Size)
        {
            _laidOutFor = Display.Size;
            RenderBannerBg(size, position);
        }
    }

    private void RenderBannerBg(AdSize size, AdPosition position)
    {
        // Clears the earlier caption first. For a centred banner the margins are null, so nothing
        // is shown in its place.
        Background.HideAll();
        if (MarginsFor(position, size.InPixels(), Display.Size, extraPadding) is { } margins)
        {
            Background.Margins = margins;
            // A top margin of zero marks a banner at the window's top edge, so the caption goes to
            // the box's lower side. For a bottom banner the margin is far, and the caption goes on
            // top.
            Action showCaption = margins.Top == 0 ? Background.ShowBottomLarge : Background.ShowTopLarge;
            showCaption();
        }
    }
}
