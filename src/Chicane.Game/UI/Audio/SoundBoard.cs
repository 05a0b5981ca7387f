namespace Chicane.Game.UI.Audio;

/// <summary>
/// Plays music, sound effects and UI sounds for callers that have no source of their own, each kind under its own volume.
/// Every play gives an id to stop it by. Everything ends with the scene.
/// </summary>
public static class SoundBoard
{
    private static readonly MixerGroup MusicGroup = new();
    private static readonly MixerGroup SoundsGroup = new();
    private static readonly MixerGroup UIGroup = new();
    private static SoundPool? _pool;
    private static int _musicId;

    /// <summary>Scales all three kinds.</summary>
    public static float GlobalVolume { get; set => SetVolume(out field, value); } = 1;

    public static float GlobalMusicVolume { get; set => SetVolume(out field, value); } = 1;

    public static float GlobalSoundsVolume { get; set => SetVolume(out field, value); } = 1;

    public static float GlobalUISoundsVolume { get; set => SetVolume(out field, value); } = 1;

    private static SoundPool Pool => _pool.IsAlive ? _pool : _pool = new Node(nameof(SoundBoard)).Spawn().Add(new SoundPool());

    /// <summary>Loops a tune in place of the one that is playing.</summary>
    public static int PlayMusic(SoundClip clip)
    {
        Stop(_musicId);
        return _musicId = Pool.Take(clip, MusicGroup, volume: 1, loop: true).Play();
    }

    public static int PlaySound(SoundClip clip, float volume = 1, bool loop = false) =>
        Pool.Take(clip, SoundsGroup, volume, loop).Play();

    /// <summary>Plays a sound that follows a node, and stays where it was last if the node is destroyed.</summary>
    public static int PlaySoundAt(SoundClip clip, Node place, bool loop = false) =>
        Pool.Take(clip, SoundsGroup, volume: 1, loop, place).Play();

    public static int PlayUISound(SoundClip clip, bool loop = false) => Pool.Take(clip, UIGroup, volume: 1, loop).Play();

    /// <summary>Sets a UI sound aside for <see cref="PlayPrepared"/>. It is heard on pause menus too.</summary>
    public static int PrepareUISound(SoundClip clip)
    {
        var sound = Pool.Take(clip, UIGroup, volume: 1, loop: false);
        sound.IsReserved = true;
        sound.Source.IgnorePause = true;
        return sound.Id;
    }

    public static void PlayPrepared(int id) => Find(id)?.Play();

    /// <summary>Stops audio of any kind. An id that is stale or unknown stops nothing.</summary>
    public static void Stop(int id) => Find(id)?.Stop();

    /// <summary>Like <see cref="Stop"/>, but only if the id is that of a sound effect.</summary>
    public static void StopSound(int id)
    {
        if (Find(id) is { } source && source.Group == SoundsGroup)
        {
            source.Stop();
        }
    }

    private static AudioSource? Find(int id) => _pool.IsAlive ? _pool.Find(id) : null;

    private static void SetVolume(out float volume, float value)
    {
        volume = Math.Clamp(value, 0, 1);
        MusicGroup.Volume = GlobalVolume * GlobalMusicVolume;
        SoundsGroup.Volume = GlobalVolume * GlobalSoundsVolume;
        UIGroup.Volume = GlobalVolume * GlobalUISoundsVolume;
    }
}
