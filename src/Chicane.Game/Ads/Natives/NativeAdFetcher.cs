namespace Chicane.Game.Ads.Natives;

/// <summary>A marker with no behaviour, for a node that belongs to a native ad.</summary>
public sealed class NativeAdFetcher : Component;
