namespace Chicane.Game.Progression.Difficulty;

/// <summary>The walk rests on <see cref="Normal"/> and <see cref="Independent"/> nodes and passes through the others.</summary>
public enum ProgressionNodeType
{
    Normal,
    Conditional,
    ChangeBoolState,
    Function,

    /// <summary>Like <see cref="Normal"/>, but no node needs to point to it.</summary>
    Independent,
}
