using SkiaSharp;

namespace Chicane.Playtest.Galleries;

/// <summary>One drawn exhibit, and how many of its kind fit across a contact sheet.</summary>
internal sealed record Tile(string Name, SKBitmap Image, string Figures, int Columns);
