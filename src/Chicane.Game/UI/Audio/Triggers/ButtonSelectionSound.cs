namespace Chicane.Game.UI.Audio.Triggers;

/// <summary>The sound of a button that picks one of several things.</summary>
public sealed class ButtonSelectionSound : ButtonSound
{
    public override void PlayClickSound() => PlayTheAudioHome.Instance.Play_SelectionSound();
}
