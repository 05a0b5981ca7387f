using Chicane.Engine.Input;
using Chicane.Engine.Scenes;
using Chicane.Engine.Timing;

namespace Chicane.Engine.UI;

/// <summary>One line of typed text. A click starts editing; Enter, Escape or a click elsewhere ends it.</summary>
public sealed class InputBox : Control
{
    private int _caret;

    public required Label Label { get; init; }

    /// <summary>Active while the box is empty and not being edited.</summary>
    public Node? Placeholder { get; init; }

    public int MaxLength { get; init; } = 200;

    /// <summary>Raised on every change, also one made from code.</summary>
    public CallbackList<string> Changed { get; init; } = [];

    public CallbackList<string> EditingEnded { get; init; } = [];

    public bool IsEditing => World.Current.Ui.Input.Typing == this;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _caret = Math.Min(_caret, value.Length);
                Changed.Invoke(value);
            }
        }
    } = "";

    internal void Type(char character)
    {
        if (!char.IsControl(character) && Text.Length < MaxLength)
        {
            Text = Text.Insert(_caret++, character.ToString());
        }
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _caret > 0:
                Text = Text.Remove(--_caret, 1);
                break;
            case Key.Delete when _caret < Text.Length:
                Text = Text.Remove(_caret, 1);
                break;
            case Key.Left or Key.Right:
                _caret = Math.Clamp(_caret + (key == Key.Left ? -1 : 1), 0, Text.Length);
                break;
            case Key.Home or Key.End:
                _caret = key == Key.Home ? 0 : Text.Length;
                break;
            case Key.Enter or Key.Escape:
                EndEditing();
                break;
        }
    }

    internal void EndEditing()
    {
        if (IsEditing)
        {
            World.Current.Ui.Input.Typing = null;
            EditingEnded.Invoke(Text);
        }
    }

    protected internal override void OnLateFrame()
    {
        Label.Translates = false;
        Label.Text = IsEditing ? Text.Insert(_caret, Clock.RealTime % 1 < 0.6f ? "|" : " ") : Text;
        Placeholder?.Active = !IsEditing && Text.Length == 0;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    protected override void OnPress(PointerEvent pointer)
    {
        World.Current.Ui.Input.Typing = this;
        _caret = Text.Length;
    }
}
