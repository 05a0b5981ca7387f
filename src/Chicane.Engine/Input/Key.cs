namespace Chicane.Engine.Input;

/// <summary>The keys that the game can hear. Both shift keys are <see cref="Shift"/>, both enter keys <see cref="Enter"/>.</summary>
public enum Key
{
    None,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, Shift, Control,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
}
