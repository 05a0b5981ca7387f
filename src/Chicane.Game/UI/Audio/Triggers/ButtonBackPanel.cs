namespace Chicane.Game.UI.Audio.Triggers;

/// <summary>The sound of a button that goes back or closes.</summary>
public sealed class ButtonBackPanel : ButtonSound
{
    public override void PlayClickSound() => PlayTheAudioBase.instance?.PlayBackSoundEffect();
}
