namespace Chicane.Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
public sealed class Row() : LineLayout(axis: 0);
