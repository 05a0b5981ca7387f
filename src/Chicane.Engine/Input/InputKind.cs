namespace Chicane.Engine.Input;

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputKind
{
    KeyDown,
    KeyUp,
    Text,
    PointerMove,
    PointerDown,
    PointerUp,
    Scroll,
}
