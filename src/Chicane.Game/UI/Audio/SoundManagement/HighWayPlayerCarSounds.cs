/*
 * Gives each of the player car's sounds a source of its own, so that one can play without taking
 * the source of another. OnCreate checks for a SoundManager and a rival instance before
 * registering, and OnStart builds the sources from the clips. The Play methods hand a source to
 * the base class, which sets the current effects volume and starts it; before OnStart the sources
 * are null and the calls do nothing.
 */
namespace Chicane.Game.UI.Audio.SoundManagement;

/// <summary>The sounds of the player's highway car.</summary>
public sealed class HighWayPlayerCarSounds : SoundEffects
{
    public static HighWayPlayerCarSounds Instance { get; private set; } = null!;

    public required SoundClip RampJumpClip { get; init; }

    public required SoundClip CarJumpStyleClip { get; init; }

    public required SoundClip CarPassClip { get; init; }

    public required SoundClip CarCrashedClip { get; init; }

    public required SoundClip MagnetActiveClip { get; init; }

    public required SoundClip CarRespawnClip { get; init; }

    public required SoundClip CurrentLoopClip { get; init; }

    public AudioSource? RampJumpSoundSource { get; private set; }

    public AudioSource? CarJumpStyleSource { get; private set; }

    public AudioSource? CarPassSource { get; private set; }

    public AudioSource? CarCrashedSource { get; private set; }

    public AudioSource? MagnetActiveSource { get; private set; }

    public AudioSource? CarRespawnSource { get; private set; }

    public AudioSource? CurrentLoopSource { get; private set; }

    public void PlayRampJumpSound() => PlayThisSource(RampJumpSoundSource);

    public void PlayCarAstheticSound() => PlayThisSource(CarJumpStyleSource);

    public void PlayCarPassClip() => PlayThisSource(CarPassSource);

    public void PlayCarCrashClip() => PlayThisSource(CarCrashedSource);

    /// <summary>
    /// Sounds on until something stops MagnetActiveSource. The volume is set as it starts, so a
    /// later change of the effects volume isn't applied here until the next call.
    /// </summary>
    public void PlayMagnetActiveClip() => PlayThisSourceLoop(MagnetActiveSource);

    public void PlayCarRespawnClip() => PlayThisSource(CarRespawnSource);

    public void PlayCurrentClip() => PlayThisSourceLoop(CurrentLoopSource);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Runs before the assignment, so a second live instance throws and leaves the first
        // registered.
        ThrowIfAlive(Instance);
        Instance = this;
    }

    protected override void OnStart()
    {
        // Must come first: it spawns AudioEffectsSourcesT, the parent of the sources added below.
        base.OnStart();
        RampJumpSoundSource = AddAudioSourceWithName(nameof(RampJumpSoundSource), RampJumpClip);
        CarJumpStyleSource = AddAudioSourceWithName(nameof(CarJumpStyleSource), CarJumpStyleClip);
        CarPassSource = AddAudioSourceWithName(nameof(CarPassSource), CarPassClip);
        CarCrashedSource = AddAudioSourceWithName(nameof(CarCrashedSource), CarCrashedClip);
        MagnetActiveSource = AddAudioSourceWithName(nameof(MagnetActiveSource), MagnetActiveClip);
        CarRespawnSource = AddAudioSourceWithName(nameof(CarRespawnSource), CarRespawnClip);
        CurrentLoopSource = AddAudioSourceWithName(nameof(CurrentLoopSource), CurrentLoopClip);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
