namespace Chicane.Platform.Ads;

/// <summary>What is asked for when a native ad is loaded.</summary>
public sealed record NativeAdOptions(MediaAspect MediaAspect = MediaAspect.Any, AdPosition AdChoices = AdPosition.TopRight);
