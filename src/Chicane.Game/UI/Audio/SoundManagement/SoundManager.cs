using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;

namespace Chicane.Game.UI.Audio.SoundManagement;

/// <summary>Owns a highway scene's music, and keeps its effects muted until the loading screen has gone.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager Instance { get; private set; } = null!;

    /// <summary>The effects volume of this run. Each scene starts it from the stored one.</summary>
    public static float SoundEffectsVolume { get; private set; }

    public required AudioSource MainSource { get; init; }

    public MixerGroup? AudioMixerGroup { get; init; }

    public void SetInitialVolume()
    {
        SoundEffectsVolume = Audio.SoundManager.StoredEffectsVolume;
        MainSource.Volume = Audio.SoundManager.StoredMusicVolume;
    }

    public void HandleLoadingScreenFaded()
    {
        ChangeSFXMixerVolume(0);
        MainSource.Play();
    }

    /// <param name="val">Decibels: -80 mutes the effects and 0 restores them.</param>
    public void ChangeSFXMixerVolume(float val) => AudioMixerGroup?.Decibels = val;

    public float GetEffectsVolume() => SoundEffectsVolume;

    /// <summary>With <paramref name="setMixerToo"/> the effects are muted, whatever the volume.</summary>
    public void SetEffectsVolume(float val, bool SetPref, bool setMixerToo)
    {
        if (SetPref)
        {
            Prefs.SetFloat(CustomPlayerPrefs.EffectsVolume, val);
        }

        if (setMixerToo)
        {
            ChangeSFXMixerVolume(MixerGroup.MutedDecibels);
        }

        SoundEffectsVolume = val;
    }

    public void ChangeMusicVolume(float val, bool SetPref)
    {
        if (SetPref)
        {
            Prefs.SetFloat(CustomPlayerPrefs.MusicVolume, val);
        }

        MainSource.Volume = val;
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive)
        {
            throw new InvalidOperationException("A scene can only have a single instance of SoundManager");
        }

        ChangeSFXMixerVolume(MixerGroup.MutedDecibels);
        SceneLoader.Instance.LoadingScreenFaded += HandleLoadingScreenFaded;
        Instance = this;
        SetInitialVolume();
    }

    protected override void OnStart() => Mixer.Paused = false;

    protected override void OnDisable() => SceneLoader.Instance.LoadingScreenFaded -= HandleLoadingScreenFaded;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
