/*
 * Translates Raylib's key codes into the game's own keys with a stateless lookup, which InputPump
 * uses for presses, releases and held keys alike. Several keyboard keys may give the same game
 * key, so the mapping cannot be reversed.
 */
using Raylib_cs;

namespace Chicane.Desktop.Windowing;

/// <summary>Which of the game's keys a key on the keyboard is. Keys go by their place, as on a US keyboard.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Ranges map by offset, so Kp7 lies 7 past Kp0 and gives Digit0 + 7; this needs Key's letters
    /// and digits to stay consecutive.
    /// </summary>
    public static Key ToGameKey(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.Digit0 + (key - KeyboardKey.Kp0),
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.Home => Key.Home,
        KeyboardKey.End => Key.End,
        KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
        KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
        _ => Key.None,
    };
}
