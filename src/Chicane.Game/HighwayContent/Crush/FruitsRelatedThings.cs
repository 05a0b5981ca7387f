using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Crush;

/// <summary>What all the fruits share: one burst of juice, and its sound.</summary>
public sealed class FruitsRelatedThings : Component
{
    private static readonly Vector3 OverTheBlade = new(0, 4.08f, 4.87f);

    public static FruitsRelatedThings instance { get; private set; } = null!;

    public required ParticleEmitter FruitPArticle { get; init; }

    /// <summary>Holds the splat.</summary>
    public required AudioSource Source { get; init; }

    /// <summary>The colour of the juice, also of the drops that are still in the air.</summary>
    public Color fruitmat { get => FruitPArticle.Tint; private set => FruitPArticle.Tint = value; }

    public void Squirt(Node player, Color juice)
    {
        FruitPArticle.Node.SetParent(player);
        (FruitPArticle.Node.LocalPosition, fruitmat) = (OverTheBlade, juice);
        FruitPArticle.Play();
        Splat();
    }

    public void Splat()
    {
        Source.Pitch = Rng.Cosmetic.Between(0.88f, 1.15f);
        Source.PlayOneShotAtEffectsVolume(Source.Clip);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }
}
