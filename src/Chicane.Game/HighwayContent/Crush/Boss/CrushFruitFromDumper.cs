namespace Chicane.Game.HighwayContent.Crush.Boss;

/// <summary>A fruit from the boss's load. It bursts for good.</summary>
public sealed class CrushFruitFromDumper : CrushProp
{
    public required Node FruitToDestroy { get; init; }

    protected override void Smash(Node player)
    {
        if (FruitToDestroy.IsAlive && FruitToDestroy.IsUnder(Node))
        {
            FruitPieces.Throw(FruitToDestroy);
            FruitToDestroy.Destroy(FruitPieces.Seconds);
            FruitsRelatedThings.instance.Splat();
        }
    }
}
