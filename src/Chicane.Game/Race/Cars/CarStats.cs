/*
 * Tracks a car's race status and its shield. BreakShields takes a hit and calls BreakOneShield for
 * each block, which keeps the shown shield and its sound in step with shieldsRemaining.
 * ChangeFakeShieldStatus arms the fake shield, and OnFrame spends it on a threat from the car
 * behind.
 */
using Chicane.Game.Foundation;
using Chicane.Game.PowerUps;
using Chicane.Game.PowerUps.Hits;
using Chicane.Game.PowerUps.Self;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Ranking;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Race.Cars;

/// <summary>A car's standing in the race: whether it still races, what powers are doing to it, and its shield.</summary>
public sealed class CarStats : Component
{
    private CarStatus TheCarStats;
    private Routine? FakeShieldRoutine;

    /// <summary>False once the car has finished or been eliminated.</summary>
    public bool isRacing { get; set; } = true;

    public bool isPlayer => Node.Tag == Tags.Player;

    /// <summary>Lets the player's shield "block" a rocket that the car behind only holds, to be seen at work.</summary>
    public bool _isFakeShieldOn { get; set; }

    /// <summary>Whether the fake shield is armed.</summary>
    public bool firstFakeShield { get; private set; }

    public int shieldsRemaining { get; set; }

    public bool isShielding => shieldsRemaining > 0;

    public int currentShieldAudioID { get; set; } = -1;

    private ShieldFolder Shield => Node.Get<CarPowerTpoints>().powerupsFolder.shieldFolderRef;

    public CarStatus GetCarStats() => TheCarStats;

    /// <summary>
    /// Takes the power along with the status, so that the manager can tell which power caused it.
    /// </summary>
    public void SetCarStats(CarStatus Stats, IPowerUp ThePowerUP, PowerUpManagerBase powerUpManagerBase)
    {
        TheCarStats = Stats;
        powerUpManagerBase.AddThePowerUPResponsibleForSpecificState(ThePowerUP, Stats);
    }

    /// <summary>False, and without a show, if the blocks ran out first.</summary>
    public bool BreakShields(Sprite? powerupSprite, int numberOfShieldsToBreak)
    {
        // Counts for the difficulty even if the shields then run out and the method returns false.
        if (isPlayer)
        {
            AIDifficulty.AddPercentageToPlayerBehaviourPercentageModifier(
                AIDifficulty.playerBehaviourPercentageModifierChangeDueToShieldBlock);
        }

        for (int i = 0; i < numberOfShieldsToBreak; i++)
        {
            // With 2 shields and 3 to break, both are lost and the third round ends here.
            if (!isShielding)
            {
                return false;
            }

            BreakOneShield();
        }

        Node.Find<CarVFX>()?.PlayShieldBrokenParticles();
        Node.GetInChildren<PowerBlockedUI>().ActivatePowerBlockSequence(powerupSprite);
        return true;
    }

    /// <summary>
    /// Call it only while isShielding, as the count is lowered unchecked and would fall below 0.
    /// </summary>
    public void BreakOneShield()
    {
        // The count drops before the call: with 3 shields left, Hide gets 2.
        Shield.Hide(--shieldsRemaining);
        ChangeFakeShieldStatus(false, 0);
        Shield.Spread(shieldsRemaining);
        if (!isShielding)
        {
            PlayTheAudioBeach.Instance.StopThisSound(currentShieldAudioID);
            Shield.SetParticles(false);
        }
    }

    public void ChangeFakeShieldStatus(bool status, float duration)
    {
        // Drops a change still waiting, which would otherwise overwrite this newer one later.
        FakeShieldRoutine?.Stop();
        if (duration > 0)
        {
            // The duration is the delay before the status takes hold, not how long it lasts.
            FakeShieldRoutine = After(duration, () => firstFakeShield = status);
        }
        else
        {
            firstFakeShield = status;
        }
    }

    protected override void OnFrame()
    {
        // BreakShields disarms firstFakeShield through BreakOneShield, so each arming blocks once.
        if (isShielding && _isFakeShieldOn && isPlayer && firstFakeShield
            && RankManager.instance.CarBehindPlayer().Find<PowerUpManagerOpponents>()?.GetRandomProjectilePower() is { } threat)
        {
            PlayTheAudioBeach.Instance.PlayRocketImpactSound(Node);
            BreakShields(threat.GetPowerSprite(), 1);
        }
    }

    protected override void OnDisable()
    {
        if (isShielding)
        {
            PlayTheAudioBeach.Instance.StopThisSound(currentShieldAudioID);
        }
    }
}
