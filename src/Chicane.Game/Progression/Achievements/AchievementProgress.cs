using Chicane.Game.Foundation.Save;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Tracks;

namespace Chicane.Game.Progression.Achievements;

/// <summary>How much of an achievement's goal the player has reached.</summary>
public readonly record struct AchievementProgress(int Done, int Goal)
{
    public const int StarCount = 3;

    /// <summary>Where the bar stands, 0 to 1; a goal of nothing is reached.</summary>
    public float Fraction => Goal <= 0 ? 1 : Math.Clamp((float)Done / Goal, 0, 1);

    public bool Reached => Done >= Goal;

    /// <summary>A star for each third of the way; the last one only at the goal itself.</summary>
    public int Stars => Reached ? StarCount : Math.Min(StarCount - 1, (int)(Fraction * StarCount));

    /// <summary>Tracks with a level won in first place, which is the only place that pays three stars.</summary>
    public static AchievementProgress TracksWon()
    {
        var tracks = Enum.GetValues<TrackType>();
        int won = tracks.Count(track =>
        {
            var levels = new ArcadeLevels(track.ToString());
            for (int level = 1; level <= levels.Highest; level++)
            {
                if (levels.StarsOf(level) >= StarCount)
                {
                    return true;
                }
            }

            return false;
        });
        return new(won, tracks.Length);
    }

    public static AchievementProgress CarsOwned(SaveFileMain save) =>
        new(save.TagToCarInfo_Dictionary.Values.Count(car => car.isCarUnlocked), save.TagToCarInfo_Dictionary.Count);

    /// <summary>Whole kilometres driven on the highway in all runs together.</summary>
    public static AchievementProgress KilometresDriven(SaveFileMain save, int goal) =>
        new((int)save.highwaydistancecoveredlifetime, goal);
}
