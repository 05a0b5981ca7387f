namespace Chicane.Desktop;

/// <summary>What one frame asked of the graphics driver, sky, shadows and UI included.</summary>
public readonly record struct FrameFigures(int Draws, int Triangles);
