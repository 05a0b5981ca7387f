namespace Chicane.Game.Progression.Cars.Legacy;

/// <summary>One row of the old garage table.</summary>
public sealed record GarageCar(string GCustomTag, int index, int PriceInCoins, Color DefaultColor, CarParameters DefaultCarParameters)
{
    public Node? GCarTransform { get; set; }
}
