using Chicane.Game.HighwayContent.Obstacles.Barriers;

namespace Chicane.Game.Highway.Driving;

/// <summary>Makes the player's car blink, usually while it passes through obstacles.</summary>
public sealed class CarBlinker : Component
{
    private const float HiddenSeconds = 0.15f;
    private const float AloftFrom = 1;

    private Routine? _blink;

    public static CarBlinker Instance { get; private set; } = null!;

    public required IReadOnlyList<Model> AllMeshRenderers { get; init; }
    public BlobShadow? Shadow { get; init; }
    public HighwayHeadlights? HighwayHeadlights { get; init; }

    /// <summary>Stands in for the hidden car, so that the player can still see where it is.</summary>
    public Node? Ghost { get; init; }

    public bool IsBlinking => _blink is { IsRunning: true };

    private bool IsAloft => Node.Position.Y > PlayerMovement.instacne.CarStartPosition.Y + AloftFrom;

    /// <summary>Flashes once more than asked, replacing any blink in progress.</summary>
    public void BlinkTheCar(int TimesToBlink, bool invulnerable) => Begin(TimesToBlink, invulnerable, barrier: null);

    /// <summary>At the end, unless the blink is cut short, the barrier can be shoved again.</summary>
    public void BlinkTheCarOnBarrierHit(ThrowOnBoost prop, int TimesToBlink, bool invulnerable) =>
        Begin(TimesToBlink, invulnerable, prop);

    public void StopBlinkingCar()
    {
        if (_blink is not null)
        {
            _blink.Stop();
            Restore();
        }
    }

    protected override void OnCreate() => Instance = this;

    private void Begin(int times, bool invulnerable, ThrowOnBoost? barrier)
    {
        if (times < 0)
        {
            throw new ArgumentException("Blink Times can't be negative");
        }

        _blink?.Stop();
        _blink = Run(Blink(times, invulnerable, barrier));
    }

    private IEnumerator<Wait> Blink(int times, bool invulnerable, ThrowOnBoost? barrier)
    {
        PlayerMovement.instacne.ChangePlayerCollisionStatus(invulnerable);
        for (var flash = 0; flash <= times; flash++)
        {
            // The ghost would be lost against the sky while the car falls from the spaceship's height.
            Show(IsAloft);
            yield return Wait.Seconds(HiddenSeconds);
            Show(true);
            yield return Wait.Frame;
        }

        Restore();
        barrier?.ishit = false;
    }

    private void Restore()
    {
        Show(true);
        PlayerMovement.instacne.ChangePlayerCollisionStatus(false);
    }

    private void Show(bool shown)
    {
        for (var i = 0; i < AllMeshRenderers.Count; i++)
        {
            AllMeshRenderers[i].Enabled = shown;
        }

        Shadow?.Enabled = shown;
        Ghost?.Active = !shown;
        HighwayHeadlights?.IsHidden = !shown;
        SpawnPlayerCharacterHighway.Character_T?.Scaled(shown ? 1 : 0);
    }
}
