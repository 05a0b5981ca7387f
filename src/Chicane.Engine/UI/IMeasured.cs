namespace Chicane.Engine.UI;

/// <summary>A component whose content has a natural size, which its rectangle can hug.</summary>
public interface IMeasured
{
    /// <param name="width">The width to stay within, or infinity.</param>
    Vector2 Measure(float width);
}
