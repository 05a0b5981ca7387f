namespace Chicane.Engine.Input;

/// <summary>Raw keys, whatever is on screen. A player's keys should press on-screen controls in place of polling this.</summary>
public static class Keyboard
{
    public static bool IsHeld(Key key) => World.Current.Input.IsHeld(key);

    public static bool WentDown(Key key) => World.Current.Input.Happened(InputKind.KeyDown, key);
}
