namespace Chicane.Content.Screens.Home;

/// <summary>The orders of the home scene's canvases, from back to front.</summary>
public static class MenuOrder
{
    public const int Panel = 0;
    public const int Modes = 10;
    public const int Currency = 20;
    public const int Dialog = 30;
    public const int Notice = 40;
    public const int Tutorial = 45;
    public const int LevelUp = 50;
    public const int Onboarding = 60;
    public const int Fade = 80;
}
