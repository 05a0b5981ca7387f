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

        var (sky, from) = (Node.Get<Atmosphere>(), new Atmosphere());
        from.Mix(sky, Target is null ? look : sky, 1);
        sky.Mix(from, from, 1);
        Target = look;
        _blend?.Stop();
        _blend = Tween.Over(Node, BlendSeconds, t => sky.Mix(from, look, t));
    }

    protected override void OnCreate() => Instance = this;
}
