/*
 * Writes each changed volume twice, to the preferences to be kept and to SoundBoard for immediate
 * effect. SetInitialVolume copies the stored values to the board, which stands at 1 for each kind
 * until then. The highway's own SoundManager reads the two Stored properties, which give 1 when
 * nothing has been saved.
 */
using Chicane.Game.Foundation.Preferences;

namespace Chicane.Game.UI.Audio;

/// <summary>Keeps the player's three volumes in the preferences and on the <see cref="SoundBoard"/>.</summary>
public static class SoundManager
{
    public static float StoredMusicVolume => Prefs.GetFloat(CustomPlayerPrefs.MusicVolume, 1);

    public static float StoredEffectsVolume => Prefs.GetFloat(CustomPlayerPrefs.EffectsVolume, 1);

    public static void SetInitialVolume()
    {
        // With the overall scale at 1, each kind keeps its own setting: stored effects of 0.4 give
        // a group volume of 1 × 0.4 = 0.4.
        SoundBoard.GlobalVolume = 1;
        SoundBoard.GlobalSoundsVolume = StoredEffectsVolume;
        SoundBoard.GlobalUISoundsVolume = Prefs.GetFloat(CustomPlayerPrefs.UIVolume, 1);
        SoundBoard.GlobalMusicVolume = StoredMusicVolume;
    }

    public static void ChangeMusicVolume(float val)
    {
        Prefs.SetFloat(CustomPlayerPrefs.MusicVolume, val);
        SoundBoard.GlobalMusicVolume = val;
    }

    public static void SetEffectsVolume(float val)
    {
        Prefs.SetFloat(CustomPlayerPrefs.EffectsVolume, val);
        SoundBoard.GlobalSoundsVolume = val;
    }

    public static void SetUIVolume(float val)
    {
        Prefs.SetFloat(CustomPlayerPrefs.UIVolume, val);
        SoundBoard.GlobalUISoundsVolume = val;
    }
}
