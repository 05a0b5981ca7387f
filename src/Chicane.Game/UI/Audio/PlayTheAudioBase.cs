using Chicane.Game.Foundation.Startup;

namespace Chicane.Game.UI.Audio;

/// <summary>
/// A scene's sound player, which names its sounds so that no other code holds a clip. Its sounds play on the
/// <see cref="SoundBoard"/>, so they can still be asked for after its scene has gone.
/// </summary>
public abstract class PlayTheAudioBase : Component
{
    /// <summary>The player created last, of whatever kind.</summary>
    public static PlayTheAudioBase? instance { get; private set; }

    public int Click_P { get; private set; }

    public int Click_Back { get; private set; }

    public void PrepareAudios()
    {
        var sounds = ScriptableObjectReferences.Instance.AudioDataBase;
        Click_P = SoundBoard.PrepareUISound(sounds.ClickSound);
        Click_Back = SoundBoard.PrepareUISound(sounds.BackSound);
    }

    public void PlayClickSoundEffect() => SoundBoard.PlayPrepared(Click_P);

    public void PlayBackSoundEffect() => SoundBoard.PlayPrepared(Click_Back);

    public void StopThisAudio(int id) => SoundBoard.Stop(id);

    public void StopThisSound(int AudioID) => SoundBoard.StopSound(AudioID);

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => PrepareAudios();

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
