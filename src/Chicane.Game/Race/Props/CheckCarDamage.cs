/*
 * Plays a child emitter from the moment a wall enters the trigger until one leaves it. Creation
 * decides once whether the device group is high enough, and an opponent's car needs a higher group
 * than the player's.
 */
using Chicane.Game.Foundation;
using Chicane.Game.UI.Quality;

namespace Chicane.Game.Race.Props;

/// <summary>Throws sparks while its side of the car scrapes a wall. Weak devices go without.</summary>
public sealed class CheckCarDamage : Component
{
    private ParticleEmitter _sparks = null!;

    public bool isOpponent { get; private set; }

    protected override void OnCreate()
    {
        _sparks = Node.GetInChildren<ParticleEmitter>();
        isOpponent = Node.Parent?.Layer == Layers.OpponentCars;
        Enabled = GraphicManager.DeviceGroup >= (isOpponent ? DeviceGroup.HighEnd : DeviceGroup.MidEnd);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Keeps the sparks off on a weak device even if a disabled component still receives
        // triggers.
        if (Enabled && other.Node.Tag == Tags.TrackWall)
        {
            _sparks.Play();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.TrackWall)
        {
            _sparks.Stop();
        }
    }
}
