/*
 * Plays the highway panels' confetti, drag and plop sounds, each on its own source. OnCreate
 * registers the one instance, OnStart turns the clips into sources, and the Play methods pass
 * those to the SoundEffects helpers, which ignore a source that is still null. Its Instance is
 * separate from that of HighWayPlayerCarSounds, so a scene can hold one of each.
 */
namespace Chicane.Game.UI.Audio.SoundManagement;

/// <summary>The sounds of the highway's panels.</summary>
public sealed class HighWaySounds : SoundEffects
{
    public static HighWaySounds Instance { get; private set; } = null!;

    public required SoundClip ConffettiClip { get; init; }

    public required SoundClip DragClip { get; init; }

    public required SoundClip PlopInClip { get; init; }

    public required SoundClip PlopOutClip { get; init; }

    public AudioSource? ConfettiSound { get; private set; }

    public AudioSource? DragSound { get; private set; }

    public AudioSource? PlopInSound { get; private set; }

    public AudioSource? PlopOutSound { get; private set; }

    public void PlayConfettiSoundEffect() => PlayThisSource(ConfettiSound);

    /// <summary>
    /// Loops, unlike the other three, and goes on until DragSound is stopped.
    /// </summary>
    public void PlayDragSoundEffect() => PlayThisSourceLoop(DragSound);

    public void PlayPlopInSoundEffect() => PlayThisSource(PlopInSound);

    public void PlayPlopOutSoundEffect() => PlayThisSource(PlopOutSound);

    protected override void OnCreate()
    {
        base.OnCreate();
        ThrowIfAlive(Instance);
        Instance = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ConfettiSound = AddAudioSourceWithName(nameof(ConfettiSound), ConffettiClip);
        DragSound = AddAudioSourceWithName(nameof(DragSound), DragClip);
        PlopInSound = AddAudioSourceWithName(nameof(PlopInClip), PlopInClip);
        PlopOutSound = AddAudioSourceWithName(nameof(PlopOutClip), PlopOutClip);
    }

    protected override void OnDestroy()
    {
        // A duplicate refused in OnCreate never became Instance, so destroying it leaves the first
        // one registered.
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
