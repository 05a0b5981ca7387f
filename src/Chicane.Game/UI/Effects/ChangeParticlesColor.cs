namespace Chicane.Game.UI.Effects;

/// <summary>Tints the particles of its node alone.</summary>
public sealed class ChangeParticlesColor : Component
{
    public required Color _particlesColor { get; init; }

    protected override void OnCreate() => Node.Get<ParticleEmitter>().Tint = _particlesColor;
}
