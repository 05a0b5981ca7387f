using Chicane.Game.Foundation;

namespace Chicane.Game.UI.Effects;

/// <summary>Plays animations from their beginning when the player enters its trigger.</summary>
public sealed class PlayTweenAnimations : Component
{
    public required IReadOnlyList<Animator> AnimationToPlayOnTrigger { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Player)
        {
            return;
        }

        foreach (var animation in AnimationToPlayOnTrigger)
        {
            animation.Play();
        }
    }
}
