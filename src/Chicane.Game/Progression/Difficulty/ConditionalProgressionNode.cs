/*
 * Holds the name of a saved flag and a next node for each of its values;
 * `ProgressionLoop.StepPast` reads the flag and picks the pointer.
 */
namespace Chicane.Game.Progression.Difficulty;

/// <summary>A branch on a saved flag.</summary>
public sealed record ConditionalProgressionNode
{
    public required string _conditionName { get; init; }
    public bool conditionState { get; init; }
    public required int nextPointerIfTrue { get; init; }
    public required int nextPointerIfFalse { get; init; }

    public string ConditionName => string.IsNullOrEmpty(_conditionName) ? "UNNAMED_CONDITION" : _conditionName;
}
