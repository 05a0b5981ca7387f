/*
 * Wraps one of five kinds of payload with the index and name that the graph uses. `nodeType`
 * selects the payload, and `FlagName` and `Pointers` are derived from it, so that the walk and the
 * authoring checks can treat the nodes alike. Nodes are immutable, and `Renumbered` returns a
 * changed copy.
 */
namespace Chicane.Game.Progression.Difficulty;

/// <summary>One node of the progression graph. Only the payload of its <see cref="nodeType"/> is authored.</summary>
public sealed record ProgressionNode
{
    public required string _nodeName { get; init; }

    /// <summary>The number by which pointers name this node.</summary>
    public required int index { get; init; }
    /// <summary>
    /// Must agree with the payload that is filled in, or reading `Payload` throws.
    /// </summary>
    public required ProgressionNodeType nodeType { get; init; }
    public NormalProgressionNode? normalProgressionNode { get; init; }
    public ConditionalProgressionNode? conditionalProgressionNode { get; init; }
    public ChangeBoolStateProgressionNode? changeBoolStateProgressionNode { get; init; }
    public FunctionProgressionNode? functionProgressionNode { get; init; }
    public IndependantProgressionNode? independentProgressionNode { get; init; }

    public string NodeName => string.IsNullOrEmpty(_nodeName) ? "UNNAMED" : _nodeName;

    /// <summary>
    /// Returns the payload that `nodeType` calls for and ignores any others. A missing one throws
    /// with the node's name, also when reached through `FlagName` or `Pointers`.
    /// </summary>
    internal object Payload => nodeType switch
    {
        ProgressionNodeType.Normal => normalProgressionNode,
        ProgressionNodeType.Conditional => conditionalProgressionNode,
        ProgressionNodeType.ChangeBoolState => changeBoolStateProgressionNode,
        ProgressionNodeType.Function => functionProgressionNode,
        _ => (object?)independentProgressionNode,
    } ?? throw new InvalidDataException($"Progression node {NodeName} lacks the payload of a {nodeType} node.");

    /// <summary>
    /// Null means that the node uses no flag, so the checks for a missing flag pass over it.
    /// </summary>
    internal string? FlagName => Payload switch
    {
        ConditionalProgressionNode branch => branch.ConditionName,
        ChangeBoolStateProgressionNode change => change.BoolName,
        _ => null,
    };

    /// <summary>
    /// The names appear in the messages of the authoring checks. The last arm takes normal and
    /// independent nodes, and its cast holds for both because `IndependantProgressionNode` derives
    /// from `NormalProgressionNode`.
    /// </summary>
    internal (string Name, int Target)[] Pointers => Payload switch
    {
        ConditionalProgressionNode branch =>
            [("next pointer if true", branch.nextPointerIfTrue), ("next pointer if false", branch.nextPointerIfFalse)],
        ChangeBoolStateProgressionNode change => [("next pointer", change.nextPointer)],
        FunctionProgressionNode function => [("next pointer", function.nextPointer)],
        var race => [("next pointer", ((NormalProgressionNode)race).nextPointer)],
    };

    /// <summary>
    /// Applies `number` to the index and to the pointers of each payload present, not only the one
    /// that `nodeType` selects. The node itself stays as it was, which lets undo bring back the
    /// former array unchanged.
    /// </summary>
    internal ProgressionNode Renumbered(Func<int, int> number) => this with
    {
        index = number(index),
        normalProgressionNode = normalProgressionNode is { } race ? race with { nextPointer = number(race.nextPointer) } : null,
        independentProgressionNode =
            independentProgressionNode is { } entry ? entry with { nextPointer = number(entry.nextPointer) } : null,
        changeBoolStateProgressionNode =
            changeBoolStateProgressionNode is { } change ? change with { nextPointer = number(change.nextPointer) } : null,
        functionProgressionNode =
            functionProgressionNode is { } function ? function with { nextPointer = number(function.nextPointer) } : null,
        conditionalProgressionNode = conditionalProgressionNode is { } branch
            ? branch with
            {
                nextPointerIfTrue = number(branch.nextPointerIfTrue),
                nextPointerIfFalse = number(branch.nextPointerIfFalse),
            }
            : null,
    };
}
