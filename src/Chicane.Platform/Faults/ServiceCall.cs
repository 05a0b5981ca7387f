namespace Chicane.Platform.Faults;

/// <summary>The requests to outside services that can be told to go wrong.</summary>
public enum ServiceCall
{
    DependencyCheck,
    RemoteFetch,
    RemoteActivation,
    GameAnalyticsStart,
    ReviewRequest,
    ReviewLaunch,
    Consent,
    PrimaryAdsStart,
    PrimaryAdLoad,
    PrimaryAdShow,
    SecondAdsStart,
    SecondAdLoad,
    SecondAdShow,
}
