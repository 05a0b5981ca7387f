namespace Chicane.Game.UI.Hud;

/// <summary>Shakes a power's icon when it is tapped.</summary>
public sealed class Animated_PowerUpsIcon : Component
{
    public const string ClipName = "VibrateAnim";

    public required Node Icon { get; init; }

    public void CLick_Animated() => Icon.Get<Animator>().Play(ClipName);
}
