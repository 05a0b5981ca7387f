using Chicane.Platform.Ads;

namespace Chicane.Game.Ads.FullScreen;

/// <summary>One requested full-screen ad, from its request until it is closed or fails.</summary>
public sealed class AdvertisementGeneric(string id, AdvertisementType type)
{
    /// <summary>The registry key.</summary>
    public string ID => id;

    public AdvertisementType AdType => type;

    public IFullScreenAd? Ad { get; private set; }

    /// <summary>The network has delivered, and no show has claimed the ad yet.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Kept here and not with the manager, so that a second show cannot displace the first one's action.</summary>
    private Action<bool>? AfterAd { get; set; }

    public void Loaded(IFullScreenAd ad) => (Ad, IsLoaded) = (ad, true);

    internal void Claim(Action<bool>? afterAd) => (AfterAd, IsLoaded) = (afterAd, false);

    /// <summary>Tells the caller of the show how it ended, at most once.</summary>
    internal void Finish(bool succeeded)
    {
        (var action, AfterAd) = (AfterAd, null);
        action?.Invoke(succeeded);
    }
}
