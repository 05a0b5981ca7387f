/*
 * Checks the widgets and the settings screen as a player meets them: dialogs, buttons with keys,
 * inputs, the language list and the icons. Each widget test spawns a small screen in a fresh
 * world, clicks or taps through the player, lets frames or seconds pass, and then looks at
 * counters, views or what is on show. Frames must pass between a change and its check wherever the
 * widget updates itself once a frame.
 */
using System.Reflection;
using Chicane.Content.Kit.Widgets;
using Chicane.Content.Screens.Settings;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.Tests.Kit.Widgets;

public sealed class GuiTests
{
    [Fact]
    public void DialogLeavesAndReturnsWhileTimeStandsStill() => Fresh.World(player =>
    {
        int bought = 0;
        int exits = 0;
        // Enter is bound to Buy, so the counter shows whether the dialog takes keys at a given
        // moment.
        var dialog = Gui.Dialog("Offer", Gui.PrimaryButton("Buy", () => bought++).OnKey(Key.Enter)).Closable();
        Gui.Screen("Screen", 0, dialog.Out(out DialogView view)).Spawn();
        view.Exited.Add(() => exits++);
        Clock.Scale = 0;

        player.Click("Close");
        // The dialog is still on its way out here and so still active, yet it must no longer take
        // keys: Enter buys nothing.
        player.Tap(Key.Enter);
        Assert.True(dialog.Active);
        // The clock stands at 0, so the dialog can go only if its leaving runs on real time. On
        // game time this would never end.
        player.Until("the dialog has gone", () => !dialog.Active, within: 1);
        Assert.Equal((0, 1), (bought, exits));

        // Leaving changes the panel's scale and the group's opacity. Opening again must bring both
        // back to 1 and make Enter work, still with the clock stopped.
        view.Open();
        player.Wait(0.3f);
        player.Tap(Key.Enter);
        Assert.Equal(1, bought);
        Assert.Equal(Vector3.One, view.Panel.LocalScale);
        Assert.Equal(1, dialog.Get<UiGroup>().Opacity);
    });

    // The home screen's dialogs share one parent. One opened over a dialog that comes after it among them lay beneath
    // that dialog's dimmer, which took every click and key while its own panel was hidden.
    [Fact]
    public void DialogOpenedOverALaterSiblingTakesTheClicks() => Fresh.World(player =>
    {
        var (played, claimed) = (0, 0);
        var invitation = Gui.Dialog("Invitation", Gui.PrimaryButton("Play", () => played++).OnKey(Key.Enter)).Closable().Inactive();
        var reward = Gui.Dialog("Reward", Gui.PrimaryButton("Claim", () => claimed++).OnKey(Key.Enter)).Closable().Inactive();
        // The order matters: the invitation comes first, so by default the reward, its later
        // sibling, is drawn over it and gets the clicks.
        Gui.Screen("Screen", 0, invitation, reward).Spawn();
        reward.Active = true;
        player.Wait(0.3f);
        invitation.Active = true;
        player.Wait(0.3f);

        Assert.True(player.CanClick("Play"));
        player.Tap(Key.Enter);
        Assert.Equal((1, 0), (played, claimed));

        player.Click("Close");
        player.Until("the invitation has gone", () => !invitation.Active, within: 1);
        // With the invitation gone, the reward below must get its key back, so this Enter claims
        // and does not play.
        player.Tap(Key.Enter);
        Assert.Equal((1, 1), (played, claimed));
    });

    [Fact]
    public void ClosingAMenuDialogBringsSwipesBack() => Fresh.World(player =>
    {
        var dialog = Gui.Dialog("Offer").Closable().ClosesAfterAnimation().Inactive();
        Gui.Screen("Screen", 0, dialog).Spawn();
        // The flag is static, so it is set first. Opening the panel turns it off, and the end of
        // the closing animation must turn it on again.
        ScreenDrag.isActive = true;
        UIBase.OpenThePanel(dialog);
        Assert.False(ScreenDrag.isActive);

        player.Click("Close");
        player.Until("the dialog has gone", () => !dialog.Active, within: 1);
        Assert.True(ScreenDrag.isActive);
    });

    [Fact]
    public void ButtonShowsItsKeyAndGreysOut() => Fresh.World(player =>
    {
        Gui.Screen("Screen", 0, Gui.Button("Next").OnKey(Key.Space).Out(out ButtonView view)).Spawn();
        player.Frames(2);
        Assert.True(player.Sees("Space"));
        // Same compares references, so this relies on Skin.Plate giving out one and the same
        // sprite for a tone each time it is asked.
        Assert.Same(Skin.Plate(Tone.Secondary), view.Plate.Sprite);

        view.Button.Interactable = false;
        player.Frames();
        Assert.Same(Skin.Plate(Tone.Disabled), view.Plate.Sprite);
    });

