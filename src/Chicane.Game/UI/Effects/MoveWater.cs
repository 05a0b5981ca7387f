namespace Chicane.Game.UI.Effects;

/// <summary>Marks a surface as water. It has no behaviour.</summary>
public sealed class MoveWater : Component;
