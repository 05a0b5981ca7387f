namespace Chicane.Game.DevTools.Immediate;

/// <summary>Window pixels from the top left corner.</summary>
public readonly record struct GuiRect(float X, float Y, float Width, float Height);
