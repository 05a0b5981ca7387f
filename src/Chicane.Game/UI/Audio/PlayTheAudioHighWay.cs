namespace Chicane.Game.UI.Audio;

/// <summary>The menu sounds of the highway scenes.</summary>
public sealed class PlayTheAudioHighWay : PlayTheAudioBase
{
    public static PlayTheAudioHighWay Instance { get; private set; } = null!;

    public required SoundClip CountingSound { get; init; }

    /// <summary>Loops until it is stopped by the id given.</summary>
    public int PlayCountingSound() => SoundBoard.PlayUISound(CountingSound, loop: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
