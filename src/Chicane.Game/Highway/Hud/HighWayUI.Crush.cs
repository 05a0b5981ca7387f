using Chicane.Game.HighwayContent.Pickups;

namespace Chicane.Game.Highway.Hud;

public sealed partial class HighWayUI
{
    /// <summary>The clip of a splash that is on the screen.</summary>
    public const string SplashClip = "fruitcrush";

    private const float CoinPop = 1.8f;

    /// <summary>Each has an animator beside it. Empty outside the crush mode.</summary>
    public List<Image> FruitSplashParticle { get; } = [];

    /// <summary>Where the icons fly that have no counter of their own.</summary>
    public Node TargetForPcikupAnimations => CoinObjectOriginal;

    /// <summary>A splash that is still showing is restarted, so that a row of fruit cannot cover the screen.</summary>
    public void SplashJuice(Color juice)
    {
        if (!FruitSplashParticle[CoinPooler.fruitrandom].Node.Get<Animator>().IsPlaying)
        {
            CoinPooler.fruitrandom = (CoinPooler.fruitrandom + 1) % FruitSplashParticle.Count;
        }

        var splash = FruitSplashParticle[CoinPooler.fruitrandom];
        splash.Color = juice;
        splash.Node.Get<Animator>().Play(SplashClip);

        CoinCounterText.Node.StopTweens();
        CoinCounterText.Node.Scaled(CoinPop).ScaleTo(1, 0.2f);
    }
}
