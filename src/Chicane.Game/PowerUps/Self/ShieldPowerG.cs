using Chicane.Game.PowerUps.Data;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.PowerUps.Self;

/// <summary>Rings the car with blocks. Each stops one hit, and one lapses at every interval. A new shield replaces the old.</summary>
public sealed class ShieldPowerG() : PowerUpBase(nameof(ShieldPower), PowerType.Defensive)
{
    public const float durationToNormalizeShieldRotation = 1;
    public const float scaleDuration = 0.5f;
    private const float _shieldActivationInterval = 0.4f;

    public static readonly Vector3 shieldActivatedScale = new(0.5f);
    public static readonly Vector3 shieldDeactivatedScale = new(0.001f);

    private int _audioID;

    private ShieldFolder Blocks => _CarPowerTpoints.powerupsFolder.shieldFolderRef;

    /// <summary>The sound's id tells this shield from one that has replaced it.</summary>
    private bool IsUp => TheCarStats.isShielding && TheCarStats.currentShieldAudioID == _audioID;

    public override Node CreatePowerGameObjectForPool() => SpawnCopy("ShieldPoolObject", new ShieldPowerG());

    protected override void Use(int level)
    {
        var values = _PowerUpsDataBase.ShieldPower.GetShieldPowerAttributes(level);
        int count = (int)values.TheBlocks;
        PlayTheAudioBeach.Instance.StopThisSound(TheCarStats.currentShieldAudioID);
        TheCarStats.currentShieldAudioID = _audioID = PlayTheAudioBeach.Instance.PlayShieldSound(_RigidBody.Node);
        for (int surplus = count; surplus < TheCarStats.shieldsRemaining; surplus++)
        {
            Blocks.Hide(surplus);
        }

        TheCarStats.shieldsRemaining = count;
        if (count >= 2)
        {
            TheCarStats.ChangeFakeShieldStatus(true, Rng.Range(2, 4));
        }

        Blocks.SetParticles(true);
        Blocks.Spread(count);
        Run(ActivateShields());
        Run(TurnOffShieldAfterTime(values.TheDuration));
    }

    private IEnumerator<Wait> ActivateShields()
    {
        // The count is read anew for each block: a hit may have broken some before they were shown.
        for (int i = 0; IsUp && i < TheCarStats.shieldsRemaining; i++)
        {
            bool wasHidden = !Blocks.shields[i].Active;
            Blocks.Show(i);
            if (wasHidden)
            {
                yield return Wait.Seconds(_shieldActivationInterval);
            }
        }
    }

    private IEnumerator<Wait> TurnOffShieldAfterTime(float duration)
    {
        yield return Wait.Seconds(duration);
        while (IsUp)
        {
            TheCarStats.BreakOneShield();
            yield return Wait.Seconds(duration);
        }
    }
}
