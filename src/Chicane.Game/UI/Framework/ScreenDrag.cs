namespace Chicane.Game.UI.Framework;

/// <summary>The sideways swipe between the menu's panels.</summary>
public sealed class ScreenDrag : Component
{
    /// <summary>Swipes are taken only while this is true. Every screen and tutorial shares it; the last writer wins.</summary>
    public static bool isActive { get; set; }

    protected override void OnCreate() => isActive = true;
}
