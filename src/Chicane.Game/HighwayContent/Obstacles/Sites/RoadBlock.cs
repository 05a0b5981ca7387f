using Chicane.Game.Foundation;
using Chicane.Game.Highway.Road;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Obstacles.Sites;

/// <summary>A road block that flies off as one when it is driven through, at the cost of a little speed.</summary>
public sealed class RoadBlock : Component
{
    private const float SpeedKept = 0.9f;
    private const float SlowestAfterHit = 0.1f;

    public Template? HitEffect { get; init; }
    public SoundClip? HitSound { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        // Every trestle the car touches reports here, in the same step or the next ones: the flight answers the first.
        if (other.Node.Layer != Layers.HighwayPlayer || Node.IsTweening)
        {
            return;
        }

        Node.MoveLocalTo(Node.LocalPosition + new Vector3(Rng.Range(-70, 70), Rng.Range(50, 100), Rng.Range(-300, -100)), 3);
        Node.ShakeRotation(new Vector3(90), 2);
        RoadEffects.Attach(HitEffect, other.Node);
        Node.FindInParents<AudioSource>()?.PlayOneShotAtEffectsVolume(HitSound);
        if (RoadAhead.PlayerSpeed * SpeedKept > SlowestAfterHit)
        {
            RoadAhead.Player.plc.speed *= SpeedKept;
        }
    }
}
