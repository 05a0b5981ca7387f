/*
 * Replaces the normal opponent spawn with the tutorial's own field, which is spawned once the
 * player's car has appeared, and activates the completion trigger at the start.
 */
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Race.Setup;

namespace Chicane.Game.UI.Tutorials.Races;

/// <summary>The race after the power race: a prepared field of opponents, who use no powers.</summary>
public sealed class ThirdRaceTutorial : GuidedRace
{
    public required OpponentsSpawner _OpponentSpawner { get; init; }
    public required Node Complete_Trigger { get; init; }

    protected override bool IsDue => IsSet(CustomPlayerPrefs.TutorialCompleted)
        && IsSet(CustomPlayerPrefs.TutorialCompletedDailyReward)
        && !IsDone(CustomPlayerPrefs.TutorialCompletedCarUnlock);

    public void handleplayerspawned() => _OpponentSpawner.SpawnCarsforThirdRaceTutorial();

    protected override void OnStart()
    {
        base.OnStart();
        Complete_Trigger.Active = true;
    }

    protected override void TakeOver()
    {
        _OpponentSpawner.NormalSpawn = false;
        // LetGo must remove this same handler, or a later player spawn would bring in the
        // tutorial's field again.
        PlayerCarSpawner.playerspawned += handleplayerspawned;
    }

    protected override void LetGo() => PlayerCarSpawner.playerspawned -= handleplayerspawned;
}
