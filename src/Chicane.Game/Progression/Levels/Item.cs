namespace Chicane.Game.Progression.Levels;

/// <summary>The kinds of level reward. <see cref="Star"/> is shown as diamonds.</summary>
public enum Item
{
    PowerUP,
    Track,
    Coin,
    Card,
    Star,
}
