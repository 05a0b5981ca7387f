namespace Chicane.Game.Progression.Garage;

/// <summary>One race or run with a car or driver that the player does not own, paid for by a video.</summary>
public static class Trials
{
    /// <summary>Set while the home screen still has to take a trial car back.</summary>
    public const string CarTrialKey = "WatchAd_Car_Trail";

    public static bool IsGranted(string tag) => Prefs.GetFlag(KeyOf(tag));

    public static void Grant(string tag) => Prefs.SetFlag(KeyOf(tag));

    /// <summary>Uses the trial up; false when there was none.</summary>
    public static bool End(string tag)
    {
        var wasGranted = IsGranted(tag);
        if (wasGranted)
        {
            Prefs.SetFlag(KeyOf(tag), false);
        }

        return wasGranted;
    }

    private static string KeyOf(string tag) => tag + "Trial";
}
