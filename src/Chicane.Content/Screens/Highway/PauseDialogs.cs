/*
 * Builds the pause and settings dialogs, both inactive, for HighwayScreen to place among its
 * panels and pass to the HUD. Their buttons call whichever HighWayUI is current when pressed, so
 * the dialogs can be built before the HUD exists. Volume changes go to HighWayUI's static handlers
 * instead.
 */
using Chicane.Game.Highway.Hud;

namespace Chicane.Content.Screens.Highway;

/// <summary>The highway's pause and settings panels.</summary>
public sealed class PauseDialogs
{
    /// <summary>Leaves the bottom left corner to the large banner.</summary>
    private const float Width = 980;

    public PauseDialogs()
    {
        Goal = Gui.Well(860, 110, Gui.Body("", 36).Fill(24, 6)).Inactive();
        Skip = Gui.AdButton("Skip", () => Hud.SkipAd()).Wide(300).OnKey(Key.S).Inactive();
        // Escape resumes here and also triggers the HUD's pause button, so one key serves both
        // ways.
        Pause = Gui.Dialog(
            "Paused",
            Width,
            Goal,
            Volumes(out var pauseSliders),
            // Laid out as the race's pause is, so that both say in words where they lead.
            Gui.Row(
                16,
                Gui.Button("Home", () => Hud.GoToHomeFromPauseMenu(), Icons.Home).Wide(400).OnKey(Key.H),
                Gui.Button("Restart", () => Hud.RestartScene(), Icons.Restart).Wide(400).OnKey(Key.R)),
            Gui.PrimaryButton("Resume", () => Hud.ResumeTheGame(), Icons.Play).OnKey(Key.Enter, Key.Escape)).Inactive();
        // Hangs on the pause node itself, outside the dialog's column. It has its own inactive
        // flag, so activating Pause alone does not activate it.
        Pause.With(Skip.At(Anchor.BottomRight, -Gui.Margin, Gui.Margin));
        Settings = Gui.Dialog("Settings", Width, Volumes(out var settingsSliders))
            .Closable(() => Hud.CloseSsttingsPanel())
            .Inactive();
        (PauseSliders, SettingsSliders) = (pauseSliders, settingsSliders);
    }

    public Node Pause { get; }
    public Node Settings { get; }
    public Node Goal { get; }
    public Node Skip { get; }
    public VolumeSliders PauseSliders { get; }
    public VolumeSliders SettingsSliders { get; }

    private static HighWayUI Hud => HighWayUI.Instance;

    /// <summary>
    /// Called once for each dialog, which gives each its own three sliders; both sets report to the
    /// same handlers.
    /// </summary>
    private static Node Volumes(out VolumeSliders sliders)
    {
        var rows = Gui.Column(
            12,
            Row(Icons.Music, "Music", HighWayUI.MusicVolumeChanged).Out(out Slider music),
            Row(Icons.Sound, "Effects", HighWayUI.EffectsVolumeChanged).Out(out Slider effects),
            Row(Icons.Hand, "Interface", HighWayUI.UIVolumeChanged).Out(out Slider buttons));
        // The arguments are all Sliders, so swapping two would still compile and mix up the
        // volumes.
        sliders = new VolumeSliders(music, effects, buttons);
        return rows;
    }

    private static Node Row(Sprite icon, string caption, Action<float> changed) =>
        Gui.ListRow(icon, caption, Gui.Slider(onChanged: changed, width: 420), height: 100).Wide(860);
}
