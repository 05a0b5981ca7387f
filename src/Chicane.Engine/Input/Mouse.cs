namespace Chicane.Engine.Input;

/// <summary>The raw pointer, whatever lies under it. It stands in for a finger, so it has one button.</summary>
public static class Mouse
{
    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 Position => World.Current.Input.PointerPosition;

    /// <summary>Pixels moved in this frame.</summary>
    public static Vector2 Delta => World.Current.Input.PointerDelta;

    public static bool IsHeld => World.Current.Input.PointerHeld;

    public static bool WentDown => World.Current.Input.Happened(InputKind.PointerDown);
}
