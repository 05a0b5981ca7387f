namespace Chicane.Game.UI.Audio.Triggers;

/// <summary>The ordinary click of a button.</summary>
public sealed class ButtonClickSound : ButtonSound
{
    public override void PlayClickSound() => PlayTheAudioBase.instance?.PlayClickSoundEffect();
}
