/*
 * Holds the name of a saved flag, the value to give it and the next node, while
 * `ProgressionLoop.StepPast` does the writing.
 */
namespace Chicane.Game.Progression.Difficulty;

/// <summary>Writes a saved flag.</summary>
public sealed record ChangeBoolStateProgressionNode
{
    public required string _boolName { get; init; }
    public required bool boolState { get; init; }
    public required int nextPointer { get; init; }

    public string BoolName => string.IsNullOrEmpty(_boolName) ? "UNNAMED_CONDITION" : _boolName;
}
