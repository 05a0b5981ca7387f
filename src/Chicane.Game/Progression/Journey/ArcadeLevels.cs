using Chicane.Game.Foundation.Startup;
using Chicane.Game.Race.Tracks;

namespace Chicane.Game.Progression.Journey;

/// <summary>The preferences that hold how far the player has come on one track.</summary>
/// <param name="Environment">The name of the track's type.</param>
public readonly record struct ArcadeLevels(string Environment)
{
    private const int EliminationEvery = 5;

    /// <summary>Of the track that the player chose last.</summary>
    public static ArcadeLevels Chosen => new(ScriptableObjectReferences.Instance.PlayerJourney.ArcadeEnviornment);

    /// <summary>The level being played, from 1; 0 before any was chosen.</summary>
    public int Current
    {
        get => Prefs.GetInt("arcadecurrentlevel" + Environment);
        set => Choose(value);
    }

    /// <summary>The newest unlocked level.</summary>
    public int Highest
    {
        get => Prefs.GetInt("arcademaxlevel" + Environment);
        set => Prefs.SetInt("arcademaxlevel" + Environment, value);
    }

    /// <summary>Analytics know three places, "Beach", "Snow" and "Desert", and count no other.</summary>
    public string AnalyticsName => Environment == nameof(TrackType.SeaPort) ? "Desert" : Environment;

    public int TotalStars => Prefs.GetInt("TotalStars" + Environment);

    /// <summary>Opens the first level of every track that has none yet.</summary>
    public static void Seed()
    {
        foreach (var key in Enum.GetNames<TrackType>().Select(track => "arcademaxlevel" + track).Where(key => !Prefs.Has(key)))
        {
            Prefs.SetInt(key, 1);
        }
    }

    public static bool IsElimination(int level) => level > 0 && level % EliminationEvery == 0;

    public void Choose(int level) => Prefs.SetInt("arcadecurrentlevel" + Environment, level);

    public int StarsOf(int level) => Prefs.GetInt(StarsKey(level));

    public void RecordStars(int level, int stars)
    {
        Prefs.SetInt(StarsKey(level), stars);
        Prefs.SetInt("TotalStars" + Environment, TotalStars + stars);
    }

    /// <summary>Unlocks one more level if the newest is the one being played, and says whether it did.</summary>
    public bool UnlockNext()
    {
        bool newest = Current >= Highest;
        if (newest)
        {
            Highest++;
        }

        return newest;
    }

    private string StarsKey(int level) => "arcadecurrentlevelstars" + level + Environment;
}
