namespace Chicane.Engine.UI;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class Column() : LineLayout(axis: 1);
