namespace Chicane.Engine.Maths;

/// <summary>An index into a vector.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
