/*
 * Turns named race events into SoundBoard calls, choosing for each the clip, its volume and its
 * kind. Music goes through PlayMusic, sounds tied to a node through PlaySoundAt, and most result
 * and reward sounds through PlayUISound, so the matching volume setting governs them. OnCreate
 * publishes the component as Instance for callers such as the audio triggers, and OnStart then
 * begins the music and the wind.
 */
namespace Chicane.Game.UI.Audio;

/// <summary>The race scene's music and sounds.</summary>
public sealed class PlayTheAudioBeach : PlayTheAudioBase
{
    /// <summary>
    /// Null until a race scene creates the component and again once it is destroyed, although the
    /// type says otherwise. Code that can run outside a race has to check, as FlockCall does with
    /// its null-conditional call.
    /// </summary>
    public static PlayTheAudioBeach Instance { get; private set; } = null!;

    public required SoundClip InGameMusic { get; init; }

    public required SoundClip BG_DesertWind { get; init; }

    public required SoundClip RaceStartBleep { get; init; }

    public required SoundClip RaceStartBloop { get; init; }

    public required SoundClip PowerPickUpSound { get; init; }

    public required SoundClip ShieldSound { get; init; }

    public required SoundClip RocketShootSound { get; init; }

    public required SoundClip RocketImpact { get; init; }

    public required SoundClip Plant { get; init; }

    public required SoundClip FinalLap { get; init; }

    public required SoundClip RaceCompleteSound { get; init; }

    public required SoundClip Finish { get; init; }

    public required SoundClip Claim_UnlockedSound { get; init; }

    public required SoundClip Stars { get; init; }

    public required SoundClip ItemSound { get; init; }

    public required SoundClip Star1Sound { get; init; }

    public required SoundClip Start2Sound { get; init; }

    public required SoundClip LevelComplete { get; init; }

    public required SoundClip ChestBox { get; init; }

    public required SoundClip Boost { get; init; }

    public required SoundClip ShipHorn { get; init; }

    public required SoundClip Bird_Voice { get; init; }

    public void PlayInGameMusic() => SoundBoard.PlayMusic(InGameMusic);

    /// <summary>
    /// The loop's id is dropped here, so no caller can stop the wind by id and it blows until the
    /// scene ends.
    /// </summary>
    public void PlayBG_DesertWind() => SoundBoard.PlaySound(BG_DesertWind, 0.7f, loop: true);

    public void PlayRaceStartBleepSound() => SoundBoard.PlaySound(RaceStartBleep);

    public void PlayRaceStartBloopSound() => SoundBoard.PlaySound(RaceStartBloop);

    public void PlayPowerPickupSound(Node T) => SoundBoard.PlaySoundAt(PowerPickUpSound, T);

    /// <summary>Loops until it is stopped by the id given.</summary>
    public int PlayShieldSound(Node T) => SoundBoard.PlaySoundAt(ShieldSound, T, loop: true);

    public void PlayRocketShootSound(Node T) => SoundBoard.PlaySoundAt(RocketShootSound, T);

    public void PlayRocketImpactSound(Node T) => SoundBoard.PlaySoundAt(RocketImpact, T);

    public void Plant_Sound(Node T) => SoundBoard.PlaySoundAt(Plant, T);

    public void Final_Lap() => SoundBoard.PlaySound(FinalLap);

    public void PlayRaceCompleteSound() => SoundBoard.PlaySound(RaceCompleteSound);

    /// <summary>
    /// Played as a UI sound, so the UI volume governs it, while Final_Lap and PlayRaceCompleteSound
    /// answer to the effects volume.
    /// </summary>
    public void Finish_Sound() => SoundBoard.PlayUISound(Finish);

    public void PlayClaimed_UnlockedSound() => SoundBoard.PlayUISound(Claim_UnlockedSound);

    public void Star_UnlockedSound() => SoundBoard.PlayUISound(Stars);

    public void PlayItem_UnlockedSound() => SoundBoard.PlayUISound(ItemSound);

    public void PlayStarOneSoundEffect() => SoundBoard.PlayUISound(Star1Sound);

    public void PlayStarTwoSoundEffect() => SoundBoard.PlayUISound(Start2Sound);

    public void LevelComplete_UnlockedSound() => SoundBoard.PlayUISound(LevelComplete);

    public void Chest_Box() => SoundBoard.PlaySound(ChestBox);

    public void Boost_() => SoundBoard.PlaySound(Boost, 0.1f);

    public void Ship_Horn() => SoundBoard.PlaySound(ShipHorn, 0.5f);

    public void Bird_Sound() => SoundBoard.PlaySound(Bird_Voice, 0.06f);

    /// <summary>
    /// The same clip as Bird_Sound at ten times the volume, 0.6 against 0.06.
    /// </summary>
    public void Bird_Sound_High() => SoundBoard.PlaySound(Bird_Voice, 0.6f);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayInGameMusic();
        PlayBG_DesertWind();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // If a newer component has already registered itself, wiping the field here would leave
        // its callers with null.
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
