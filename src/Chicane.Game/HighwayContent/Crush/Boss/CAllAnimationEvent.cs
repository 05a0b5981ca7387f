/*
 * Hands a thrown crate over from its animation to its own movement.
 */
using Chicane.Game.Highway.Road;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Crush.Boss;

/// <summary>Lets a crate go at the end of its throw animation.</summary>
public sealed class CAllAnimationEvent : Component
{
    public required CrushModeCrate CrushModeCrate { get; init; }
    public required SoundClip CrateSound { get; init; }
    public required AudioSource audiosource { get; init; }

    /// <summary>
    /// ThrowCrateBackwards left the crate disabled, so its OnStep begins only here, with the
    /// animator off so that both do not move it.
    /// </summary>
    public void AnimationEventHurdler()
    {
        (CrushModeCrate.anim.Enabled, CrushModeCrate.Enabled) = (false, true);
        RoadEffects.Adopt(CrushModeCrate.Node);
        audiosource.PlayOneShotAtEffectsVolume(CrateSound);
    }
}
