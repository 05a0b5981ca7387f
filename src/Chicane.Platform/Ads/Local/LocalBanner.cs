/*
 * Runs one banner from request to removal. Load asks the network, whose answer on a later frame
 * builds the overlay. Show, Hide and MoveTo store their value as well as applying it, so calls
 * made before the answer still count.
 */
namespace Chicane.Platform.Ads.Local;

internal sealed class LocalBanner(LocalAdNetwork network, string unitId, AdSize size, AdPlacement placement)
    : LocalOverlayAd(network, priceMicros: 400), IBannerView
{
    private AdPlacement _placement = placement;
    private bool _isHidden;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public Vector2? SizeInPixels => IsDestroyed ? null : size.InPixels();

    public void Load() => Network.Request("Banner", unitId, error =>
    {
        // The banner may have been destroyed while the request was under way; an overlay created
        // now would outlive it.
        if (IsDestroyed)
        {
            return;
        }

        if (error is not null)
        {
            LoadFailed?.Invoke(error);
            return;
        }

        var pixels = size.InPixels();
        CreateOverlay("BannerAd", Network.Screens.Banner(Network.TakeCreative(), pixels.X / pixels.Y, Click), size, _placement);
        // A new overlay begins hidden, so this call is what makes the banner appear, unless Hide
        // was called earlier.
        SetHidden(_isHidden);
        Loaded?.Invoke();
    });

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public void MoveTo(AdPlacement placement)
    {
        _placement = placement;
        Overlay?.Placement = placement;
    }

    private void SetHidden(bool hidden)
    {
        _isHidden = hidden;
        Overlay?.IsVisible = !hidden;
    }
}
