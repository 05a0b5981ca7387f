/*
 * Settles a car's final place when it finishes and, for the player, turns that place into
 * progress. RacerHasFinishedTheRace runs over several frames: it fixes the place from the ranking
 * in _sorted, passes it to the results screen and, for the player's car, goes on to SettlePlayer.
 * That reports the result, moves the progression and, for a podium place, unlocks the next level.
 * Eliminations take the same ranking and send the last car to the finish line.
 */
using Chicane.Game.Ads;
using Chicane.Game.Foundation;
using Chicane.Game.Progression.Difficulty;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Finish;
using Chicane.Game.Race.Racers;

namespace Chicane.Game.Race.Ranking;

public sealed partial class RankManager
{
    public RacePosition playerposition_at_end { get; private set; }

    private ArcadeLevels Levels => new(playerJourneyRef.ArcadeEnviornment);

    public IEnumerator<Wait> RacerHasFinishedTheRace(Node car)
    {
        // The sort has yet to see the lap that ended the race.
        yield return Wait.Frame;
        if (!AllRacersInfoDictionary.TryGetValue(car, out var result))
        {
            Log.Error("Failed to get PlayerRaceInformation for the car that finished the race");
            yield break;
        }

        // A car missing from the ranking keeps the Position it had, but still goes to the results
        // screen.
        if (_sorted.Find(racer => racer.CarObject == car) is { } finisher)
        {
            // With five cars ranked, a car ranked 2 while places 1 and 2 are taken chooses among
            // 3, 4 and 5 and gets Third. Of two equally near places, the lower number wins.
            result.Position = NearestFreePlace(finisher.position);
            result.HasCompletedRace = true;
        }

        Level_CompleteRef.SetPlayerRanksUI(car, result);
        yield return Wait.Frame;
        if (car.Tag == Tags.Player)
        {
            SettlePlayer(result);
        }

        Prefs.SetFlag("ArcadeTutorial");
    }

    /// <summary>Finishes the racer in last place, who may be the only one left.</summary>
    /// <summary>The racer whom the next elimination puts out.</summary>
    public Player? LastInRace => playerList.MaxBy(racer => racer.position);

    public void EliminateLastVehicle()
    {
        if (LastInRace is { } last)
        {
            // Once true, the flag stays true when later cars go out, and SetRank then stops
            // updating the player's shown place.
            isPlayerEliminated |= last.isPlayer;
            FinishLine.instance.CheckForRaceCompletion(last.CarObject);
            // SetRank caps shown places at this list's count, so the total on the HUD drops by one
            // in its next pass.
            playerList.Remove(last);
        }
    }

    public void UnlockArcadeLevelSelection()
    {
        if (Levels.UnlockNext())
        {
            GiveStars();
        }
    }

    public void GiveStars()
    {
        if (playerposition_at_end.Stars > 0)
        {
            Levels.RecordStars(playerJourneyRef.ArcadeCurrentLevel, playerposition_at_end.Stars);
        }
    }

    public void SkipLevel() => AdsManager_AdmobMediation.Instance?.ShowRewardedAdFor(RewardKeys.SkipLevelArcade);

    /// <summary>
    /// Unlocks the next level without recording stars, as no place was earned.
    /// </summary>
    public void SkipLevelRewardArcade()
    {
        Levels.UnlockNext();
        Level_CompleteRef.LevelCompletedNextHandler();
    }

    /// <summary>A car that has stopped is still sorted and can be passed, which would give its place out a second time.</summary>
    private RacePosition NearestFreePlace(int rank) => (RacePosition)Enumerable.Range(1, _sorted.Count)
        .Except(AllRacersInfoDictionary.Values.Select(result => (int)result.Position))
        .MinBy(place => Math.Abs(place - rank));

    private void SettlePlayer(PlayerRaceInformation result)
    {
        // Set before the rest, because both the progression and the stars read this property and
        // not the result.
        playerposition_at_end = result.Position;
        RaceCompleted.RaceHasCompleted(result, playerJourneyRef);
        MoveProgressionOn();
        if (playerposition_at_end.Stars > 0)
        {
            UnlockArcadeLevelSelection();
        }
    }

    private void MoveProgressionOn()
    {
        // Read before the pointer moves on. An Impossible race moves the pointer and clears the
        // losing streak whatever the place, but leaves the journey node alone. At other
        // difficulties only First moves both; Second adds to the streak, although it is worth two
        // stars.
        bool meantToBeLost = progressionLoopRef.GetCurrentDifficultyLevel(false) == DifficultyLevel.Impossible;
        if (!meantToBeLost && playerposition_at_end != RacePosition.First)
        {
            progressionLoopRef.IncrementLosingStreak();
            return;
        }

        progressionLoopRef.MoveToNextPointer();
        if (!meantToBeLost)
        {
            playerJourneyRef.MoveToNextJourneyNode();
        }

        progressionLoopRef.ResetLosingStreak();
    }
}
