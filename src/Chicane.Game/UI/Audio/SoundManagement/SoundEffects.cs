/*
 * Builds and plays the sources of the highway's sound banks. A derived bank calls the base
 * OnCreate, which requires a SoundManager in the scene, later the base OnStart, which spawns the
 * parent node, and only then AddAudioSourceWithName for each clip. The static helpers play a
 * source at SoundManager.SoundEffectsVolume, the highway manager's value rather than SoundBoard's.
 */
namespace Chicane.Game.UI.Audio.SoundManagement;

/// <summary>A bank of highway sounds with a source for each. Asked for one before it has started, it plays nothing.</summary>
public abstract class SoundEffects : Component
{
    /// <summary>
    /// SoundManager mutes effects by setting the decibels of its own group, so the mute reaches
    /// these sources only if this is that same group.
    /// </summary>
    public MixerGroup? audioMixerGroup { get; init; }

    public Node? AudioEffectsSourcesT { get; private set; }

    protected SoundManager _SoundManager { get; private set; } = null!;

    public static void PlayThisSource(AudioSource? source)
    {
        if (source.IsAlive)
        {
            source.Volume = SoundManager.SoundEffectsVolume;
            source.Play();
        }
    }

    /// <summary>Plays the source's clip over itself, whatever the flag says.</summary>
    public static void PlayThisSource(AudioSource? source, bool OneShot) => PlayThisAudioSourceMultipleTimes(1, source);

    public static void PlayThisSourceLoop(AudioSource? source)
    {
        // The flag stays set, so a later PlayThisSource on this source loops as well.
        source?.Loop = true;
        PlayThisSource(source);
    }

    public static void PlayThisAudioSourceMultipleTimes(int Times, AudioSource? source)
    {
        // The copies start together and overlap: 3 gives three at once, while 0 or less gives
        // none.
        for (var i = 0; i < Times; i++)
        {
            source?.PlayOneShot(source.Clip, SoundManager.SoundEffectsVolume);
        }
    }

    protected static void ThrowIfAlive(SoundEffects? registered)
    {
        if (registered.IsAlive)
        {
            throw new InvalidOperationException("HighWaySounds should only exists once in Highway Scene");
        }
    }

    protected AudioSource AddAudioSourceWithName(string name, SoundClip? Clip) =>
        new Node(name).Spawn(AudioEffectsSourcesT).Add(new AudioSource { Clip = Clip, Group = audioMixerGroup });

    protected override void OnCreate() =>
        _SoundManager = Scene.Find<SoundManager>() ?? throw new InvalidOperationException("SoundManager Reference Not Found");

    protected override void OnStart() => AudioEffectsSourcesT = new Node("AudioEffectsSources").Spawn(Node);
}
