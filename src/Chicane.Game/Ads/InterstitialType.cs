namespace Chicane.Game.Ads;

/// <summary>A video interstitial, or the still one that serves when memory is short.</summary>
public enum InterstitialType
{
    interstitial,
    interstitialStatic,
}
