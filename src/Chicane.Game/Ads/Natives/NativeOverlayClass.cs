using Chicane.Platform.Ads;

namespace Chicane.Game.Ads.Natives;

/// <summary>One requested native ad. It is shown again and again until a reload rule retires it.</summary>
public sealed class NativeOverlayClass(string id)
{
    /// <summary>The registry key.</summary>
    public string ID => id;

    public INativeAd? Ad { get; private set; }

    public bool IsLoaded => Ad is not null;

    public bool IsShowing { get; internal set; }

    /// <summary>It has been clicked.</summary>
    public bool IsCTR { get; internal set; }

    public int NumberOfImpression { get; private set; }

    public void Loaded(INativeAd ad) => Ad = ad;

    public void Remove()
    {
        var ad = Ad;
        (Ad, IsShowing, IsCTR, NumberOfImpression) = (null, false, false, 0);
        ad?.Destroy();
    }

    internal void CountImpression() => (IsShowing, NumberOfImpression) = (true, NumberOfImpression + 1);
}
