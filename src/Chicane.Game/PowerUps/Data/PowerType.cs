namespace Chicane.Game.PowerUps.Data;

/// <summary>The class of a power, by which the opponents decide when to use it.</summary>
public enum PowerType
{
    Projectile,
    Defensive,
    Boost,
    AOE,
}
