/*
 * Gives banners and native ads one overlay at a time and turns its per-frame Seen event into a
 * single impression and payment. Subclasses create the overlay and make it visible; Destroy
 * removes it.
 */
namespace Chicane.Platform.Ads.Local;

/// <summary>An ad that lies over the running game, and pays when it is first seen.</summary>
internal abstract class LocalOverlayAd(LocalAdNetwork network, long priceMicros) : LocalAd(network, priceMicros)
{
    private bool _wasSeen;

    public event Action? ImpressionRecorded;

    protected AdOverlay? Overlay { get; private set; }

    public override void Destroy()
    {
        base.Destroy();
        RemoveOverlay();
    }

    protected void CreateOverlay(string name, Node content, AdSize size, AdPlacement placement)
    {
        RemoveOverlay();
        Overlay = AdOverlay.Create(name, content, size, placement);
        Overlay.Seen += RecordImpression;
    }

    private void RemoveOverlay()
    {
        if (Overlay.IsAlive)
        {
            Overlay.IsVisible = false;
            Overlay.Node.Destroy();
        }

        Overlay = null;
    }

    private void RecordImpression()
    {
        // The flag belongs to the ad, not the overlay, so a banner that is loaded again or a
        // native ad rendered twice still pays once.
        if (!_wasSeen)
        {
            _wasSeen = true;
            Log.GuardEach(ImpressionRecorded);
            Pay();
        }
    }
}
