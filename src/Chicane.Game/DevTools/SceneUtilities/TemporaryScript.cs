using Chicane.Game.Foundation;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.DevTools.SceneUtilities;

/// <summary>A checkpoint that chimes and sparkles for three seconds when the player's car enters its trigger.</summary>
public sealed class TemporaryScript : Component
{
    public required Node Particle { get; init; }

    public AudioSource? CheckPointSource { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
        {
            CheckPointSource?.PlayAtEffectsVolume();
            Particle.Active = true;
            After(3, Reset);
        }
    }

    private void Reset() => Particle.Active = false;
}
