namespace Chicane.Game.UI.Audio.Triggers;

/// <summary>Sounds for the events of the countdown's animation.</summary>
/// <remarks>No scene holds it: the countdown plays its own beeps at each step, and its second event sounds nothing.</remarks>
public sealed class PlayClip : Component
{
    public void PlayBeep() => PlayTheAudioBeach.Instance.PlayRaceStartBleepSound();

    /// <summary>Silent: the start's own sound is <see cref="PlayTheAudioBeach.PlayRaceStartBloopSound"/>.</summary>
    public void PlayRaceStartBloop()
    {
    }
}
