/*
 * Plays a loaded ad over the game, once. Show covers the game with the network's screen: Present
 * reports the opening and the payment as the cover is built, and Finish reports the outcome when
 * it is gone. The reward depends on the seconds counted in the shared FullScreenShowing.
 */
namespace Chicane.Platform.Ads.Local;

internal sealed class LocalFullScreenAd(LocalAdNetwork network, AdFormat format)
    : LocalAd(network, PriceOf(format)), IFullScreenAd
{
    private bool _isUsed;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public AdFormat Format => format;

    // Nothing local goes stale with time.
    public bool IsExpired => IsDestroyed || _isUsed;

    public void Show(Action? rewardEarned = null)
    {
        if (IsExpired)
        {
            App.Post(() => FailedToShow?.Invoke("The ad has been used."));
            return;
        }

        // Set before the network is asked, so a refused show uses the ad up as well.
        _isUsed = true;
        if (Network.AdmitShow(() => FailedToShow?.Invoke("The ad could not be shown.")))
        {
            var showing = new FullScreenShowing(format, Network.TakeCreative(), Network.Name, Click);
            App.Cover(() => Present(showing), () => Finish(showing, rewardEarned));
        }
    }

    private static long PriceOf(AdFormat format) => format switch
    {
        AdFormat.AppOpen => 3_000,
        AdFormat.Interstitial => 6_000,
        _ => 12_000,
    };

    private Node Present(FullScreenShowing showing)
    {
        Open();
        Pay();
        return Network.Screens.FullScreen(showing);
    }

    private void Finish(FullScreenShowing showing, Action? rewardEarned)
    {
        // A rewarded ad can be left early: closed after 3 of its 5 seconds it is not complete, and
        // only Closed follows.
        if (showing is { IsRewarded: true, IsComplete: true })
        {
            Log.Guard(rewardEarned);
        }

        Log.GuardEach(Closed);
    }
}
