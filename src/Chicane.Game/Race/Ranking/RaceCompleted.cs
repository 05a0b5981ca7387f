/*
 * Turns a finished race into progress in order: experience, race counters, tier rewards, analytics
 * and a save, which comes last so that it covers the changes before it. Nothing here remembers
 * that a race was paid, so RaceHasCompleted must be called once for each finish.
 */
using System.Globalization;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Economy;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Progression.Levels;
using Chicane.Game.Race.Start;
using Chicane.Game.Services.Analytics;

namespace Chicane.Game.Race.Ranking;

/// <summary>Pays the player for a finished race, counts it, reports it and saves.</summary>
public static class RaceCompleted
{
    /// <summary>Enough to reach the second level, whatever the place.</summary>
    private const int TutorialExperience = 500;

    public static void RaceHasCompleted(PlayerRaceInformation pri, PlayerJourney? playerJourneyRef)
    {
        var progress = SessionManager.Progress;
        // Here experience is set rather than added, so the place plays no part. From the second
        // level on, even a tutorial race pays by place.
        if (StartRace.isTutorialActive && progress.PlayerLevel <= 1)
        {
            progress.PlayerXP = TutorialExperience;
        }
        else
        {
            IncreaseUserXP.IncreaseUserXPBy(pri.Position);
        }

        progress.RacesCompletedNotWrtposition++;
        // The counter above rises on every finish, while RacesCompletedLifeTime rises only on a
        // win.
        if (pri.Position == RacePosition.First)
        {
            progress.IncreaseCarDifficultyStep(progress.PlayerSelectedCar);
            progress.RacesCompletedLifeTime++;
        }

        ManageRewardsEarned((int)pri.Position, playerJourneyRef);
        ReportCompletion();
        SessionManager.Save();
    }

    /// <summary>
    /// A missing journey logs an error and a tier without rewards pays nothing; in both cases
    /// RaceHasCompleted still goes on to report and save.
    /// </summary>
    public static void ManageRewardsEarned(int Position, PlayerJourney? playerJourneyRef)
    {
        if (playerJourneyRef is null)
        {
            Log.Error("Player Journey Reference is null in the ManageRewardsEarned()");
        }
        else if (playerJourneyRef.GetCurrentTierRewards((RacePosition)Position) is { } rewards)
        {
            AddToPlayerInventory(rewards.coins, rewards.cards, rewards.gems);
        }
    }

    /// <summary>
    /// The tier's gems arrive here as stars. Of the three, coins alone also feed a lifetime total.
    /// </summary>
    public static void AddToPlayerInventory(int Coins, int Cards, int Stars)
    {
        PlayerInventory.AddCoinsToPlayer(Coins);
        PlayerInventory.AddCardsToPlayer(Cards);
        PlayerInventory.AddStarsToPlayer(Stars);
        SessionManager.Progress.LifeTimeCoinsCollected += Coins;
    }

    /// <summary>
    /// The stored name builds both the counter's key and the event: Snow reads ArcadeSnowCounter
    /// and sends ArcadeSnowComplete. Other names send nothing.
    /// </summary>
    private static void ReportCompletion()
    {
        string place = Prefs.GetString("ArcadeModeName");
        if (place is "Desert" or "Snow" or "Beach")
        {
            string count = Prefs.GetInt($"Arcade{place}Counter").ToString(CultureInfo.InvariantCulture);
            FirebaseAnalyticsManager.Instance?.SendAnalytics($"Arcade{place}Complete", "PlayCount", count);
        }
    }
}
