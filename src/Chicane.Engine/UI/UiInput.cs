/*
 * Dispatch takes a frame in three stages: it handles the input events in turn, offers keys that
 * are down but idle to controls that take held keys, then updates drag and hover from where the
 * mouse now is. A pointer press picks two controls, the one held and the one that a drag would go
 * to, and the release decides whether a click follows. Keys hold controls too, through their own
 * list. Forget has to run when a control goes away, since these fields would otherwise still refer
 * to it.
 */
using Chicane.Engine.Input;
using Chicane.Engine.Storage;

namespace Chicane.Engine.UI;

/// <summary>Turns the frame's input into presses, clicks and drags of controls.</summary>
internal sealed class UiInput
{
    /// <summary>Canvas units that the pointer may wander before a press becomes a drag.</summary>
    private const float DragThreshold = 12;

    private readonly List<(Key Key, Control Control)> _keyed = [];
    /// <summary>
    /// Keys that are down without pressing a control. A key comes back here when its control is
    /// forgotten, so that another control can take it over while it is still down.
    /// </summary>
    private readonly List<Key> _idleKeys = [];
    private Control? _hovered;
    private Control? _pressed;
    private Control? _dragTarget;
    private bool _dragging;
    private Vector2 _pressPosition;

    /// <summary>Set after drawing, as things move under a resting pointer. Without a window nobody would see it.</summary>
    public bool HoverIsStale { get; set; }

    /// <summary>Takes the keyboard from all other controls.</summary>
    public InputBox? Typing { get; set; }

    private PointerEvent Pointer => new(Mouse.Position, Mouse.Delta, _pressPosition);

    public void Dispatch()
    {
        foreach (var happened in World.Current.Input.Events)
        {
            // What a key changes under a resting pointer is seen at the next drawing, which marks the hover stale too.
            HoverIsStale |= happened.Kind is not (InputKind.KeyDown or InputKind.KeyUp or InputKind.Text);
            Log.Guard(static call => call.Input.Handle(call.Event), (Input: this, Event: happened));
        }

        Log.Guard(static input => input.OfferIdleKeys(), this);
        Log.Guard(static input => input.FollowPointer(), this);
    }

    /// <summary>Ends, without a click, whatever is being done to a control that is going away.</summary>
    public void Forget(Control control)
    {
        for (int i = _keyed.Count - 1; i >= 0; i--)
        {
            // A release can disable other controls, and so shorten the list.
            if (i < _keyed.Count && _keyed[i].Control == control)
            {
                _idleKeys.Add(_keyed[i].Key);
                _keyed.RemoveAt(i);
                control.LetGo(null);
            }
        }

        if (_pressed == control)
        {
            ReleasePressed();
        }

        if (_dragTarget == control)
        {
            EndDrag();
        }

        if (_hovered == control)
        {
            Hover(null);
        }
    }

    private static PointerEvent AtCenter(Control control)
    {
        var center = Placement.Of(control.Node).ScreenArea.Center;
        return new PointerEvent(center, Vector2.Zero, center);
    }

    private static void TurnWheel(float notches)
    {
        var control = Ui.ControlAt(Mouse.Position);
        while (control is not null && !(control.IsUsable && control.OnWheel(notches)))
        {
            control = Ui.ControlOf(control.Node.Parent);
        }
    }

