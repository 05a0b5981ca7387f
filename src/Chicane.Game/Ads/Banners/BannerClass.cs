using Chicane.Platform.Ads;

namespace Chicane.Game.Ads.Banners;

/// <summary>One requested banner. It stays, shown or hidden, until its load fails or the game quits.</summary>
public sealed class BannerClass(string id, BannerType type, IBannerView view)
{
    /// <summary>The registry key.</summary>
    public string ID => id;

    public BannerType AdType => type;

    public IBannerView Ad => view;

    public bool IsLoaded { get; internal set; }

    public bool IsShowAfterLoad { get; internal set; }

    public void Remove()
    {
        (IsLoaded, IsShowAfterLoad) = (false, false);
        view.Destroy();
    }
}
