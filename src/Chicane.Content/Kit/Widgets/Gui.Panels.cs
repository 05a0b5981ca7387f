namespace Chicane.Content.Kit.Widgets;

public static partial class Gui
{
    private const float DialogWidth = 1040;

    /// <inheritdoc cref="Dialog(string, float, IEnumerable{Node?})"/>
    public static Node Dialog(string title, params IEnumerable<Node?> content) => Dialog(title, DialogWidth, content);

    /// <summary>
    /// A <see cref="Panel"/> over a dimmer, which pops in whenever it is activated. About 760 units of content fit on the
    /// screen. Its parts are in a <see cref="DialogView"/>.
    /// </summary>
    public static Node Dialog(string title, float width, params IEnumerable<Node?> content)
    {
        var cover = new UiGroup();
        var panel = Panel(title, width, content).At(Anchor.Center, y: -26).With(new CounterClearance(), cover);
        var fader = new UiGroup();
        var dialog = Group(title, Dimmer(), panel).With(fader);
        var exited = new CallbackList();

        // While it leaves, its buttons must not be pressed again, nor the screen behind it.
        var guard = Dimmer(0).Named("Guard").Inactive();
        var enter = new Clip("Enter", 0.25f)
            .Show(guard, (0, false))
            .Value(opacity => fader.Opacity = opacity, (0, 0), (0.12f, 1))
            .Eased(Ease.OutBack).Scale(panel, (0, 0.7f), (0.25f, 1));
        var exit = new Clip(DialogView.ExitClip, 0.18f)
            .Show(guard, (0, true))
            .Value(opacity => fader.Opacity = opacity, (0.06f, 1), (0.18f, 0))
            .Eased(Ease.InBack).Scale(panel, (0, 1), (0.18f, 0.75f))
            .Event(0.18f, () =>
            {
                dialog.Active = false;
                exited.Invoke();
            });
        var animator = new Animator(enter, exit) { RealTime = true };
        var view = new DialogView
        {
            Panel = panel,
            Title = panel.GetInChildren<Label>(),
            Animator = animator,
            Exited = exited,
            Cover = cover,
        };
        return dialog.With(guard).With(animator, view);
    }

    /// <summary>For a dialog that changes no counter and is too tall to keep clear of them, such as the settings.</summary>
    public static Node WithoutCounterClearance(this Node dialog)
    {
        dialog.Get<DialogView>().Panel.Get<CounterClearance>().Enabled = false;
        return dialog;
    }

    /// <summary>A column on a panel, as high as its content. The title's ribbon sticks out 56 units at the top.</summary>
    public static Node Panel(string? title, float width, params IEnumerable<Node?> content)
    {
        float ribbonWidth = Math.Clamp(width - 180, MathF.Min(width - 40, 560), 860);
        var panel = new Node("Panel")
            .With(new Image { Sprite = Skin.Panel })
            .With(new Column { Spacing = 28, Padding = new Edges(56, title is null ? 48 : 96, 56, 68) })
            .Wide(width)
            .HugHeight()
            .With(title is null ? null : Ribbon(title, ribbonWidth).CenteredAt(Anchor.Top, y: -4).OutsideLayout())
            .With(content);

        // A line that hugs its text would grow past the panel in a wordy language.
        foreach (var line in panel.Children.Where(child => child.Find<Label>() is not null && child.Rect.HugsWidth))
        {
            line.FillWidth();
        }

        return panel;
    }

    /// <summary>A title between chequered flags.</summary>
    public static Node Ribbon(string title, float width = 760, Tone? tone = null) =>
        Surface(Skin.Ribbon(tone ?? Tone.Danger), slant: Slant)
            .Named("Ribbon")
            .Sized(width, 120)
            .With(Heading(title, 62).Fill(92, 8, 92, 24));

    /// <summary>A line of a list or of the settings: an icon, a caption, and a control or a figure at the right.</summary>
    public static Node ListRow(Sprite? icon, string caption, Node? trailing = null, float height = 108) => Surface(Skin.Strip)
        .Named(caption)
        .With(new Row { Spacing = 20, Padding = new Edges(28, 0, 28, 2) })
        .High(height)
        .With(icon is null ? null : Icon(icon, height * 0.66f), Text(caption).Aligned(Anchor.Left).Fill(), trailing);

    /// <summary>Scrolls a row, column or grid.</summary>
    public static Node ScrollList(float width, float height, Node content, bool horizontal = false)
    {
        content.At(horizontal ? Anchor.Left : Anchor.Top);
        if (!horizontal)
        {
            content.FillWidth();
        }

        // Selection frames, key caps and hovered cards reach a little beyond their rectangles.
        content.Get<Layout>().Padding = 20;
        var scroll = new ScrollView { Content = content, Horizontal = horizontal };
        var groove = Surface(Skin.Rounded, Palette.Well).Named("Groove");
        var thumb = Surface(Skin.Rounded, Palette.SoftText).Named("Thumb")
            .With(new ScrollThumb { View = scroll, Groove = groove });
        return new Node("ScrollList").With(scroll).Sized(width, height).With(content, groove, thumb);
    }
}
