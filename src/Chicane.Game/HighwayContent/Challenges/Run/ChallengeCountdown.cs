using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Challenges.Run;

/// <summary>The clock of a timed challenge. It ticks ever higher, and turns red towards the end.</summary>
public sealed class ChallengeCountdown : Component
{
    /// <summary>Writes a <see cref="ClockDigits"/> number as minutes and seconds.</summary>
    public const string ClockFormat = "00':'00";

    private const float HurrySeconds = 20;

    private float _defaultPitch;

    public required Label RemainingTimeText { get; init; }
    public required Animator DistanceIcon { get; init; }
    public required AudioSource TikSoundSource { get; init; }
    public float maxTickPitch { get; init; } = 2;
    public float challengeTimeMax { get; private set; }
    public float timeLeftForChallenge { get; private set; }

    /// <summary>75 seconds give 115. A label writes a number without allocating, which it cannot do for a time.</summary>
    public static int ClockDigits(float seconds) => ((int)seconds / 60 % 60 * 100) + ((int)seconds % 60);

    public void Wind(float seconds)
    {
        TikSoundSource.Volume = SoundBoard.GlobalSoundsVolume;
        (timeLeftForChallenge, challengeTimeMax, _defaultPitch) = (seconds, seconds, TikSoundSource.Pitch);
        RemainingTimeText.SetNumber(ClockDigits(seconds), ClockFormat);
    }

    public void Tick()
    {
        timeLeftForChallenge -= Clock.Delta;
        if (timeLeftForChallenge < 0)
        {
            return;
        }

        RemainingTimeText.SetNumber(ClockDigits(timeLeftForChallenge), ClockFormat);
        if ((int)timeLeftForChallenge <= HurrySeconds)
        {
            (RemainingTimeText.Color, DistanceIcon.Speed) = (new Color(1, 0, 0), 2);
        }

        TikSoundSource.Pitch += (maxTickPitch - _defaultPitch) / challengeTimeMax * Clock.Delta;
        if (!TikSoundSource.IsPlaying)
        {
            TikSoundSource.Play();
        }
    }
}
