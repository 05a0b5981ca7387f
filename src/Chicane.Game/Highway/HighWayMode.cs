namespace Chicane.Game.Highway;

/// <summary>Whether the two right lanes carry oncoming traffic.</summary>
public enum HighWayMode
{
    Normal,
    TwoWay,
}
