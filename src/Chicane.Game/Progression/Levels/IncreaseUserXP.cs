/*
 * Adds experience to the player's save according to finishing place, scaled to the cost of the
 * next level. PlayerLevel stays as it is, and LevelUpStep.Run later turns the total into levels.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Race.Ranking;

namespace Chicane.Game.Progression.Levels;

/// <summary>The experience that a race earns. It becomes levels only on the home screen.</summary>
public static class IncreaseUserXP
{
    public const float SecondPlaceXPDivider = 1.5f;
    public const float ThirdPlaceXPDivider = 2f;

    public static void IncreaseUserXPBy(RacePosition position)
    {
        var save = SessionManager.Progress;
        var next = ScriptableObjectReferences.Instance.LevelUpDataBase.GetLevelDetails(save.PlayerLevel + 1);
        // With the fallback level of 500 experience over 24 races, a win earns about 20.8, second
        // place 13.9 and third 10.4.
        var win = next.XPRequiredForThisLevel / next.RacesNeedToBeCompleted;
        save.PlayerXP += position switch
        {
            RacePosition.First => win,
            RacePosition.Second => win / SecondPlaceXPDivider,
            RacePosition.Third => win / ThirdPlaceXPDivider,
            _ => 0,
        };
    }
}
