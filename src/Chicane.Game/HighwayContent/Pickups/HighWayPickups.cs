namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>The kinds of pickup.</summary>
public enum HighWayPickups
{
    Bolt,
    Fuel,
    Magnet,
    Coin,
    ElectricShock,
    Cards,
    Stars,
}
