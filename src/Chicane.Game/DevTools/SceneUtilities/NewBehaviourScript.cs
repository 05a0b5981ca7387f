namespace Chicane.Game.DevTools.SceneUtilities;

/// <summary>A marker with no behaviour, by which a node can be found while experimenting.</summary>
public sealed class NewBehaviourScript : Component;
