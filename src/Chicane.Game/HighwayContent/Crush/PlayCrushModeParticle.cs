namespace Chicane.Game.HighwayContent.Crush;

/// <summary>The fireworks that go off on the way through the crush road's tunnel.</summary>
public sealed class PlayCrushModeParticle : Component
{
    public static PlayCrushModeParticle? instance { get => field.IsAlive ? field : null; private set; }

    public required IReadOnlyList<ParticleEmitter> TunnelParticles { get; init; }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
