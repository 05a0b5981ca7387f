/*
 * Fills a panel's sliders from the current volumes just before it opens, silently, so that showing
 * them changes no volume.
 */
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Highway.Hud;

/// <summary>The three volume sliders of one panel.</summary>
public sealed record VolumeSliders(Slider Music, Slider Effects, Slider Ui)
{
    public void ShowVolumes()
    {
        Music.SetSilently(SoundBoard.GlobalMusicVolume);
        Effects.SetSilently(SoundBoard.GlobalSoundsVolume);
        Ui.SetSilently(SoundBoard.GlobalUISoundsVolume);
    }
}
