namespace Chicane.Engine.Graphics;

/// <summary>A corner of the UI.</summary>
/// <param name="Position">Pixels from the window's bottom left.</param>
/// <param name="Uv">(0, 0) is the picture's top left.</param>
/// <param name="Color">Multiplies the picture; not itself multiplied by its alpha.</param>
public readonly record struct Vertex2D(Vector2 Position, Vector2 Uv, Rgba Color);
