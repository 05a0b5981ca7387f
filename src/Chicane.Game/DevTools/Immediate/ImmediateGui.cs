namespace Chicane.Game.DevTools.Immediate;

/// <summary>
/// Controls for tools that are not worth a screen of their own. It sits on a canvas, calls the scene's
/// <see cref="IGuiScript"/>s every frame and keeps one retained widget for each call, matched by order.
/// </summary>
public sealed class ImmediateGui : Component
{
    private const float ListRowHeight = 44;
    private const float ListWidth = 240;

    private readonly Dictionary<Template, List<Node>> _widgets = [];
    private readonly Dictionary<Template, int> _used = [];
    private readonly HashSet<Node> _touched = [];
    private List<IGuiScript> _scripts = [];
    private int _listRows;

    public required Template ButtonLook { get; init; }

    public required Template LabelLook { get; init; }

    public required Template SliderLook { get; init; }

    /// <returns>True in the frame of a click.</returns>
    public bool Button(GuiRect rect, string text)
    {
        var widget = Next(ButtonLook, rect);
        widget.GetInChildren<Label>().Text = text;
        return _touched.Remove(widget);
    }

    /// <summary>A button under the last of its kind, in a list that begins in the top left corner.</summary>
    public bool Button(string text) =>
        Button(new GuiRect(4, 4 + (_listRows++ * ListRowHeight), ListWidth, ListRowHeight - 4), text);

    public void Label(GuiRect rect, string text, int fontPixels = 16)
    {
        var label = Next(LabelLook, rect).GetInChildren<Label>();
        (label.Text, label.FontSize) = (text, fontPixels / Canvas.Scale);
    }

    /// <returns>Where the slider was dragged to in this frame, or else <paramref name="value"/>.</returns>
    public float HorizontalSlider(GuiRect rect, float value, float min, float max)
    {
        var widget = Next(SliderLook, rect);
        var slider = widget.GetInChildren<Slider>();
        value = _touched.Remove(widget) ? Num.Lerp(min, max, slider.Value) : value;
        slider.SetSilently(Num.InverseLerp(min, max, value));
        return value;
    }

    protected override void OnStart() => _scripts = Scene.FindAll<IGuiScript>(includeInactive: true);

    protected override void OnFrame()
    {
        _used.Clear();
        _listRows = 0;
        foreach (var script in _scripts.Where(script => script is Component { IsRunning: true }))
        {
            Log.Guard(script.OnGui, this);
        }

        foreach (var (look, widgets) in _widgets)
        {
            for (var i = 0; i < widgets.Count; i++)
            {
                widgets[i].Active = i < _used.GetValueOrDefault(look);
            }
        }
    }

    private Node Next(Template look, GuiRect rect)
    {
        var widgets = _widgets.GetValueOrDefault(look) ?? (_widgets[look] = []);
        var index = _used.GetValueOrDefault(look);
        _used[look] = index + 1;
        if (index == widgets.Count)
        {
            var made = look().Spawn(Node);
            made.FindInChildren<Button>()?.Clicked.Subscribe(() => _touched.Add(made));
            made.FindInChildren<Slider>()?.Changed.Subscribe(_ => _touched.Add(made));
            widgets.Add(made);
        }

        var scale = Canvas.Scale;
        return widgets[index].At(Anchor.TopLeft, rect.X / scale, -rect.Y / scale).Sized(rect.Width / scale, rect.Height / scale);
    }
}
