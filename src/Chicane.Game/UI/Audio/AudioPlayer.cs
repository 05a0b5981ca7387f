/*
 * Plays sounds in answer to two events, at the current effects volume. The loading screen's fade
 * is followed from creation to destruction, while requests by name are heard only when the
 * component is enabled.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Highway.Driving;

namespace Chicane.Game.UI.Audio;

/// <summary>Plays the highway's start-up rev, and its compliments and pickup sounds by name.</summary>
public sealed class AudioPlayer : Component
{
    public required AudioClipsDataBase AudioClipsDataBase { get; init; }

    public required AudioSource WowAudioSource { get; init; }

    public required AudioSource VoiceSouce { get; init; }

    public required AudioSource StartUpSource { get; init; }

    public void HandleScreenFaded() => StartUpSource.PlayAtEffectsVolume();

    public void PlayRecievedAudio(string AudioName)
    {
        // Names match exactly: Boost goes to VoiceSouce but BoostSound to WowAudioSource. An
        // unlisted name gives null and nothing plays, so a new sound needs an entry here as well
        // as a clip.
        var source = AudioName switch
        {
            "Great" or "Alright" or "Excellent" or "Combo" => WowAudioSource,
            "CrushBoost" or "BoostSound" or "FuelSound" or "MagnetSound" => WowAudioSource,
            "Boost" => VoiceSouce,
            _ => null,
        };
        source?.PlayOneShotAtEffectsVolume(AudioClipsDataBase.GetClip(AudioName));
    }

    protected override void OnCreate() => SceneLoader.Instance.LoadingScreenFaded += HandleScreenFaded;

    protected override void OnEnable() => PlayerMovement.PlayAudioNow += PlayRecievedAudio;

    /// <summary>
    /// The event belongs to the type and outlives a scene, so a handler left on it would still be
    /// called after this player has gone.
    /// </summary>
    protected override void OnDisable() => PlayerMovement.PlayAudioNow -= PlayRecievedAudio;

    protected override void OnDestroy() => SceneLoader.Instance.LoadingScreenFaded -= HandleScreenFaded;
}
