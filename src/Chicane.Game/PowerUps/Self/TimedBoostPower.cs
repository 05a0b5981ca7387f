using Chicane.Game.PowerUps.Data;

namespace Chicane.Game.PowerUps.Self;

/// <summary>A power that speeds its car up for a time. Using another of its kind meanwhile starts that time again.</summary>
public abstract class TimedBoostPower(string tag, PowerType type) : PowerUpBase(tag, type)
{
    private float _duration;
    private Routine? _ending;

    protected abstract float SpeedMultiplier { get; }

    public override void RefreshThePowerUp()
    {
        Bexil_Controller.BoostTheCarParameters(SpeedMultiplier, Bexil_Controller.nosForce, true, tagToGetPowerupUpgradeLevel);
        _ending?.Stop();
        _ending = After(_duration, End);
    }

    protected abstract float DurationAt(int level);

    /// <summary>Switches all but the speed on or off.</summary>
    protected abstract void SetRunning(bool running);

    protected sealed override void Use(int level)
    {
        if (!RefreshPowerIfRequired(tagToGetPowerupUpgradeLevel))
        {
            _duration = DurationAt(level);
            SetRunning(true);
            RefreshThePowerUp();
        }
    }

    private void End()
    {
        Bexil_Controller.ResetTheCarBoostParameters(tagToGetPowerupUpgradeLevel);
        SetRunning(false);
        _PowerUpBase.RemoveThisActivePower(tagToGetPowerupUpgradeLevel);
    }
}
