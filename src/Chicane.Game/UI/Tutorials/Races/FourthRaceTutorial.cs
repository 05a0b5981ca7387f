/*
 * Limits the opponents' power deck to NOS in the race where this lesson is due. GuidedRace calls
 * TakeOver from OnCreate only when it is due, and LetGo on disabling, so the deck handler is
 * hooked for that race alone.
 */
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.PowerUps;
using Chicane.Game.PowerUps.Boxes;
using Chicane.Game.PowerUps.Self;

namespace Chicane.Game.UI.Tutorials.Races;

/// <summary>The last guided race: the opponents take boxes too, but find only NOS in them.</summary>
public sealed class FourthRaceTutorial : GuidedRace
{
    public required Node Complete_Trigger { get; init; }

    protected override bool IsDue => IsSet(CustomPlayerPrefs.TutorialCompleted)
        && IsSet(CustomPlayerPrefs.TutorialCompletedDailyReward)
        && IsSet(CustomPlayerPrefs.TutorialCompletedCarUnlock)
        && !IsDone(CustomPlayerPrefs.TutorialModSelection);

    public void OpponentsDeckCreated(List<IPowerUp> PowerList)
    {
        // The caller's own list is edited in place; if no NosPowerG is found, it stays empty.
        PowerList.Clear();
        if (Scene.Find<RandomizePowerUps>()?.Node.FindInParents<NosPowerG>() is { } nos)
        {
            PowerList.Add(nos);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Complete_Trigger.Active = true;
    }

    protected override void TakeOver() => RandomizePowerUps._OpponentPowerUpDeckCreated += OpponentsDeckCreated;

    protected override void LetGo() => RandomizePowerUps._OpponentPowerUpDeckCreated -= OpponentsDeckCreated;
}