    private void Handle(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputKind.PointerDown:
                PressPointer(happened.Vector);
                break;
            case InputKind.PointerUp:
                ReleasePointer(happened.Vector);
                break;
            // Stands before the other key cases, so that a box being typed in swallows the key: it
            // presses no control and does not become idle.
            case InputKind.KeyDown when Typing is not null:
                Typing.Press(happened.Key);
                break;
            case InputKind.KeyDown when Ui.ControlFor(happened.Key) is { } control:
                PressKey(happened.Key, control);
                break;
            case InputKind.KeyDown:
                _idleKeys.Add(happened.Key);
                break;
            case InputKind.KeyUp:
                ReleaseKey(happened.Key);
                break;
            case InputKind.Text:
                Typing?.Type(happened.Character);
                break;
            case InputKind.Scroll:
                // Sideways scrolling counts too, with its sign turned: (0, 1) gives 1 and (1, 0)
                // gives -1.
                TurnWheel(happened.Vector.Y - happened.Vector.X);
                break;
        }
    }

    private void PressPointer(Vector2 position)
    {
        var control = Ui.ControlAt(position);
        if (Typing != control)
        {
            Typing?.EndEditing();
        }

        _pressPosition = position;
        _dragTarget = control;
        // Climbs to the nearest control that is usable and takes drags, or to null. A button
        // inside a draggable panel is thus held while the panel waits for a drag.
        while (_dragTarget is not (null or { TakesDrags: true, IsUsable: true }))
        {
            _dragTarget = Ui.ControlOf(_dragTarget.Node.Parent);
        }

        _pressed = control is { IsUsable: true } ? control : null;
        _pressed?.Hold(Pointer with { Position = position });
    }

    private void ReleasePointer(Vector2 position)
    {
        var control = _pressed;
        // Decided first, as the next two calls clear the pressed control and the drag flag. The
        // click itself comes last, because Click turns away a control that is still pressed.
        bool clicked = control is { IsUsable: true } && !_dragging && Ui.ControlAt(position) == control;
        ReleasePressed();
        EndDrag();
        Click(clicked ? control : null, Pointer);
    }

    private void PressKey(Key key, Control control)
    {
        _idleKeys.Remove(key);
        _keyed.Add((key, control));
        control.Hold(AtCenter(control));
    }

    private void OfferIdleKeys()
    {
        for (int i = _idleKeys.Count - 1; i >= 0; i--)
        {
            if (Ui.ControlFor(_idleKeys[i]) is { TakesHeldKeys: true } control)
            {
                PressKey(_idleKeys[i], control);
            }
        }
    }

    private void ReleaseKey(Key key)
    {
        _idleKeys.Remove(key);
        for (int i = 0; i < _keyed.Count; i++)
        {
            if (_keyed[i].Key == key)
            {
                var control = _keyed[i].Control;
                bool clicked = Ui.CanReach(control);
                // The entry goes before LetGo runs, so that a Forget set off by the release does
                // not find it and let go twice.
                _keyed.RemoveAt(i);
                control.LetGo(null);
                Click(clicked ? control : null, AtCenter(control));
                return;
            }
        }
    }

    // The releases that follow a loss of focus are not the player's, and a control that is still held is not yet done.
    private static void Click(Control? control, PointerEvent pointer)
    {
        if (control is { IsRunning: true, IsPressed: false } && World.Current.App.WindowFocused)
        {
            control.OnClick(pointer);
        }
    }

    private void FollowPointer()
    {
        // The scale turns the threshold into pixels: at 1.5, a drag needs more than 18. The press
        // position outlives the release, so the test for a drag target is what keeps a free
        // pointer from starting a drag.
        bool wandered = Vector2.Distance(Mouse.Position, _pressPosition) > DragThreshold * Canvas.Scale;
        if (wandered && !_dragging && _dragTarget is not null)
        {
            _dragging = true;
            // A drag that goes to another control ends the press, and with it the click. Letting
            // go may lead to Forget and clear the target, hence the null check after it.
            if (_pressed != _dragTarget)
            {
                ReleasePressed();
            }

            _dragTarget?.OnDragBegin(Pointer);
        }

        if (_dragging && Mouse.Delta != Vector2.Zero)
        {
            _dragTarget?.OnDrag(Pointer);
        }

        if (HoverIsStale)
        {
            // Cleared before Hover, so that a handler that marks it stale again is heard at the
            // next dispatch.
            HoverIsStale = false;
            Hover(Ui.ControlAt(Mouse.Position));
        }
    }

    private void ReleasePressed()
    {
        (var control, _pressed) = (_pressed, null);
        control?.LetGo(Pointer);
    }

    /// <summary>
    /// Tells the target only if the drag had begun. The fields are reset before the call, so a
    /// nested call finds nothing left to end.
    /// </summary>
    private void EndDrag()
    {
        (var dragged, _dragTarget, _dragging) = (_dragging ? _dragTarget : null, null, false);
        dragged?.OnDragEnd(Pointer);
    }

    private void Hover(Control? control)
    {
        if (_hovered != control)
        {
            (var left, _hovered) = (_hovered, control);
            left?.Hover(false);
            _hovered?.Hover(true);
        }
    }
}
