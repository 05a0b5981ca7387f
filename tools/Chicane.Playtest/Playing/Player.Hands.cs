namespace Chicane.Playtest.Playing;

// Keys, the mouse and the window, with no knowledge of what is on screen.
public sealed partial class Player
{
    private readonly HashSet<Key> _held = [];
    private Vector2? _pointerHeldAt;

    /// <summary>Puts a key down or up from the next frame on. A bot may call it every frame.</summary>
    public void Hold(Key key, bool down = true)
    {
        if (down && _held.Add(key))
        {
            World.Input.PressKey(key);
        }
        else if (!down && _held.Remove(key))
        {
            World.Input.ReleaseKey(key);
        }
    }

    public void Release(Key key) => Hold(key, down: false);

    /// <summary>
    /// Forgets the keys that the game has let go of by itself, as it does when an ad takes the focus, so that holding
    /// one again puts it down again.
    /// </summary>
    public void ForgetDroppedKeys() => _held.RemoveWhere(key => !Keyboard.IsHeld(key));

    /// <summary>Keeps the mouse button down on a pixel, or with null lets it go. A bot may call it every frame.</summary>
    public void HoldPointer(Vector2? pixel)
    {
        if (pixel == _pointerHeldAt)
        {
            return;
        }

        if (_pointerHeldAt is not null)
        {
            World.Input.ReleasePointer();
        }

        _pointerHeldAt = pixel;
        if (pixel is { } place)
        {
            World.Input.MovePointer(place);
            World.Input.PressPointer();
        }
    }

    public void ReleaseAll()
    {
        HoldPointer(null);
        foreach (var key in _held.ToList())
        {
            Release(key);
        }
    }

    /// <summary>Presses and releases a key, which takes three frames.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Frames(2);
        Release(key);
        Frames();
    }

    public void Type(string text)
    {
        foreach (var character in text)
        {
            World.Input.Type(character);
            Frames();
        }
    }

    /// <param name="pixel">From the window's bottom left.</param>
    public void ClickAt(Vector2 pixel) => Drag(pixel, pixel, seconds: 0);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        World.Input.MovePointer(from);
        World.Input.PressPointer();
        Frames(2);
        for (int i = 1, moves = (int)(seconds * FramesPerSecond); i <= moves; i++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, to, (float)i / moves));
            Frames();
        }

        World.Input.ReleasePointer();
        Frames();
    }

    public void Focus(bool focused)
    {
        _held.Clear();
        World.App.WindowFocused = focused;
        Frames();
    }

    public void Minimise(bool minimised)
    {
        _held.Clear();
        World.App.Minimised = minimised;
        Frames();
    }
}
