using Chicane.Engine.Graphics;

namespace Chicane.Engine.UI;

/// <summary>A part of a picture: the texture coordinates of its bottom left and top right corners.</summary>
internal readonly record struct Patch(Picture Picture, Area Coordinates)
{
    public Patch Part(Area fractions) => new(Picture, new Area(Coordinates.At(fractions.Min), Coordinates.At(fractions.Max)));
}
