namespace Chicane.Engine.Text;

/// <summary>A glyph of a shaped text. Lengths are in ems, y up.</summary>
/// <param name="Character">The first character of those that the glyph stands for.</param>
/// <param name="Offset">From the pen when shaped; from the start of its line's baseline once arranged.</param>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, char Character, byte Level, float Advance, Vector2 Offset);
