namespace Chicane.Game.PowerUps.Data;

/// <summary>How seldom a box gives a power.</summary>
public enum PowerupRarity
{
    Common,
    Uncommmon,
    Rare,
    VeryRare,
    Epic,
}
