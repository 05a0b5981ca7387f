namespace Chicane.Platform.Ads.Local;

/// <summary>One showing of a full-screen ad, as its screen needs to know it.</summary>
public sealed class FullScreenShowing(AdFormat format, int creative, string network, Action clicked)
{
    public const float InterstitialSeconds = 3;
    public const float RewardSeconds = 5;

    public AdFormat Format => format;

    public int Creative => creative;

    public string Network => network;

    public bool IsRewarded => format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;

    /// <summary>How long it takes until the ad can be closed or, if it is rewarded, has paid.</summary>
    public float Duration => IsRewarded ? RewardSeconds : format == AdFormat.Interstitial ? InterstitialSeconds : 0;

    /// <summary>Real seconds for which the ad has been seen.</summary>
    public float Watched { get; internal set; }

    public bool IsComplete => Watched >= Duration;

    /// <summary>A rewarded ad can be left at any time, unpaid.</summary>
    public bool CanClose => IsRewarded || IsComplete;

    public void Click() => clicked();
}
