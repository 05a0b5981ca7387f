using Chicane.Game.Race.Tracks;

namespace Chicane.Game.UI.Modes;

/// <summary>The arcade's progress on each track, as the preferences hold it.</summary>
public static class ArcadeLevels
{
    public static int Highest(string track) => Prefs.GetInt(HighestKey(track));

    public static int Stars(string track, int level) => Prefs.GetInt($"arcadecurrentlevelstars{level}{track}");

    public static void Choose(string track, int level) => Prefs.SetInt($"arcadecurrentlevel{track}", level);

    /// <summary>Opens the first level of every track that has none yet.</summary>
    public static void Seed()
    {
        foreach (var key in Enum.GetNames<TrackType>().Select(HighestKey).Where(key => !Prefs.Has(key)))
        {
            Prefs.SetInt(key, 1);
        }
    }

    private static string HighestKey(string track) => $"arcademaxlevel{track}";
}
