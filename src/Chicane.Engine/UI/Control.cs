using Chicane.Engine.Input;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>
/// Takes the pointer over its whole rectangle and over the graphics under it, and the keys that stand for a press on it.
/// A press is always followed by a release, whatever happens to the control in between. One control a node.
/// </summary>
public abstract class Control : Component
{
    private int _holds;
    private PointerEvent _lastPress;

    public bool Interactable { get; set; } = true;

    public IReadOnlyList<Key> Keys { get; set; } = [];

    /// <summary>For pedals and steering: a key that is already down presses the control as soon as it can be reached.</summary>
    public bool TakesHeldKeys { get; set; }

    public bool IsHovered { get; private set; }

    /// <summary>Held down by the pointer or by a key.</summary>
    public bool IsPressed => _holds > 0;

    /// <summary>False when it should look disabled: it, or a group that it is in, is not interactable.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<UiGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && Enabled;
        }
    }

    /// <summary>Whether drags that begin on it, or on a control inside it that takes none, come here.</summary>
    protected internal virtual bool TakesDrags => false;

    internal void Hold(PointerEvent pointer)
    {
        _lastPress = pointer;
        if (++_holds == 1)
        {
            OnPress(pointer);
        }
    }

    internal void LetGo(PointerEvent? pointer)
    {
        if (--_holds == 0)
        {
            OnRelease(pointer ?? _lastPress);
        }
    }

    internal void Hover(bool over)
    {
        IsHovered = over;
        OnHover(over);
    }

    protected internal virtual void OnClick(PointerEvent pointer)
    {
    }

    protected internal virtual void OnDragBegin(PointerEvent pointer)
    {
    }

    protected internal virtual void OnDrag(PointerEvent pointer)
    {
    }

    protected internal virtual void OnDragEnd(PointerEvent pointer)
    {
    }

    /// <summary>Returns whether it used the turn of the wheel; if not, the control around it is asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    protected virtual void OnPress(PointerEvent pointer)
    {
    }

    protected virtual void OnRelease(PointerEvent pointer)
    {
    }

    protected virtual void OnHover(bool over)
    {
    }

    protected internal override void OnDisable() => World.Current.Ui.Input.Forget(this);
}
