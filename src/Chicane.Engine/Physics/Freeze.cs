namespace Chicane.Engine.Physics;

/// <summary>The world axes along which a body may not move, and whether it may be turned by forces.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Position = X | Y | Z,
    Rotation = 8,
    All = Position | Rotation,
}
