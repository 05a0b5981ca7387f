using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Crush.Boss;

public sealed partial class DumperObstacleBehaviourCrushMode
{
    private const float SecondsAfterLethalBomb = 5;
    private const float ThrowAwaySeconds = 4;

    // The HUD's confirm, main-action and danger colours, so that the bar reads as one of the HUD's.
    private static readonly Color Healthy = new(0, 1, 0);
    private static readonly Color Hurt = new(1, 235 / 255f, 4 / 255f);
    private static readonly Color Failing = new(1, 0, 0);
    private static readonly Vector3 SkidDirection = new(0.4f, 0.1f, 1);

    private bool _hasReportedEnd;

    public required float HealthToDecrease { get; init; }

    /// <summary>Scaled along x, and tinted.</summary>
    public required Model HealthBar { get; init; }

    /// <summary>Played on every hit.</summary>
    public required ParticleEmitter Bomb { get; init; }
    public required Node Sparkparticles { get; init; }
    public required Node Explosion { get; init; }
    public SoundClip? ExplosiveCLip { get; init; }

    /// <summary>The per cent of the player's speed that it gains in each second of the skid.</summary>
    public float slowrate { get; init; } = 30;

    /// <summary>From 1 down.</summary>
    public float totalhealth { get; private set; } = 1;
    public bool isMakeStop { get; private set; }
    public bool TruckDestroyed { get; private set; }

    /// <summary>Its speed in the skid, in per cent of the player's.</summary>
    private float slowtimedelta { get; set; } = 100;
    private Routine? DestroyTruck { get; set; }

    /// <summary>Removes the boss after that many seconds of real time, paused or not.</summary>
    public Routine Destroytruck(float delay)
    {
        TruckDestroyed = true;
        Cheer();
        return After(delay, () => End(removalDelay: 0), realTime: true);
    }

    public void Handleplayercollided() => Destroytruck(1);

    private static void Cheer() => PlayVoiceOVers.instance.PlaySound(PlayVoiceOVers.instance.wohoo);

    private void TakeBomb()
    {
        Bomb.Play();
        TheAudioSource.PlayOneShotAtEffectsVolume(ExplosiveCLip);
        if (totalhealth > 0)
        {
            totalhealth -= HealthToDecrease;
            ShowHealth();
        }

        if (totalhealth <= 0)
        {
            DestroyTruck ??= Destroytruck(SecondsAfterLethalBomb);
            lanetochangebeforeskid = 0;
        }

        // On the chassis below the rocking, which would otherwise fight it for the rotation.
        Mesh.Node.StopTweens(complete: true);
        Mesh.Node.PunchRotation(new Vector3(-10, 6, 10), 1, swings: 5);
    }

    private void ShowHealth()
    {
        HealthBar.Node.Scaled(Num.Clamp01(totalhealth), 1, 1);
        HealthBar.Tint = totalhealth switch { > 0.8f => Healthy, > 0.4f => Hurt, _ => Failing };
    }

    private IEnumerator<Wait> SkidTheCar()
    {
        yield return Wait.Seconds(0.2f);
        Run(ThrowDumperAway());
        isMakeStop = true;
        wings.ScaleTo(1, 0.1f);
    }

    private void Skid()
    {
        slowtimedelta += Clock.Delta * slowrate;
        Drive(SkidDirection, RoadAhead.PlayerSpeed * slowtimedelta / 100);
    }

    private IEnumerator<Wait> ThrowDumperAway()
    {
        Sparkparticles.Active = true;
        yield return Wait.Seconds(0.1f);
        Cheer();
        TheAudioSource.PlayOneShotAtEffectsVolume(ExplosiveCLip);
        Explosion.Active = true;
        yield return Wait.Seconds(ThrowAwaySeconds);
        TruckDestroyed = true;
        End(removalDelay: 2);
    }

    /// <summary>A bombed boss is both thrown away and destroyed, and a second report would queue a second boss.</summary>
    private void End(float removalDelay)
    {
        Node.Destroy(removalDelay);
        if (!_hasReportedEnd)
        {
            _hasReportedEnd = true;
            RoadAhead.ReportEnd(HighwaySpecialObstacles.Dumper);
            TruckFlyingFinished?.Invoke();
        }
    }
}
