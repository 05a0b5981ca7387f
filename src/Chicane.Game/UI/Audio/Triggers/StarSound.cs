namespace Chicane.Game.UI.Audio.Triggers;

/// <summary>Sounds when a star or a reward first appears on the race results.</summary>
/// <remarks>
/// No scene holds it: the results' stars chime from the star display as each one lights, so this would sound twice.
/// </remarks>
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
