namespace Chicane.Game.UI.Audio;

/// <summary>The highway driver's shouts, and the compliments of crush mode with their captions.</summary>
public sealed class PlayVoiceOVers : Component
{
    private const float PopSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;

    public static PlayVoiceOVers instance { get; private set; } = null!;

    public required AudioSource AudioSource { get; init; }

    /// <summary>One for each of <see cref="VoiceOversText"/>, in the same order.</summary>
    public required IReadOnlyList<SoundClip> VoiceOvers { get; init; }

    /// <summary>The captions, each on an inactive node of its own.</summary>
    public required IReadOnlyList<Graphic> VoiceOversText { get; init; }

    public required SoundClip ouchh { get; init; }

    public required SoundClip wohoo { get; init; }

    public required SoundClip yahoo { get; init; }

    public required SoundClip boost { get; init; }

    public required SoundClip wooden { get; init; }

    /// <summary>The next compliment. It moves on only when a caption has faded.</summary>
    public int counter { get; private set; }

    public void PlaySound(SoundClip clip) => AudioSource.PlayOneShotAtEffectsVolume(clip);

    public void PlayVoiceOvers()
    {
        var index = counter;
        var caption = VoiceOversText[index];
        PlaySound(VoiceOvers[index]);
        caption.Node.Active = true;
        caption.FadeTo(1, 0.01f);
        caption.Node.Scaled(0).ScaleTo(1, PopSeconds).OnComplete(() => caption.FadeTo(0, FadeSeconds).OnComplete(() =>
        {
            caption.Node.Active = false;
            counter = (index + 1) % VoiceOversText.Count;
        }));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }
}
