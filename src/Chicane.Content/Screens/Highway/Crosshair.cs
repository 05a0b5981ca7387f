namespace Chicane.Content.Screens.Highway;

/// <summary>The enemy tank's sight: white, so that it can be turned red.</summary>
public static class Crosshair
{
    public static Sprite Sprite { get; } = Sprite.FromSvg(ContentFiles.Text("art/tank-sight.svg"));
}
