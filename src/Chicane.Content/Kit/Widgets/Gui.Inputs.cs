namespace Chicane.Content.Kit.Widgets;

public static partial class Gui
{
    /// <summary>A switch: green with the knob to the right when on.</summary>
    public static Node Switch(bool isOn = false, Action<bool>? onChanged = null)
    {
        var off = Surface(Skin.Well).With(Knob(Tone.Disabled).At(Anchor.Left, -4, -2));
        var on = Surface(Skin.Well).With(
            Surface(Skin.Gloss, Palette.Confirm).Fill(6, 6, 6, 8),
            Knob(Tone.Secondary).At(Anchor.Right, 4, -2));
        var toggle = NewToggle(on, isOn, onChanged);
        return Pressable("Switch", toggle, null, off.With(new HiddenWhileOn(toggle)), on).Sized(156, 68);
    }

    /// <summary>A box to tick, with a sentence beside it.</summary>
    public static Node CheckBox(string caption, bool isOn = false, Action<bool>? onChanged = null, float width = 640)
    {
        var tick = Icon(Icons.Tick, 76).CenteredAt(Anchor.Center, 6, 8).PopsIn();
        var box = Surface(Skin.Paper).Sized(76).At(Anchor.Left).With(tick).Out(out Image paper);
        paper.BorderScale = 0.6f;
        var sentence = Body(caption).Aligned(Anchor.Left).Fill(100, 0, 0, 0);
        return Pressable(caption, NewToggle(tick, isOn, onChanged), null, box, sentence).Sized(width, 84);
    }

    /// <summary>From 0 to 1.</summary>
    public static Node Slider(float value = 1, Action<float>? onChanged = null, float width = 440)
    {
        var handle = Knob(Tone.Secondary).CenteredAt(Anchor.Left, y: -2);
        var bar = Bar(out var fill, Palette.Confirm).FillWidth(28).With(handle);
        var slider = new Slider { FillImage = fill, Handle = handle, Value = value };
        if (onChanged is not null)
        {
            slider.Changed.Add(onChanged);
        }

        return new Node("Slider").With(slider).Sized(width, 84).With(bar);
    }

    /// <summary>A bar that is set through a <c>Slider</c>'s value, and takes no input.</summary>
    public static Node ProgressBar(out Slider slider, Color color, float width = 480, float height = 44)
    {
        var bar = Bar(out var fill, color, 0, width, height);
        slider = new Slider { FillImage = fill, Interactable = false };
        return bar.With(slider);
    }

    /// <param name="shows">What to show for each option instead of its translated text, such as a name that no
    /// language translates.</param>
    /// <param name="itemHeight">Of one option in the open list, in canvas units; a long list is given shorter ones so
    /// that it ends above the buttons at the foot of its dialog.</param>
    public static Node Dropdown(
        IReadOnlyList<string> options,
        Action<int>? onChanged = null,
        float width = 440,
        Func<string, string>? shows = null,
        float itemHeight = 90)
    {
        var face = Group(
            "Choice",
            Text("", 38).Fill(28, 0, 80, 0).Out(out Label caption),
            Icon(Icons.ChevronDown, 44).At(Anchor.Right, -28));
        caption.Translates = shows is null;
        var dropdown = new Dropdown
        {
            Caption = caption,
            Item = option =>
            {
                var text = Text(option, MathF.Min(36, itemHeight * 0.45f)).Fill(20, 0).Out(out Label label);
                var row = Raised(option, Tone.Quiet, null, text, slant: 0);
                label.Translates = shows is null;
                return row.High(itemHeight);
            },
            List = () => new Node("List").With(new Image { Sprite = Skin.Well }, new Column { Padding = 12 }),
            Options = options,
            Shows = shows ?? (option => option),
        };
        if (onChanged is not null)
        {
            dropdown.Changed.Add(onChanged);
        }

        return Raised("Dropdown", Tone.Secondary, null, face, slant: 0, button: dropdown).Sized(width, 94);
    }

    public static Node InputBox(string placeholder, float width = 640, int maxLength = 200)
    {
        var line = Line("", Palette.Ink).Out(out Label label);
        var hint = Line(placeholder, Tone.Disabled.Face);
        return new Node("InputBox")
            .With(new Image { Sprite = Skin.Paper, BorderScale = 0.7f })
            .With(new InputBox { Label = label, Placeholder = hint, MaxLength = maxLength })
            .Sized(width, 96)
            .With(hint, line);

        static Node Line(string text, Color color)
        {
            var node = Body(text).Tinted(color).Aligned(Anchor.Left).Fill(30, 8, 30, 14);
            node.Get<Label>().Wrap = false;
            return node;
        }
    }

    private static Node Knob(Tone tone) => Surface(Skin.Disc(tone)).Named("Knob").Sized(80);

    private static Toggle NewToggle(Node mark, bool isOn, Action<bool>? onChanged)
    {
        var toggle = new Toggle { Mark = mark };
        toggle.SetSilently(isOn);
        if (onChanged is not null)
        {
            toggle.Changed.Add(onChanged);
        }

        return toggle;
    }

    /// <summary>Watches rather than listens, because a toggle can be set silently.</summary>
    private sealed class HiddenWhileOn(Toggle toggle) : Component
    {
        protected override void OnLateFrame() => Node.Scaled(toggle.IsOn ? 0 : 1);
    }
}
