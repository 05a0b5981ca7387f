using Chicane.Game.HighwayContent.Obstacles.Barriers;

namespace Chicane.Game.Highway.Driving;

/// <summary>
/// Makes the player's car blink, usually while it passes through obstacles. A blink lights the car and its driver up
/// rather than hiding them, so the painted car stays in sight on the road and in the air.
/// </summary>
public sealed class CarBlinker : Component
{
    /// <summary>Seconds of a flash before its closing frame: lit for the first half, plain for the second.</summary>
    private const float FlashSeconds = 0.15f;

    /// <summary>Added to each model's own glow while lit; the sum is capped at full glow.</summary>
    private const float Flash = 0.55f;

    private readonly Dictionary<Model, float> _unlitGlow = [];
    private Routine? _blink;

    public static CarBlinker Instance { get; private set; } = null!;

    public required IReadOnlyList<Model> AllMeshRenderers { get; init; }

    public bool IsBlinking => _blink is { IsRunning: true };

    /// <summary>True during the bright half of a blink.</summary>
    public bool IsLit => _unlitGlow.Count > 0;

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
            Light(true);
            yield return Wait.Seconds(FlashSeconds / 2);
            Light(false);
            yield return Wait.Seconds(FlashSeconds / 2);
            yield return Wait.Frame;
        }

        Restore();
        barrier?.ishit = false;
    }

    private void Restore()
    {
        Light(false);
        PlayerMovement.instacne.ChangePlayerCollisionStatus(false);
    }

    private void Light(bool lit)
    {
        if (!lit)
        {
            foreach (var (model, glow) in _unlitGlow)
            {
                model.Glow = glow;
            }

            _unlitGlow.Clear();
            return;
        }

        if (IsLit)
        {
            return;
        }

        for (var i = 0; i < AllMeshRenderers.Count; i++)
        {
            Brighten(AllMeshRenderers[i]);
        }

        // The driver is spawned after the car and can be replaced, so its models are looked up at each flash.
        if (SpawnPlayerCharacterHighway.Character_T is { } driver)
        {
            foreach (var model in driver.AllInChildren<Model>(includeInactive: true))
            {
                Brighten(model);
            }
        }
    }

    private void Brighten(Model model)
    {
        if (_unlitGlow.TryAdd(model, model.Glow))
        {
            model.Glow = Math.Min(1, model.Glow + Flash);
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
