/*
 * Works out from a stored flag whether the game has run before, and in a first run replaces the
 * built-in ad switches with the remote ones. StartFetching drives this: it settles FirstSession,
 * then reads and parses the remote text. The results are static, so other code can read them
 * without holding the component, which itself survives scene changes.
 */
using Chicane.Game.Services.Analytics;
using Chicane.Game.Services.Crash;
using Chicane.Platform.Device;

namespace Chicane.Game.Services.RemoteConfig.FirstSession;

/// <summary>Knows whether this is the player's first session, and reports how the last one ended.</summary>
public sealed class RemoteConfigJson : Component
{
    private const string RecordedPref = "FirstAdCallign";

    public static bool FirstSession { get; private set; }

    public static FirstSessionAdCalling AdCallign { get; private set; } = new();

    /// <summary>
    /// The read takes what the manager holds at that moment and does not wait for a fetch, so an
    /// early call gets the registered default.
    /// </summary>
    public void StartFetching()
    {
        _FirstSession();
        if (!FirstSession)
        {
            return;
        }

        try
        {
            var text = RemoteConfigManager_Firebase.Instance?.GetRemoteConfig("FirstSessionAds");
            // When parsing gives null or throws, nothing is assigned and the built-in switches
            // stay.
            if (LenientJson.Parse<FirstSessionAdCalling>(text) is { } switches)
            {
                AdCallign = switches;
                Log.Info($"{switches.AppOpenBeforeOnboarding}{switches.AppopenAfterOnboarding}{switches.InterPauseFail}");
            }
            else
            {
                Log.Warning("featureFlags key not found or empty");
            }
        }
        catch (System.Text.Json.JsonException exception)
        {
            Log.Error($"The remote value FirstSessionAds is malformed: {exception.Message}");
        }
    }

    /// <summary>
    /// The flag is read before it is set, so a second call in the same run finds it and turns
    /// FirstSession false.
    /// </summary>
    public void _FirstSession()
    {
        FirstSession = Prefs.GetInt(RecordedPref) == 0;
        if (FirstSession)
        {
            Prefs.SetFlag(RecordedPref);
        }

        Log.Info(FirstSession ? "FirstSessionAds true" : "FirstSessionAds false");
    }

    public void EventForExitReason()
    {
        if (ExitInfoChecker.GetReason() is var reason and not ExitReason.REASON_NOT_DEFINED)
        {
            FirebaseAnalyticsManager.Instance?.SendAnalytics("Exit_Reason", "myParameter", reason.ToString());
        }
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
