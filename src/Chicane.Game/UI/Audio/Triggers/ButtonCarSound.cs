namespace Chicane.Game.UI.Audio.Triggers;

/// <summary>The rev of a button that picks a car.</summary>
public sealed class ButtonCarSound : ButtonSound
{
    public override void PlayClickSound() => PlayTheAudioHome.Instance.Play_CarSelectionSound();
}
