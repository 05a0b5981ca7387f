namespace Chicane.Game.UI.Audio;

/// <summary>Gives its node's source the UI volume.</summary>
public sealed class SetVolumeOnAwake : Component
{
    public AudioSource AudioSource { get; private set; } = null!;

    protected override void OnCreate()
    {
        AudioSource = Node.Get<AudioSource>();
        AudioSource.Volume = SoundBoard.GlobalUISoundsVolume;
    }
}
