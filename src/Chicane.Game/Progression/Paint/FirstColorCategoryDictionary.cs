namespace Chicane.Game.Progression.Paint;

/// <summary>The colours of one category, by swatch index from 0.</summary>
public sealed class FirstColorCategoryDictionary : Dictionary<int, ColorSetWithShader>;
