using Chicane.Platform;
using Chicane.Platform.Device;

namespace Chicane.Game.Services.Crash;

/// <summary>Tells why the previous run of the game ended.</summary>
public static class ExitInfoChecker
{
    private const string AskedBeforePref = "FetchingFirstTime";

    private const string Fallback = """
        {
            "reason": 17,
            "timestamp": 1716982735143,
            "status": 0,
            "importance": 100
        }
        """;

    /// <summary>Not defined on the first call ever, and whenever the record is missing or unreadable. Never throws.</summary>
    public static ExitReason GetReason()
    {
        try
        {
            return ReadReason();
        }
        catch (Exception e)
        {
            // Runs from the analytics ready callback: any failure of a platform's record must stay here.
            Log.Warning($"Exit reason unreadable: {e.Message}");
            return ExitReason.REASON_NOT_DEFINED;
        }
    }

    private static ExitReason ReadReason()
    {
        if (!CheckForExitReason())
        {
            return ExitReason.REASON_NOT_DEFINED;
        }

        var info = GetExitInfo();
        if (Prefs.GetInt(AskedBeforePref) == 0)
        {
            Prefs.SetFlag(AskedBeforePref);
            Log.Info(info);
            return ExitReason.REASON_NOT_DEFINED;
        }

        Log.Info($"Raw Exit Info JSON: {info}");
        var reason = LenientJson.Parse<ExitInfoData>(info)?.reason ?? ExitReason.REASON_NOT_DEFINED;
        Log.Info(reason.ToString());
        return reason;
    }

    public static bool CheckForExitReason() => PlatformServices.Current.ExitRecords.IsSupported;

    public static string GetExitInfo()
    {
        try
        {
            return PlatformServices.Current.ExitRecords.DescribePreviousExit();
        }
        catch (Exception e)
        {
            Log.Warning($"Exit record unreadable: {e.Message}");
            return Fallback;
        }
    }
}
