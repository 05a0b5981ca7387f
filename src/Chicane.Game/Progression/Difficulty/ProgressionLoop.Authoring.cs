/*
 * Checks the progression graph for authoring mistakes and removes nodes that nothing points to.
 * The checks are queries over `progressionNodes` whose messages go through `Report`, which logs
 * them and turns them into a yes or no. A removal replaces the whole array and keeps the former
 * one on a stack, so undo and redo only swap arrays between `_undo` and `_redo`.
 */
using System.Text.Json.Serialization;
using Chicane.Game.Foundation.Session;

namespace Chicane.Game.Progression.Difficulty;

// Tools for whoever edits the graph. Each check logs what it finds and returns whether it found anything.
public sealed partial class ProgressionLoop
{
    private const string NodeNotFound = "(NODE NOT FOUND)";

    private readonly Stack<ProgressionNode[]> _undo = new();
    private readonly Stack<ProgressionNode[]> _redo = new();

    [JsonIgnore] public bool showRemoveUnusedNodesButton { get; private set; }

    /// <summary>
    /// The single `|` evaluates both sides, so one run logs the faults of all the checks; `||`
    /// would stop at the first check that finds something.
    /// </summary>
    public bool ValidateProgressionNodes() =>
        CheckIfNodeIndexesMatch() | CheckIfNodeNamesMatch() | CheckIfAnyNextPointerLeadsNoWhere()
        | CheckIfAnyNextPointerLeadsToItself() | CheckIfConditionsUsedInNodesExist() | CheckIfAnyUnusedNodesExist(true).Count > 0;

    public bool CheckIfNodeIndexesMatch() => Report(
        from pair in Pairs()
        where pair.A.index == pair.B.index
        select $"{pair.A.NodeName} has the same index as {pair.B.NodeName}. Progression Loop might not work as intended.");

    public bool CheckIfNodeNamesMatch() => Report(
        from pair in Pairs()
        where pair.A.NodeName == pair.B.NodeName
        select $"{pair.A.NodeName} has the same name as {pair.B.NodeName}. Change to avoid confusion in future.");

    public bool CheckIfAnyNextPointerLeadsNoWhere() => Report(
        from node in progressionNodes
        from pointer in node.Pointers
        where progressionNodes.All(other => other.index != pointer.Target)
        select $"{node.NodeName} {pointer.Name} leads no where.");

    public bool CheckIfAnyNextPointerLeadsToItself() => Report(
        from node in progressionNodes
        from pointer in node.Pointers
        where pointer.Target == node.index
        select $"{node.NodeName}'s {pointer.Name} leads to itself");

    public bool CheckIfConditionsUsedInNodesExist() => Report(
        from node in progressionNodes
        where node.FlagName is { } name && conditionsAffectingProgressionLoop.All(flag => flag.boolName != name)
        select $"The condition '{node.FlagName}' used in {node.NodeName} node was not found");

    public List<ProgressionNode> CheckIfAnyUnusedNodesExist(bool debugUnusedNodes)
    {
        // Independent nodes are exempt because they are entered from outside the graph.
        var unused = progressionNodes.Where(node => node.nodeType != ProgressionNodeType.Independent && !IsPointedTo(node)).ToList();
        if (debugUnusedNodes)
        {
            Report(unused.Select(node => $"{node.NodeName} is an unused node."));
        }

        // This only ever switches the button on; hiding it takes `HideRemoveUnusedNodesButton`,
        // which `Restore` also calls.
        showRemoveUnusedNodesButton |= unused.Count > 0;
        return unused;
    }

    /// <summary>Removes the unused nodes and closes the gaps in the numbering.</summary>
    public void RemoveAnyUnusedNodes()
    {
        // One call makes one pass: a node pointed to only by a removed node stays until the next
        // call.
        var unused = CheckIfAnyUnusedNodesExist(false);
        // A new removal starts from the present graph, so arrays kept for redo no longer follow
        // from it.
        _redo.Clear();
        _undo.Push(progressionNodes);
        // Each index or pointer drops by the number of removed indexes at or below it. If 3 is
        // removed from 1 to 5, then 4 becomes 3 and 5 becomes 4, while 1 and 2 stay, so pointers
        // still meet their nodes.
        progressionNodes =
        [
            .. progressionNodes
                .Where(node => !unused.Contains(node))
                .Select(node => node.Renumbered(number => number - unused.Count(removed => number >= removed.index))),
        ];
    }

    public void UndoPreviousRemovalOfUnusedNodes() => Restore(_undo, _redo);

    public void RedoPreviousRemovalOfUnusedNodes() => Restore(_redo, _undo);

    public void ClearUndoAndRedoData()
    {
        _undo.Clear();
        _redo.Clear();
    }

    public void HideRemoveUnusedNodesButton() => showRemoveUnusedNodesButton = false;

    private static bool Report(IEnumerable<string> faults)
    {
        // The query is run once into a list, as enumerating it again for the count would repeat
        // the check.
        var found = faults.ToList();
        found.ForEach(Log.Error);
        return found.Count > 0;
    }

    /// <summary>
    /// A node that points only to itself counts as unused, since its own pointers are left out.
    /// </summary>
    private bool IsPointedTo(ProgressionNode node) => progressionNodes.Any(
        other => !ReferenceEquals(other, node) && other.Pointers.Any(pointer => pointer.Target == node.index));

    /// <summary>
    /// Pairs each node only with later ones, so a clash is reported once and no node is compared
    /// with itself.
    /// </summary>
    private IEnumerable<(ProgressionNode A, ProgressionNode B)> Pairs() =>
        progressionNodes.SelectMany((first, position) => progressionNodes.Skip(position + 1).Select(second => (first, second)));

    private void Restore(Stack<ProgressionNode[]> source, Stack<ProgressionNode[]> history)
    {
        HideRemoveUnusedNodesButton();
        if (source.TryPop(out var nodes))
        {
            history.Push(progressionNodes);
            progressionNodes = nodes;
            // `currentPointer` lives in the save, so it can be read only once a save is loaded.
            var current = SessionManager.IsLoaded ? GetProgressionNodeAtIndex(currentPointer) : null;
            currentProgressionNodeName = current?.NodeName ?? NodeNotFound;
        }
    }
}
