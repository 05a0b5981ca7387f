namespace Chicane.Game.UI.Audio;

/// <summary>
/// Binds the pause menu's and the settings panel's volume sliders to the volumes, and keeps each pair in step. It reads the
/// volumes when enabled, so it belongs on those panels: a scene is still silenced while it loads.
/// </summary>
public sealed class HandlesoundChanges : Component
{
    public required Slider MusicSlider { get; init; }

    public required Slider SettingsMusicSlider { get; init; }

    public required Slider EffectsSlider { get; init; }

    public required Slider SettingsEffectsSlider { get; init; }

    public required Slider UISlider { get; init; }

    public required Slider SettingsUISlider { get; init; }

    private (Slider Slider, Action<float> Handler)[] Bindings =>
    [
        (MusicSlider, MusicVolumeChanged),
        (SettingsMusicSlider, MusicVolumeChanged),
        (EffectsSlider, EffectsVolumeChanged),
        (SettingsEffectsSlider, EffectsVolumeChanged),
        (UISlider, UIVolumeChanged),
        (SettingsUISlider, UIVolumeChanged),
    ];

    public void MusicVolumeChanged(float value)
    {
        SoundManager.ChangeMusicVolume(value);
        Show(value, MusicSlider, SettingsMusicSlider);
    }

    public void EffectsVolumeChanged(float value)
    {
        SoundManager.SetEffectsVolume(value);
        Show(value, EffectsSlider, SettingsEffectsSlider);
    }

    public void UIVolumeChanged(float value)
    {
        SoundManager.SetUIVolume(value);
        Show(value, UISlider, SettingsUISlider);
    }

    protected override void OnEnable()
    {
        Show(SoundBoard.GlobalMusicVolume, MusicSlider, SettingsMusicSlider);
        Show(SoundBoard.GlobalSoundsVolume, EffectsSlider, SettingsEffectsSlider);
        Show(SoundBoard.GlobalUISoundsVolume, UISlider, SettingsUISlider);
        foreach (var (slider, handler) in Bindings)
        {
            slider.Changed.Subscribe(handler);
        }
    }

    // Left bound, the next enable would store a passing silence as the player's choice.
    protected override void OnDisable()
    {
        foreach (var (slider, handler) in Bindings)
        {
            slider.Changed.Unsubscribe(handler);
        }
    }

    /// <summary>A slider raises its list only when its value changes, so this does not come round for ever.</summary>
    private static void Show(float volume, Slider slider, Slider twin)
    {
        slider.Value = volume;
        twin.Value = volume;
    }
}
