namespace Chicane.Game.Services.RemoteConfig.FirstSession;

/// <summary>Which ads a player meets in the very first session.</summary>
public sealed record FirstSessionAdCalling(
    bool AppOpenBeforeOnboarding = true, bool AppopenAfterOnboarding = true, bool InterPauseFail = true);
