namespace Chicane.Game.DevTools.SceneUtilities;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>A marker with no behaviour, by which a node can be found while experimenting.</summary>
public sealed class checktrigger : Component;
