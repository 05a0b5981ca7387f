/*
 * Draws a native ad when the game asks for it; rendering again replaces the previous overlay.
 */
namespace Chicane.Platform.Ads.Local;

internal sealed class LocalNativeAd(LocalAdNetwork network, NativeAdOptions options)
    : LocalOverlayAd(network, priceMicros: 900), INativeAd
{
    /// <summary>
    /// Taken once per ad, so every Render shows the same creative.
    /// </summary>
    private readonly int _creative = network.TakeCreative();

    public void Render(NativeTemplateStyle style, AdSize size, AdPlacement placement)
    {
        if (!IsDestroyed)
        {
            // At least one pixel each way keeps the shape finite: 300 by 0 gives 300 / 1.
            var pixels = Vector2.Max(size.InPixels(), Vector2.One);
            CreateOverlay(
                "NativeAd", Network.Screens.Native(_creative, pixels.X / pixels.Y, style, options, Click), size, placement);
            Overlay!.IsVisible = true;
        }
    }

    public void Hide() => Overlay?.IsVisible = false;
}
