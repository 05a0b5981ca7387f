/*
 * Gives each local network its own fault switches, so one can fail while the other works.
 * LocalAdNetwork reads its name, first creative and service calls from here.
 */
using Chicane.Platform.Faults;

namespace Chicane.Platform.Ads.Local;

/// <summary>What tells one local ad network from the other.</summary>
internal sealed record NetworkProfile(string Name, int FirstCreative, ServiceCall Start, ServiceCall Load, ServiceCall Show)
{
    public static NetworkProfile Primary { get; } =
        new("Billboard", 0, ServiceCall.PrimaryAdsStart, ServiceCall.PrimaryAdLoad, ServiceCall.PrimaryAdShow);

    public static NetworkProfile Second { get; } =
        new("Roadside", 2, ServiceCall.SecondAdsStart, ServiceCall.SecondAdLoad, ServiceCall.SecondAdShow);
}
