/*
 * Turns one poll of Raylib's window events into calls on the game's InputState. Key presses are
 * drained from Raylib's queue before releases are worked out from the keys' current state, so a
 * tap shorter than a frame still arrives as a press and then a release. The held keys and pointer
 * state kept between pumps are what each new poll is compared with.
 */
using Raylib_cs;

namespace Chicane.Desktop.Windowing;

/// <summary>Takes the window's events and reports what changed to the game's input.</summary>
internal sealed class InputPump
{
    private readonly List<KeyboardKey> _held = [];
    private Vector2 _pointer;
    private bool _pointerHeld;

    /// <summary>True if F11 was pressed in the last pump.</summary>
    public bool FullScreenAsked { get; private set; }

    public void Pump(InputState input)
    {
        var clicked = ClickWatch.PressIsWaiting();
        Raylib.PollInputEvents();
        PumpPresses(input);
        PumpReleases(input);
        PumpPointer(input, clicked);
        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
        {
            Type(input, char.ConvertFromUtf32(code));
        }
    }

    private static void Type(InputState input, string text)
    {
        foreach (var character in text)
        {
            if (!char.IsControl(character))
            {
                input.Type(character);
            }
        }
    }

    // Only this queue shows a key that went down and up again within the frame.
    private void PumpPresses(InputState input)
    {
        FullScreenAsked = false;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            FullScreenAsked |= key == KeyboardKey.F11;
            // Pasting types the clipboard's text in place of pressing V, so V does not enter _held
            // and gets no release later.
            if (key == KeyboardKey.V && IsHeld(Key.Control))
            {
                Type(input, Raylib.GetClipboardText_() ?? "");
            }
            else if (KeyMap.ToGameKey(key) is not Key.None and var gameKey)
            {
                // A key still listed as held has gone up and down again unseen, so its release is
                // sent first to make this a new press.
                if (_held.Remove(key))
                {
                    input.ReleaseKey(gameKey);
                }

                _held.Add(key);
                input.PressKey(gameKey);
            }
        }
    }

    private void PumpReleases(InputState input)
    {
        // Runs backwards because RemoveAt shifts the entries after the removed one.
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var key = _held[i];
            var gameKey = KeyMap.ToGameKey(key);
            if (!Raylib.IsKeyDown(key))
            {
                _held.RemoveAt(i);
                // Keys can share a game key: letting go of left Shift while right Shift is held
                // releases nothing.
                if (!IsHeld(gameKey))
                {
                    input.ReleaseKey(gameKey);
                }
            }
            else if (gameKey is Key.Backspace or Key.Delete && Raylib.IsKeyPressedRepeat(key))
            {
                input.ReleaseKey(gameKey);
                input.PressKey(gameKey);
            }
        }
    }

    private void PumpPointer(InputState input, bool clicked)
    {
        var pointer = Raylib.GetMousePosition();
        if (pointer != _pointer)
        {
            _pointer = pointer;
            // Raylib measures Y down from the top and the game up from the bottom: in a window 720
            // high, 20 becomes 700.
            input.MovePointer(pointer with { Y = Raylib.GetScreenHeight() - pointer.Y });
        }

        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        // If the button was held, clicked is true and it is now up, the game gets release, press,
        // release.
        if (clicked && _pointerHeld)
        {
            input.ReleasePointer();
        }

        if (clicked || (down && !_pointerHeld))
        {
            input.PressPointer();
        }

        if (!down && (clicked || _pointerHeld))
        {
            input.ReleasePointer();
        }

        _pointerHeld = down;
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
        {
            input.Scroll(notches);
        }
    }

    private bool IsHeld(Key gameKey)
    {
        foreach (var key in _held)
        {
            if (KeyMap.ToGameKey(key) == gameKey)
            {
                return true;
            }
        }

        return false;
    }
}
