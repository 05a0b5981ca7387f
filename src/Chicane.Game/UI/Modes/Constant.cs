namespace Chicane.Game.UI.Modes;

/// <summary>What the arcade screen remembers from one visit of the menus to the next.</summary>
public static class Constant
{
    public static int ArcadeCurrentEnvSelected { get; set; }
}
