namespace Chicane.Game.Race.Props;

/// <summary>A pile of snow.</summary>
public sealed class SnowProbe_Hit : SplashingProp
{
    protected override void Splash() => PaintChecker.instance.Snow_Active(Node);
}
