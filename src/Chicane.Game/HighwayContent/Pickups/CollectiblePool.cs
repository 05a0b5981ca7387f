using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>A pool of things that are counted when collected, and rise to a flying player.</summary>
public abstract class CollectiblePool(HighWayPickups kind) : PickupSegmentManager(kind)
{
    public required AudioSource ThisAudioSource { get; init; }

    public required SoundClip CoinClip { get; init; }

    /// <summary>How many a pack holds now; the mode may have its own number.</summary>
    public int PackSize => HighwayModesManager.Mode.PackSizeOf(PickUpType) is > 0 and var size
        ? size
        : Tables.NumberOfCoinsPerSegment[currentsegmentindex_limited];

    public void PlayCoinSound() => ThisAudioSource.PlayOneShotAtEffectsVolume(CoinClip);

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayerIsFlying.PlayerStartedFlying += LevitateThePowerUps;
        if (PickUpType is HighWayPickups.Cards or HighWayPickups.Stars
            && HighwayModesManager.CurrentMode == HighwayMode.EndlessMode)
        {
            Node.Active = false;
        }
    }

    protected override void OnDestroy() => PlayerIsFlying.PlayerStartedFlying -= LevitateThePowerUps;
}
