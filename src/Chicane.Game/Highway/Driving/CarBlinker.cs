namespace Chicane.Game.Highway.Driving;

/// <summary>Makes the player's car blink, usually while it passes through obstacles.</summary>
public sealed class CarBlinker : Component
{
    private const float HiddenSeconds = 0.15f;

    private Routine? _blink;

    public static CarBlinker Instance { get; private set; } = null!;

    public required IReadOnlyList<Model> AllMeshRenderers { get; init; }
    public BlobShadow? Shadow { get; init; }
    public HighwayHeadlights? HighwayHeadlights { get; init; }

    /// <summary>Stands in for the hidden car, so that the player can still see where it is.</summary>
    public Node? Ghost { get; init; }

    public bool IsBlinking => _blink is { IsRunning: true };

    /// <summary>Flashes once more than asked, replacing any blink in progress.</summary>
    /// <param name="done">Called at the end, unless the blink is cut short.</param>
    public void BlinkTheCar(int TimesToBlink, bool invulnerable, Action? done = null)
    {
        if (TimesToBlink < 0)
        {
            throw new ArgumentException("Blink Times can't be negative");
        }

        _blink?.Stop();
        _blink = Run(Blink(TimesToBlink, invulnerable, done));
    }

    public void StopBlinkingCar()
    {
        if (_blink is not null)
        {
            _blink.Stop();
            Restore();
        }
    }

    protected override void OnCreate() => Instance = this;

    private IEnumerator<Wait> Blink(int times, bool invulnerable, Action? done)
    {
        PlayerMovement.instacne.ChangePlayerCollisionStatus(invulnerable);
        for (var flash = 0; flash <= times; flash++)
        {
            Show(false);
            yield return Wait.Seconds(HiddenSeconds);
            Show(true);
            yield return Wait.Frame;
        }

        Restore();
        done?.Invoke();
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
