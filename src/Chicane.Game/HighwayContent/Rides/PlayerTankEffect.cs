namespace Chicane.Game.HighwayContent.Rides;

/// <summary>The kick of the turret and the flash at the muzzle.</summary>
public sealed class PlayerTankEffect : Component
{
    private const float ShakeSeconds = 0.4f;

    private static readonly Vector3 ShakeDegrees = new(10, 0, 10);

    public static PlayerTankEffect? Instance { get; private set; }

    public required Node rocketTopT { get; init; }

    /// <summary>The barrel's open end, from which the shells leave; it turns with the turret.</summary>
    public required Node Muzzle { get; init; }

    /// <summary>A burst that is over before the next shot.</summary>
    public required ParticleEmitter Effect { get; init; }

    public void Effect_On()
    {
        rocketTopT.StopTweens(complete: true);
        rocketTopT.ShakeRotation(ShakeDegrees, ShakeSeconds);
        Effect.Play();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
