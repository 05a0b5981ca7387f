namespace Chicane.Game.Progression.Difficulty;

/// <summary>What a function node does when the walk arrives at it.</summary>
public enum FunctionProgressionNodeFunction
{
    PromptUpgrade,
    ForceUpgrade,
}
