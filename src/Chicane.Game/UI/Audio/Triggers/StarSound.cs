namespace Chicane.Game.UI.Audio.Triggers;

/// <summary>Sounds when a star or a reward first appears on the race results.</summary>
/// <remarks>It sounds when its node first becomes active, so it belongs on a node that appears only then.</remarks>
public sealed class StarSound : Component
{
    public bool Star_Sound { get; init; }

    public bool DiamondSound { get; init; }

    protected override void OnStart()
    {
        if (Star_Sound)
        {
            PlayTheAudioBeach.Instance.Star_UnlockedSound();
        }

        if (DiamondSound)
        {
            PlayTheAudioBeach.Instance.PlayItem_UnlockedSound();
        }
    }
}
