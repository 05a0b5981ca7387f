namespace Chicane.Game.Race.Props;

/// <summary>A plant, which bursts and grows back.</summary>
public sealed class DesertProbe_Hit : SplashingProp
{
    protected override void Splash() => PaintChecker.instance.HitGreen(Node);

    protected override void SetReady(bool ready)
    {
        base.SetReady(ready);
        Node.GetInChildren<Model>().Enabled = ready;
    }
}
