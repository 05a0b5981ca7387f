using Chicane.Game.Foundation;

namespace Chicane.Game.UI.Effects;

/// <summary>Vanishes when the player hits it, and leaves a burst over the player's bonnet.</summary>
public sealed class TurnParticleOnCollision : Component
{
    private static readonly Vector3 OverTheBonnet = new(0, 4.08f, 4.87f);

    public required Template ParticleToEnable { get; init; }

    /// <summary>A fruit's burst takes <see cref="particleColor"/>.</summary>
    public bool isFruit { get; init; }

    public Color particleColor { get; init; } = Color.White;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
        {
            return;
        }

        var burst = ParticleToEnable().At(OverTheBonnet);
        if (isFruit)
        {
            burst.GetInChildren<ParticleEmitter>().Tint = particleColor;
        }

        burst.Spawn(other.Node);
        Node.Active = false;
    }
}
