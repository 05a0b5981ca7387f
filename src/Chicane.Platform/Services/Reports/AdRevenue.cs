namespace Chicane.Platform.Services.Reports;

/// <summary>What one impression earned, in whole units of <paramref name="Currency"/>.</summary>
public readonly record struct AdRevenue(string MonetizationNetwork, string MediationNetwork, string Currency, double Revenue);
