/*
 * Connects the sliders and quality toggles to the sound and graphics managers. OnCreate subscribes
 * the handlers once, while OnEnable reloads the controls from the sound board and preferences each
 * time the panel opens, silently so that showing a value does not apply it again. A quality toggle
 * starts GraphicsListener, which covers the screen while the level changes.
 */
using Chicane.Game.Ads;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Quality;

namespace Chicane.Game.UI.Settings;

/// <summary>The settings panel: volumes, resolution and quality. Its cover lifts on game time, so time must be running.</summary>
public sealed class SettingsCont : Component
{
    private const float CoverSeconds = 1;

    /// <summary>Hides the hitch of a change of quality.</summary>
    public required Node GraphicsLoadingPanel { get; init; }

    public required Slider MusicSlider { get; init; }

    public required Slider EffectsSlider { get; init; }

    public required Slider UISlider { get; init; }

    /// <summary>In whole <see cref="ResolutionStep"/>s.</summary>
    public required Slider ResolutionSlider { get; init; }

    /// <summary>One for each <see cref="QualityLevel"/>, in order.</summary>
    public required IReadOnlyList<Toggle> QualityToggles { get; init; }

    public void MusicVolumeChanged(float value) => SoundManager.ChangeMusicVolume(value);

    public void EffectsVolumeChanged(float value) => SoundManager.SetEffectsVolume(value);

    public void UIVolumeChanged(float value) => SoundManager.SetUIVolume(value);

    /// <summary>
    /// The cast drops any fraction, so 1.9 selects step 1.
    /// </summary>
    public void ResolutionSliderValChanged(float val) => GraphicManager.ChangeResolutionScale((ResolutionStep)(int)val);

    /// <summary>Shows a level as the chosen one, which cannot be clicked off.</summary>
    public void HandlQualityToggles(int val)
    {
        // A value that matches no index leaves the toggles all off and clickable.
        foreach (var (level, toggle) in QualityToggles.Index())
        {
            toggle.Interactable = level != val;
            toggle.SetSilently(level == val);
        }
    }

    protected override void OnCreate()
    {
        MusicSlider.Changed.Subscribe(MusicVolumeChanged);
        EffectsSlider.Changed.Subscribe(EffectsVolumeChanged);
        UISlider.Changed.Subscribe(UIVolumeChanged);
        ResolutionSlider.Changed.Subscribe(ResolutionSliderValChanged);
        foreach (var (level, toggle) in QualityToggles.Index())
        {
            // Each pass has its own level, so the lambda keeps the index of its toggle.
            toggle.Changed.Subscribe(isOn => Run(GraphicsListener(level, isOn)));
        }
    }

    protected override void OnEnable()
    {
        EffectsSlider.SetSilently(SoundBoard.GlobalSoundsVolume);
        MusicSlider.SetSilently(SoundBoard.GlobalMusicVolume);
        UISlider.SetSilently(SoundBoard.GlobalUISoundsVolume);
        ResolutionSlider.SetSilently(Prefs.GetInt(CustomPlayerPrefs.ResolutionScale, (int)ResolutionStep.Default));
        HandlQualityToggles(Prefs.GetInt(CustomPlayerPrefs.QualitySettings, (int)QualityLevel.High));
        MenuAds.Manager?.ShowBanner(BannerType.LargeBannerType, BannerPosition.BottomLeft);
    }

    protected override void OnDisable()
    {
        // The panel can close within the second that GraphicsListener keeps the cover up, so it is
        // also taken down here.
        GraphicsLoadingPanel.Active = false;
        MenuAds.ShowTopBanner();
    }

    private IEnumerator<Wait> GraphicsListener(int level, bool isOn)
    {
        // Only switching on picks a level; a toggle going off has nothing to apply.
        if (!isOn)
        {
            yield break;
        }

        GraphicsLoadingPanel.Active = true;
        HandlQualityToggles(level);
        // One frame passes with the cover active before the quality changes, so that it can be
        // drawn ahead of the hitch.
        yield return Wait.Frame;
        GraphicManager.ChangeQualitySettings((QualityLevel)level);
        yield return Wait.Seconds(CoverSeconds);
        GraphicsLoadingPanel.Active = false;
    }
}