    /// <summary>A disabled button hides its key, which may be another's meanwhile; one that no other takes keeps it, dimmed.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADisabledButtonShowsItsKeyOnlyWhereItKeepsIt(bool keeps) => Fresh.World(player =>
    {
        Gui.Screen("Screen", 0, Gui.Button("Pause").OnKey(Key.Escape).Out(out ButtonView view)).Spawn();
        view.Button.Node.Get<ControlFeedback>().ShowsKeyWhenDisabled = keeps;
        player.Frames(2);
        // The cap is looked up while it is on show and then kept, as its opacity is read again
        // after the button is disabled.
        var cap = Scene.FindNamed("KeyCap")!;
        Assert.True(player.Sees("Esc"));

        view.Button.Interactable = false;
        player.Frames();
        Assert.Equal(keeps, player.Sees("Esc"));
        // A cap without a group of its own counts as opacity 1. When the key is hidden its opacity
        // must stay 1 too, so that it is not still dimmed when it comes back.
        Assert.Equal(keeps ? 0.55f : 1, cap.Find<UiGroup>()?.Opacity ?? 1);

        view.Button.Interactable = true;
        player.Frames();
        Assert.True(player.Sees("Esc"));
        Assert.Equal(1, cap.Find<UiGroup>()?.Opacity ?? 1);
    });

    [Fact]
    public void InputsReportWhatThePlayerChooses() => Fresh.World(player =>
    {
        var heard = new List<object>();
        Gui.Screen("Screen", 0, Gui.Column(
            20,
            Gui.Dropdown(["Low", "High"], index => heard.Add(index)),
            Gui.Switch(isOn: true, isOn => heard.Add(isOn)),
            Gui.Slider(1, value => heard.Add(MathF.Round(value, 2))))).Spawn();

        // Clicking the dropdown only opens its list and reports nothing; High then reports index
        // 1. The switch starts on, so a click reports false. The slider is clicked in its middle
        // and moves from 1 to 0.5. Four clicks thus give three reports, in that order.
        foreach (string control in (string[])["Dropdown", "High", "Switch", "Slider"])
        {
            player.Click(control);
        }

        Assert.Equal([1, false, 0.5f], heard);
    });

    [Fact]
    public void TheLanguageListNamesEachLanguageAsItsSpeakersDo() => Fresh.World(player =>
    {
        var settings = OpenSettings(player);
        var dropdown = settings.Language.Dropdown;
        try
        {
            foreach (var shown in (Language[])[Language.English, Language.Arabic])
            {
                Terms.Language = shown;
                // The enum's value serves as the list's index, so the languages must be listed in
                // the enum's order. Spanish must read the same whether the game is shown in
                // English or Arabic.
                dropdown.SetSilently((int)Language.Spanish);
                player.Frames();
                Assert.Equal("Español", dropdown.Caption.ShownText);
            }

            player.Click("Language");
            player.Click("Français");
            // The preference holds the enum's English name, not the caption that was clicked, nor
            // an index.
            Assert.Equal((Language.French, "French"), (Terms.Language, Prefs.GetString(CustomPlayerPrefs.CurrentLanguage)));
        }
        finally
        {
            // The language is static state, so it is put back even when an assertion above fails.
            Terms.Language = Language.English;
        }
    });

    [Fact]
    public void TheOpenLanguageListLeavesTheDialogsButtonsInView() => Fresh.World(player =>
    {
        var settings = OpenSettings(player);
        player.Click("Language");
        player.Frames();

        var list = settings.Language.Dropdown.Node.SelfAndDescendants().Single(node => node.Name == "List").Rect.ScreenArea;
        // The list's lowest Y may not lie below the highest Y of either button, so the open list
        // cannot cover them. The button's name is the message, to tell which one failed.
        Assert.All(
            (string[])["Done", "Feedback"],
            button => Assert.True(
                list.Min.Y >= settings.Root.SelfAndDescendants().First(node => node.Name == button).Rect.ScreenArea.Max.Y,
                button));
    });

    /// <summary>
    /// The root must be in the scene before the screen is opened, and a frame passes so that
    /// callers find it laid out.
    /// </summary>
    private static SettingsScreen OpenSettings(Player player)
    {
        var settings = new SettingsScreen();
        Gui.Screen("Screen", 0, settings.Root).Spawn();
        settings.Open();
        player.Frames();
        return settings;
    }

    [Fact]
    public void EveryIconHasAPropertyAndDrawsSomething() => Fresh.World(_ =>
    {
        // Reads the static properties by reflection, so a new icon is covered without a change
        // here. Each listed name must then lead to a sprite that one of these properties also
        // gives.
        var sprites = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null))
            .OfType<Sprite>()
            .ToList();

        Assert.All(Icons.Names, name => Assert.Contains(Icons.Named(name), sprites));
        // Drawn at 32 by 32, an icon whose bytes are all zero would be invisible.
        Assert.All(sprites, sprite => Assert.True(sprite.ToPicture(32, 32).Pixels.ContainsAnyExcept((byte)0)));
    });
}
