namespace Chicane.Game.UI.Framework;

/// <summary>How a task of the home screen tells the next one that the screen is free.</summary>
public static class SendGeneralUIEvents
{
    public static event Action? MenuTaskPerformed;

    public static void MenuTaskHasBeenPerformed() => Log.Guard(MenuTaskPerformed);
}
