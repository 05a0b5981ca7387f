namespace Chicane.Engine.UI;

/// <summary>Where the pointer is, in window pixels from the bottom left. A key acts at the centre of its control.</summary>
/// <param name="Delta">The movement since the last frame.</param>
/// <param name="PressPosition">Where the button went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
