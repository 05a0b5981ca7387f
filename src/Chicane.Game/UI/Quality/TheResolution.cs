namespace Chicane.Game.UI.Quality;

/// <summary>A size in pixels.</summary>
public sealed record TheResolution(int Width, int Height);
