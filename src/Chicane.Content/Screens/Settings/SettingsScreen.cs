/*
 * Builds the settings dialog and passes its sliders, quality toggles and loading cover to a
 * SettingsCont attached to it. Language choice goes another way, from the dropdown to the
 * LanguageChanger that is exposed as Language. The feedback and link dialogs come from
 * CommunityDialogs: their buttons sit in the bottom row and their nodes beside the dialog under
 * Root. Root must be in the scene before Open is called.
 */
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Quality;
using Chicane.Game.UI.Settings;

namespace Chicane.Content.Screens.Settings;

/// <summary>The settings dialog, with the feedback and the links that open from it.</summary>
public sealed class SettingsScreen
{
    private const float RowHeight = 88;
    private const float ControlWidth = 500;

    private readonly Node _dialog;

    public SettingsScreen()
    {
        var community = new CommunityDialogs();
        var spinner = Gui.Column(24, Gui.Icon(Icons.Settings, 160).Spinning(2), Gui.Heading("Loading..."));
        var cover = Gui.Group("GraphicsLoading", Gui.Dimmer(0.9f), spinner);
        // Kept as an array because it is read twice, for the row and for QualityToggles; a lazy
        // query would give SettingsCont toggles other than those shown.
        var qualities = Enum.GetNames<QualityLevel>().Select(QualityToggle).ToArray();
        // The entries are the enum's names, and OwnName changes only what the player sees.
        var languages = Gui.Dropdown(Enum.GetNames<Language>(), width: ControlWidth, shows: LanguageNames.OwnName, itemHeight: 70).Named("Language").High(82)
            .Out(out Dropdown dropdown);
        Language = new LanguageChanger { Dropdown = dropdown };
        dropdown.Changed.Add(Language.LanguageChanged);
        // After the rows are built, the resolution slider is limited to whole steps with
        // ResolutionStep.Default as its highest.
        var rows = Gui.Column(
            10,
            Gui.ListRow(Icons.Language, "Language", languages.With(Language), RowHeight),
            SliderRow(Icons.Music, "Music", out var music),
            SliderRow(Icons.Sound, "Effects", out var effects),
            SliderRow(Icons.Hand, "Interface", out var ui),
            SliderRow(Icons.Crosshair, "Resolution", out var resolution),
            Gui.ListRow(Icons.Quality, "Quality", Gui.Row(4, qualities), RowHeight));
        (resolution.Max, resolution.WholeNumbers) = ((int)ResolutionStep.Default, true);
        var done = Gui.PrimaryButton("Done").Sized(300, 116).OnKey(Key.Enter);
        _dialog = Gui.Dialog("Settings", 1000, rows.FillWidth(), Gui.Row(12, [.. community.Buttons, done]))
            .WithoutCounterClearance()
            .Closable()
            .ClosesAfterAnimation()
            .With(cover.Inactive())
            .With(new SettingsCont
            {
                GraphicsLoadingPanel = cover,
                MusicSlider = music,
                EffectsSlider = effects,
                UISlider = ui,
                ResolutionSlider = resolution,
                QualityToggles = [.. qualities.Select(quality => quality.Get<Toggle>())],
            })
            .Inactive();
        // Wired only now, since the dialog needs the button to be built and the button needs the
        // dialog to close.
        done.OnClick(_dialog.Get<DialogView>().Close);
        Root = Gui.Group("Settings", _dialog, community.Root);
    }

    public Node Root { get; }

    public LanguageChanger Language { get; }

    public void Open() => UIBase.OpenThePanel(_dialog);

    private static Node SliderRow(Sprite icon, string caption, out Slider slider) =>
        Gui.ListRow(icon, caption, Gui.Slider(width: ControlWidth).Named(caption).Out(out slider), RowHeight);

    /// <summary>
    /// The lit plate is the toggle's mark and lies over the quiet one, which shows when the mark is
    /// off. The index picks the key, so the first level gets Digit1 and the third Digit3.
    /// </summary>
    private static Node QualityToggle(string level, int index)
    {
        var lit = Gui.Surface(Skin.Plate(Tone.Confirm), slant: Gui.Slant);
        var plate = Gui.Surface(Skin.Plate(Tone.Quiet), slant: Gui.Slant);
        return Gui.Pressable(level, new Toggle { Mark = lit }, null, plate, lit, Gui.Text(level, 32).Fill(12, 4, 12, 20))
            .Sized(164, 82)
            .OnKey(Key.Digit1 + index);
    }
}
