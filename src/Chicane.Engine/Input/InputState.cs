using System.Runtime.InteropServices;

namespace Chicane.Engine.Input;

/// <summary>
/// The host, or a bot, reports input here between frames. A press and its release never fall into the same frame, so
/// code that only polls sees the quickest tap.
/// </summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> _queue = new();
    private readonly List<InputEvent> _events = [];
    private readonly HashSet<Key> _held = [];

    /// <summary>This frame's events, in order. Pointer presses and releases carry the pointer's place.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_events);

    internal Vector2 PointerPosition { get; private set; } = new(-1, -1);

    internal Vector2 PointerDelta { get; private set; }

    internal bool PointerHeld { get; private set; }

    public void PressKey(Key key) => _queue.Enqueue(new InputEvent(InputKind.KeyDown, key));

    public void ReleaseKey(Key key) => _queue.Enqueue(new InputEvent(InputKind.KeyUp, key));

    public void Type(char character) => _queue.Enqueue(new InputEvent(InputKind.Text, Character: character));

    /// <param name="position">Pixels from the bottom left.</param>
    public void MovePointer(Vector2 position) => _queue.Enqueue(new InputEvent(InputKind.PointerMove, Vector: position));

    public void PressPointer() => _queue.Enqueue(new InputEvent(InputKind.PointerDown));

    public void ReleasePointer() => _queue.Enqueue(new InputEvent(InputKind.PointerUp));

    public void Scroll(Vector2 notches) => _queue.Enqueue(new InputEvent(InputKind.Scroll, Vector: notches));

    internal bool IsHeld(Key key) => _held.Contains(key);

    internal bool Happened(InputKind kind, Key key = Key.None)
    {
        foreach (var happened in _events)
        {
            if (happened.Kind == kind && happened.Key == key)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>After losing focus the real releases go to another window, and keys would stay down for good.</summary>
    internal void ReleaseAll()
    {
        _queue.Clear();
        foreach (var key in _held)
        {
            ReleaseKey(key);
        }

        ReleasePointer();
    }

    internal void BeginFrame()
    {
        _events.Clear();
        PointerDelta = Vector2.Zero;
        while (_queue.TryPeek(out var next) && !UndoesThisFrame(next))
        {
            _queue.Dequeue();
            if (Apply(next))
            {
                _events.Add(next.Kind is InputKind.PointerDown or InputKind.PointerUp ? next with { Vector = PointerPosition } : next);
            }
        }
    }

    private bool UndoesThisFrame(InputEvent next) => next.Kind switch
    {
        InputKind.KeyUp => Happened(InputKind.KeyDown, next.Key),
        InputKind.PointerUp => Happened(InputKind.PointerDown),
        _ => false,
    };

    /// <returns>False for a press of what is down already, or a release of what is not.</returns>
    private bool Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.KeyDown:
                return _held.Add(next.Key);
            case InputKind.KeyUp:
                return _held.Remove(next.Key);
            case InputKind.PointerDown or InputKind.PointerUp:
                var wasHeld = PointerHeld;
                PointerHeld = next.Kind == InputKind.PointerDown;
                return PointerHeld != wasHeld;
            case InputKind.PointerMove:
                PointerDelta += next.Vector - PointerPosition;
                PointerPosition = next.Vector;
                return true;
            default:
                return true;
        }
    }
}
