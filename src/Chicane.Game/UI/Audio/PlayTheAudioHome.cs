/*
 * Serves the home scene's clips through SoundBoard, as music, effects or UI sounds, each under its
 * own volume. OnCreate registers the component, and OnStart begins three loops together: one tune
 * and two quiet ambiences. The Play methods use just the clips and the static SoundBoard, not this
 * component's node, which is why they go on working through Instance after the home scene is gone.
 */
namespace Chicane.Game.UI.Audio;

/// <summary>The home scene's music and sounds.</summary>
public sealed class PlayTheAudioHome : PlayTheAudioBase
{
    /// <summary>
    /// Kept after the home scene is left, since races play the home's sounds; the next home visit replaces it.
    /// </summary>
    public static PlayTheAudioHome Instance { get; private set; } = null!;

    public required SoundClip MenuMusic { get; init; }

    public required SoundClip Water { get; init; }

    public required SoundClip MorningAmbiance { get; init; }

    public required SoundClip Claim_UnlockedSound { get; init; }

    public required SoundClip RewardAcquiredSound { get; init; }

    public required SoundClip CountingSound { get; init; }

    public required SoundClip CarSelectionSound { get; init; }

    public required SoundClip SelectionSound { get; init; }

    public required SoundClip ConfirmPanel { get; init; }

    public required SoundClip Fall { get; init; }

    public required SoundClip Rocket { get; init; }

    public required SoundClip NOS { get; init; }

    public required SoundClip Shield { get; init; }

    public required SoundClip NOS_Rocket { get; init; }

    public void PlayMenuMusic() => SoundBoard.PlayMusic(MenuMusic);

    /// <summary>
    /// A volume of 0.1 keeps the loop under the music, which plays at 1. Its id is dropped, so it
    /// runs until the scene ends.
    /// </summary>
    public void PlayMenuMusic_Water() => SoundBoard.PlaySound(Water, 0.1f, loop: true);

    public void PlayMenuMorningAmbiance() => SoundBoard.PlaySound(MorningAmbiance, 0.1f, loop: true);

    public void PlayClaimed_UnlockedSound() => SoundBoard.PlayUISound(Claim_UnlockedSound);

    public void Play_Claim_UnlockedSound() => SoundBoard.PlayUISound(Claim_UnlockedSound);

    public void PlayRaceRewardAcquiredSound() => SoundBoard.PlayUISound(RewardAcquiredSound);

    /// <summary>Loops until it is stopped by the id given.</summary>
    public int PlayCountingSound() => SoundBoard.PlayUISound(CountingSound, loop: true);

    public void Play_CarSelectionSound() => SoundBoard.PlayUISound(CarSelectionSound);

    public void Play_SelectionSound() => SoundBoard.PlayUISound(SelectionSound);

    public void Play_ConfirmPanel() => SoundBoard.PlayUISound(ConfirmPanel);

    /// <summary>
    /// An effect rather than a UI sound, like the four methods after it, so the effects volume
    /// governs it.
    /// </summary>
    public void Play_CharacterFall() => SoundBoard.PlaySound(Fall);

    public void Play_Rocket() => SoundBoard.PlaySound(Rocket);

    public void Play_NOS() => SoundBoard.PlaySound(NOS);

    public void Play_Shield() => SoundBoard.PlaySound(Shield);

    public void Play_NOS_Rocket() => SoundBoard.PlaySound(NOS_Rocket);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Replaces whatever an earlier visit left here. A caller that wants sound in the home
        // scene alone must test IsAlive, as PanelOpenSound does.
        Instance = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayMenuMusic();
        PlayMenuMusic_Water();
        PlayMenuMorningAmbiance();
    }
}
