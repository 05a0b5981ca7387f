namespace Chicane.Engine.UI;

/// <summary>A distance for each side of a rectangle: margins, padding, or the border of a nine-slice.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    public Edges Scaled(Vector2 by) => new(Left * by.X, Top * by.Y, Right * by.X, Bottom * by.Y);
}
