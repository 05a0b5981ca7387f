namespace Chicane.Engine.UI;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Fills the rectangle; a sprite with a border keeps its corners.</summary>
    Stretch,

    /// <summary>Keeps its shape and shows whole.</summary>
    Contain,

    /// <summary>Keeps its shape and fills the rectangle, losing what sticks out.</summary>
    Cover,
}
