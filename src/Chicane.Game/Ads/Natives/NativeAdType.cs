namespace Chicane.Game.Ads.Natives;

/// <summary>The network's two templates: a strip, and a card with a picture.</summary>
public enum NativeAdType
{
    SmallBannerNative,
    MediumRectNative,
}
