using Chicane.Game.UI.Audio;

namespace Chicane.Content.Powers;

/// <summary>Plays a clip at its node whenever that is activated. A seamless clip goes on until it is deactivated.</summary>
internal sealed class Sounding(SoundClip clip) : Component
{
    private int _sound;

    protected override void OnEnable() => _sound = SoundBoard.PlaySoundAt(clip, Node, clip.IsSeamless);

    protected override void OnDisable()
    {
        if (clip.IsSeamless)
        {
            SoundBoard.StopSound(_sound);
        }
    }
}
