/*
 * Builds two dialogs, both hidden at first, one for pausing and one for settings, each with its
 * own trio of volume sliders. The sound handler added to each dialog needs both trios, so the
 * constructor makes both dialogs before it binds either. The buttons look up InGameUI.Instance
 * only when pressed, which lets RaceHud build these menus before it creates its InGameUI.
 */
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Hud;

namespace Chicane.Content.Screens.Race;

/// <summary>The pause menu and the settings panel. Both keep clear of the banner at the bottom left.</summary>
internal sealed class PauseMenus
{
    /// <summary>
    /// The row of Home and Restart takes 400 + 16 + 400 = 816 of this, which leaves 124 for
    /// everything beside it.
    /// </summary>
    private const float Width = 940;

    public PauseMenus()
    {
        Pause = Gui.Dialog(
            "Paused",
            Width,
            Volumes(out var own),
            Gui.Row(
                16,
                Gui.Button("Home", () => InGameUI.Instance.GoToHomeFromPauseMenu(), Icons.Home).Wide(400).OnKey(Key.H),
                Gui.Button("Restart", () => InGameUI.Instance.SceneInvoker.RestartTheMap(), Icons.Restart).Wide(400).OnKey(Key.R)),
            Gui.PrimaryButton("Resume", () => InGameUI.Instance.ResumeTheGame(), Icons.Play)
                .OnKey(Key.Enter, Key.Escape)).Inactive();
        Settings = Gui.Dialog(
            "Settings",
            Width,
            Volumes(out var twins),
            Gui.PrimaryButton("Resume", () => InGameUI.Instance.CloseSettingsPanel(), Icons.Play)
                .OnKey(Key.Enter, Key.Escape)).Inactive();
        Pause.With(Binding(own, twins));
        Settings.With(Binding(own, twins));
    }

    public Node Pause { get; }
    public Node Settings { get; }

    private static Node Volumes(out Slider[] sliders)
    {
        var rows = Gui.Column(
            10,
            Gui.ListRow(Icons.Music, "Music", Gui.Slider(width: 380).Out(out Slider music)),
            Gui.ListRow(Icons.Sound, "Effects", Gui.Slider(width: 380).Out(out Slider effects)),
            Gui.ListRow(Icons.Hand, "Interface", Gui.Slider(width: 380).Out(out Slider buttons))).FillWidth();
        // Binding reads this array by position, so the order here must match its indices: 0 music,
        // 1 effects, 2 interface.
        sliders = [music, effects, buttons];
        return rows;
    }

    private static HandlesoundChanges Binding(Slider[] pause, Slider[] settings) => new()
    {
        MusicSlider = pause[0],
        EffectsSlider = pause[1],
        UISlider = pause[2],
        SettingsMusicSlider = settings[0],
        SettingsEffectsSlider = settings[1],
        SettingsUISlider = settings[2],
    };
}
