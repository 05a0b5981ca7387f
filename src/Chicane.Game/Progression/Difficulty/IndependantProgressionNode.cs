namespace Chicane.Game.Progression.Difficulty;

/// <summary>A race at which a loop is entered from outside the graph.</summary>
public sealed record IndependantProgressionNode : NormalProgressionNode;
