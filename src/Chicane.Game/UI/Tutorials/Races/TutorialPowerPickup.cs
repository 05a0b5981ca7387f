using Chicane.Game.PowerUps;
using Chicane.Game.PowerUps.Boxes;
using Chicane.Game.PowerUps.Projectiles;
using Chicane.Game.Race;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.UI.Tutorials.Races;

/// <summary>The power race's box, which gives the player the power on its own node, once.</summary>
public sealed class TutorialPowerPickup : Component
{
    /// <summary>In world space.</summary>
    public const float HeightOnSnow = 23.52f;

    private const float SecondsUntilEmpty = 2;

    private IPowerUp ThePowerAttached = null!;
    private Collider TheCollider = null!;

    public CallbackList Taken { get; } = [];

    protected override void OnCreate() => (ThePowerAttached, TheCollider) = (Node.Get<PowerUpBase>(), Node.Get<Collider>());

    protected override void OnStart()
    {
        if (TrackSpawner.TheTrackTypeToSpawn.TheType == TrackType.Snow)
        {
            Node.Position = Node.Position.WithY(HeightOnSnow);
        }

        // The decks fill the pool, and none is dealt while the track's own boxes are away.
        PowerUpPool.Instance.CreatePowerPoolForPlayerDeck([ThePowerAttached]);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar || !TheCollider.Enabled)
        {
            return;
        }

        TheCollider.Enabled = false;
        RandomizePowerUps.HandOut(ThePowerAttached, other);
        PlayTheAudioBeach.Instance.PlayPowerPickupSound(Node);
        Clock.Scale = 1;
        Taken.Invoke();
        After(SecondsUntilEmpty, MakeWayForTheTracksBoxes);
    }

    private void MakeWayForTheTracksBoxes()
    {
        foreach (var child in Node.Children)
        {
            child.Active = false;
        }

        PowerPickupTuT.Instance?.mapPowerups?.Node.Parent?.Active = true;
    }
}
