using Chicane.Game.Race;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.PowerUps.Boxes;

/// <summary>A box on the road. Its first child is its body with the trigger, and is gone for a while once a car has taken it.</summary>
public sealed class ThePowerInGame : Component
{
    private RandomizePowerUps _RandomPower = null!;

    public ParticleEmitter? Burst { get; init; }

    protected override void OnCreate() => _RandomPower = Node.FindInParents<RandomizePowerUps>()
        ?? throw new Exception("Parent has no component of type RandomizePowerUps");

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsRaceCar)
        {
            return;
        }

        PlayTheAudioBeach.Instance.PlayPowerPickupSound(Node);
        _RandomPower.CarEnteredAPowerUp(other, Node);
        if (!Node.Children[0].Active)
        {
            Burst?.Play();
        }
    }
}
