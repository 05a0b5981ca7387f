using Chicane.Game.Foundation;

namespace Chicane.Game.UI.Audio.Triggers;

/// <summary>Sounds the ship's horn when the player drives into its trigger.</summary>
public sealed class ShipSound : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.MainCollider)
        {
            PlayTheAudioBeach.Instance.Ship_Horn();
        }
    }
}
