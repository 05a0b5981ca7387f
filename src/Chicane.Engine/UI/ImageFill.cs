namespace Chicane.Engine.UI;

/// <summary>The way in which a partly filled image grows. The radial fills begin at twelve o'clock.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
