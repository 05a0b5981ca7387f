using Chicane.Game.Race.Opponents;

namespace Chicane.Game.Race.Cars;

// Boosts stack by cause, and the strongest sets the top speed.
public sealed partial class Bexil_CarControllerV3
{
    /// <summary>The most that the on-screen NOS button asks for; more can only come from the keyboard controller.</summary>
    internal const float ButtonBoost = 1.5f;

    public Dictionary<string, float> maxSpeedMultipliers { get; } = [];
    public List<ParticleEmitter> nosEffect { get; } = [];
    public List<Node> nosLights { get; } = [];
    public bool useNOS { get; set; }
    public bool isBoosting { get; private set; }
    public float nOSSpeedMultiplier { get; set; } = 1.8f;
    public float nosForce { get; set; } = 70512;

    /// <summary>How far the NOS button raises the top speed.</summary>
    public float NosButtonSpeedMultiplier { get; set; } = 1.3f;

    /// <summary>Seconds since the keyboard's boost was last held.</summary>
    public float NoSRegenerateTime { get; private set; } = 10;

    public Action? PlayBoostParticles { get; set; }
    public Action? PlayWindParticles { get; set; }
    public Action? PlayNosRocketParticles { get; set; }
    public Action<ColorName>? PlayBoostWheelParticles { get; set; }
    public Action? StopBoostParticles { get; set; }
    public Action? StopNosRocketParticles { get; set; }
    public Action? StopBoostWheelParticles { get; set; }
    public Action? ScaleOutNosBottle { get; set; }
    public Action? ScaleOutNosRocket { get; set; }

    /// <summary>1 without a boost.</summary>
    public float StrongestBoost => maxSpeedMultipliers.Values.Append(1).Max();

    /// <param name="jets">False for a boost that brings its own flames, which the car's exhaust jets would bury.</param>
    public void NosBoostEffect(bool jets = true)
    {
        if (jets)
        {
            nosEffect.ForEach(static flame => flame.Play());
        }

        nosLights.ForEach(static light => light.Active = true);
        Effects?.PlayBoostEffects();
    }

    public void NosBoostOff()
    {
        foreach (var flame in nosEffect)
        {
            flame.Stop();
            flame.Clear();
        }

        nosLights.ForEach(static light => light.Active = false);
    }

    /// <summary>Raises the top speed and throws the car straight ahead at it. The force and the flag change nothing.</summary>
    public void BoostTheCarParameters(float maxSpeedMultiplier, float boostForce, bool convergeToForward, string boostCause)
    {
        if (isPlayer)
        {
            AIDifficulty.AddPercentageToPlayerBehaviourPercentageModifier(
                AIDifficulty.playerBehaviourPercentageModifierChangeDueToBoostUse);
        }

        RaiseTopSpeed(maxSpeedMultiplier, boostCause);

        // Set outright: two impulses within one step would each make up the same shortfall.
        rigid.Velocity = Node.Forward * Math.Max(rigid.Velocity.Length(), maxspeed / KmhPerUnit);
    }

    public void ResetTheCarBoostParameters(string boostCauseToStop)
    {
        if (!maxSpeedMultipliers.Remove(boostCauseToStop))
        {
            Log.Error("Boost Key Not Found in Dictionary");
            Log.Info("Key not found was: " + boostCauseToStop);
        }

        maxspeed = defaultMaxSpeed * StrongestBoost;
        isBoosting = maxSpeedMultipliers.Count > 0;
        if (!maxSpeedMultipliers.Keys.Any(HasEffects))
        {
            StopBoostParticles?.Invoke();
            StopBoostWheelParticles?.Invoke();
            StopNosRocketParticles?.Invoke();
            StopNosSound();
        }
    }

    /// <summary>More torque and a higher top speed while held. It gives no kick, or tapping it would beat holding it.</summary>
    internal void HoldNosButton(bool held)
    {
        held &= useNOS && engineRunning;
        boostInput = held ? ButtonBoost : 1;
        if (held && !IsBoostedBy(BoostCauses.NosButton))
        {
            RaiseTopSpeed(NosButtonSpeedMultiplier, BoostCauses.NosButton);
            Effects?.PlayBoostEffects();
        }
        else if (!held && IsBoostedBy(BoostCauses.NosButton))
        {
            ResetTheCarBoostParameters(BoostCauses.NosButton);
        }
    }

    private static bool HasEffects(string cause) =>
        cause is BoostCauses.NosPower or BoostCauses.NosRocket or BoostCauses.BoostPad or BoostCauses.NosButton;

    private bool IsBoostedBy(string cause) => maxSpeedMultipliers.ContainsKey(cause);

    private void RaiseTopSpeed(float multiplier, string cause)
    {
        if (HasEffects(cause))
        {
            PlayBoostEffects(cause);
        }

        isBoosting = true;
        maxspeed = Math.Max(maxspeed, defaultMaxSpeed * multiplier);
        if (!maxSpeedMultipliers.TryAdd(cause, multiplier))
        {
            Log.Info("Boost Type already active");
        }
    }

    private void PlayBoostEffects(string cause)
    {
        PlayWindParticles?.Invoke();
        PlayNosSound();
        switch (cause)
        {
            case BoostCauses.NosPower:
                PlayBoostParticles?.Invoke();
                PlayBoostWheelParticles?.Invoke(ColorName.blue);
                StopNosRocketParticles?.Invoke();
                (IsBoostedBy(BoostCauses.NosRocket) ? ScaleOutNosRocket : null)?.Invoke();
                break;
            case BoostCauses.NosRocket:
                PlayNosRocketParticles?.Invoke();
                PlayBoostWheelParticles?.Invoke(ColorName.orange);
                StopBoostParticles?.Invoke();
                (IsBoostedBy(BoostCauses.NosPower) ? ScaleOutNosBottle : null)?.Invoke();
                break;
            case var _ when !IsBoostedBy(BoostCauses.NosRocket):
                PlayBoostParticles?.Invoke();
                break;
        }
    }

    private void ShowNos(bool burning)
    {
        if (burning)
        {
            NosBoostEffect();
        }
        else
        {
            NosBoostOff();
        }
    }

    private void StepKeyDrivenNos()
    {
        if (useNOS && boostInput > ButtonBoost)
        {
            Log.Error("Bexil NOS shouldn't be active");
            (isBoosting, gasInput, NoSRegenerateTime) = (true, 1, 0);
            PlayNosSound();
        }
        else if (useNOS)
        {
            NoSRegenerateTime += Clock.Delta;
        }
    }
}
