namespace Chicane.Platform.Ads;

/// <summary>What an impression paid, in millionths of the currency.</summary>
public readonly record struct AdValue(long Micros, string CurrencyCode);
