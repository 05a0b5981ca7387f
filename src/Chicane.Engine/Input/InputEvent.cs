namespace Chicane.Engine.Input;

/// <summary>One thing that the player did. Only the member that belongs to its kind is set.</summary>
/// <param name="Vector">The pointer's place in pixels from the bottom left, or the notches scrolled.</param>
public readonly record struct InputEvent(InputKind Kind, Key Key = Key.None, Vector2 Vector = default, char Character = default);
