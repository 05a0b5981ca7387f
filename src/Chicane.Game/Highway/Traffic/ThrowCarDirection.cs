namespace Chicane.Game.Highway.Traffic;

/// <summary>Where a destroyed traffic car flies.</summary>
public enum ThrowCarDirection
{
    Left,
    Right,
    Forward,
}
