using Chicane.Engine.Input;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>A button that shows one of several texts, and opens a list to choose another.</summary>
public sealed class Dropdown : Button
{
    private const int AboveEveryScreen = 30_000;

    private int _value;
    private Node? _open;

    /// <summary>Raised with the index on every change, also one made from code.</summary>
    public CallbackList<int> Changed { get; init; } = [];

    public required Label Caption { get; init; }

    /// <summary>Builds the row of an option: a node with a height and a <see cref="Button"/>.</summary>
    public required Func<string, Node> Item { get; init; }

    /// <summary>Builds the list's background, with a <see cref="Column"/> if the plain one will not do.</summary>
    public Func<Node> List { get; init; } = () => new Node("List");

    /// <summary>What the caption and the list show for an option; <see cref="Options"/> keeps the values.</summary>
    public Func<string, string> Shows { get; init; } = option => option;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(_value);
        }
    } = [];

    public int Value
    {
        get => _value;
        set
        {
            int before = _value;
            SetSilently(value);
            if (_value != before)
            {
                Changed.Invoke(_value);
            }
        }
    }

    public bool IsOpen => _open is not null;

    public void SetSilently(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));

        // An initialiser may set the options before the caption.
        Caption?.Text = Options.Count > 0 ? Shows(Options[_value]) : "";
    }

    public void Open()
    {
        Close();
        var list = List().At(Anchor.Bottom).FillWidth().HugHeight();
        list.Rect.Pivot = Anchor.Top;
        if (list.Find<Layout>() is null)
        {
            list.Add(new Column());
        }

        foreach (var (index, option) in Options.Index())
        {
            var item = Item(Shows(option)).FillWidth();
            item.GetInChildren<Button>().Clicked.Add(() => Choose(index));
            list.With(item);
        }

        var outside = new Button { Clicked = [Close], Keys = [Key.Escape] };
        _open = new Node("Options")
            .With(new Canvas { Order = AboveEveryScreen })
            .With(new Node("Outside").With(outside).Sized(Canvas.ReferenceSize.X * 8))
            .With(list);
        _open.Spawn(Node);
        float belowWindow = -list.Rect.ScreenArea.Min.Y;
        list.Rect.ScreenPosition += new Vector2(0, MathF.Max(belowWindow, 0));
    }

    public void Close()
    {
        _open?.Active = false;
        _open?.Destroy();
        _open = null;
    }

    protected internal override void OnClick(PointerEvent pointer)
    {
        Open();
        base.OnClick(pointer);
    }

    protected internal override void OnEnable() => SetSilently(_value);

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }
}
