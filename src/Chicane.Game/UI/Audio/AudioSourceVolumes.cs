namespace Chicane.Game.UI.Audio;

/// <summary>For sources that stand outside the <see cref="SoundBoard"/> but obey its effects volume.</summary>
public static class AudioSourceVolumes
{
    extension(AudioSource source)
    {
        public void PlayAtEffectsVolume()
        {
            source.Volume = SoundBoard.GlobalSoundsVolume;
            source.Play();
        }

        public void PlayOneShotAtEffectsVolume(SoundClip? clip) => source.PlayOneShot(clip, SoundBoard.GlobalSoundsVolume);
    }
}
