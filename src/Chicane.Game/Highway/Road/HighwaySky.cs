namespace Chicane.Game.Highway.Road;

/// <summary>Blends the atmosphere on its node from one place's to the next.</summary>
public sealed class HighwaySky : Component
{
    private const float BlendSeconds = 4;

    private Tween? _blend;

    public static HighwaySky Instance { get; private set; } = null!;

    /// <summary>The look that it has, or is on its way to.</summary>
    public Atmosphere? Target { get; private set; }

    /// <summary>The first look of a scene is there at once.</summary>
    public void BlendTo(Atmosphere look)
    {
        if (look == Target)
        {
            return;
        }

        _blend?.Stop();
        _blend = Node.Get<Atmosphere>().BlendTo(look, Target is null ? 0 : BlendSeconds);
        Target = look;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
