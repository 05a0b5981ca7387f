/*
 * Walks a graph of nodes to set the difficulty of races. `GetCurrentDifficultyLevel` reads the
 * race at the saved pointer, after switching between the main loop and the one for players with
 * too fast a car, and `MoveToNextPointer` advances the pointer through branches, flag writes and
 * upgrade requests to the next race. The graph itself is authored data, while pointer, losing
 * streak and upgrade flags live in the save, which must therefore be loaded before either method
 * is called. `playerJourneyRef` must also be set before a difficulty is asked for.
 */
using System.Text.Json.Serialization;
using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Journey;

namespace Chicane.Game.Progression.Difficulty;

/// <summary>
/// The authored graph that decides how hard the next race is and when the player is asked to get a faster car.
/// Writing any of its saved values saves the game.
/// </summary>
public sealed partial class ProgressionLoop
{
    /// <summary>
    /// The index to fall back on when the saved pointer names no node.
    /// </summary>
    public const int loopStartPointer = 1;

    [JsonIgnore] public PlayerJourney playerJourneyRef { get; set; } = null!;

    /// <summary>Losses in a row for each level that the difficulty is lowered; 0 never lowers it.</summary>
    public required int oneStepDifficultyDowngradeLosingStreakThreshold { get; init; }
    public required int mainLoopFirstNodePointer { get; init; }

    /// <summary>Where the walk goes while the player's car is faster than the one that the journey intends.</summary>
    public required int playerIsOPLoopFirstNodePointer { get; init; }
    /// <summary>
    /// Remembers which loop the walk is in, so that `HandleExceptionalConditions` moves the pointer
    /// only when the answer changes.
    /// </summary>
    public bool inPlayerIsOPLoop { get; set; }
    public required List<ReferenceTypeBool> conditionsAffectingProgressionLoop { get; init; }
    public required ProgressionNode[] progressionNodes { get; set; }

    [JsonIgnore] public string currentProgressionNodeName { get; private set; } = "";

    /// <summary>
    /// Left out of the graph's JSON because it is the player's progress and belongs to the save.
    /// </summary>
    [JsonIgnore]
    public int currentPointer
    {
        get => Save.progressionLoopCurrentPointer;
        set => SessionManager.ChangeAndSave(save => save.progressionLoopCurrentPointer = value);
    }

    [JsonIgnore]
    public int losingStreak
    {
        get => Save.progressionLoopLosingStreak;
        set => SessionManager.ChangeAndSave(save => save.progressionLoopLosingStreak = value);
    }

    [JsonIgnore]
    public bool promptUpgrade
    {
        get => Save.promptCarUpgrade;
        set => SessionManager.ChangeAndSave(save => save.promptCarUpgrade = value);
    }

    [JsonIgnore]
    public bool forceUpgrade
    {
        get => Save.forceCarUpgrade;
        set => SessionManager.ChangeAndSave(save => save.forceCarUpgrade = value);
    }

    private static SaveFileMain Save => SessionManager.Progress;

    /// <summary>
    /// Relies on the enum running from easiest to hardest; `Easy` is the floor and is returned
    /// unchanged.
    /// </summary>
    public static DifficultyLevel GetOneDifficultyLess(DifficultyLevel level) => level > DifficultyLevel.Easy ? level - 1 : level;

    public DifficultyLevel GetCurrentDifficultyLevel(bool returnWithDifficultyDowngrade)
    {
        // This may move the pointer to the other loop, so it has to run before the node is looked
        // up.
        HandleExceptionalConditions();
        var node = GetProgressionNodeAtIndex(currentPointer);
        if (node is null)
        {
            // The save is from a version with another graph.
            currentPointer = loopStartPointer;
            node = GetProgressionNodeAtIndex(loopStartPointer);
        }

        currentProgressionNodeName = node?.NodeName ?? NodeNotFound;
        // `Impossible` stands if the node is missing or carries no race, and the losing streak can
        // still lower it.
        var level = DifficultyLevel.Impossible;
        if (node?.Payload is NormalProgressionNode race)
        {
            level = race.difficultyLevel;
        }
        else
        {
            Log.Error("Difficulty level not found at the progression node the current pointer is pointing towards");
        }

        Log.Info($"{returnWithDifficultyDowngrade}currentDifficultyLevel{level}");
        // A threshold of 0 is ruled out here, which also avoids dividing by zero below.
        if (returnWithDifficultyDowngrade && oneStepDifficultyDowngradeLosingStreakThreshold > 0)
        {
            // Integer division counts only full streaks. With a threshold of 3 and 7 losses there
            // are 2 steps, so `Impossible` becomes `Tough`; further steps stop at `Easy`.
            for (var steps = losingStreak / oneStepDifficultyDowngradeLosingStreakThreshold; steps > 0; steps--)
            {
                level = GetOneDifficultyLess(level);
            }
        }

        return level;
    }

    /// <summary>Walks on to the next node that carries a difficulty.</summary>
    public void MoveToNextPointer()
    {
        // Flags can bring a sound walk past a node again, but a cycle without a race in it must not hang the game.
        var stepsLeft = progressionNodes.Length * (conditionsAffectingProgressionLoop.Count + 1);
        var node = GetProgressionNodeAtIndex(currentPointer);
        // The budget is tested before `StepPast`, which may write a flag, so nothing more is
        // written once it runs out. With 10 nodes and 2 flags it allows 30 steps.
        while (node is not null && stepsLeft-- > 0 && StepPast(node) is { } next)
        {
            // Every step is saved, so if the walk stops early the pointer stays at the last node
            // it was sent to.
            currentPointer = next;
            node = GetProgressionNodeAtIndex(next);
            // Independent nodes end the walk too, because their payload derives from
            // `NormalProgressionNode`.
            if (node?.Payload is NormalProgressionNode)
            {
                break;
            }

            (node?.Payload as FunctionProgressionNode)?.ExecuteFunction(this);
        }

        currentProgressionNodeName = node?.NodeName ?? NodeNotFound;
    }

    public void IncrementLosingStreak() => losingStreak++;

    public void ResetLosingStreak() => losingStreak = 0;

    public ProgressionNode? GetProgressionNodeAtIndex(int index)
    {
        // If two nodes share an index, the first in the array wins.
        var node = Array.Find(progressionNodes, node => node.index == index);
        if (node is null)
        {
            Log.Error($"Progression node with index {index} not found");
        }

        return node;
    }

    /// <summary>
    /// Applies the effect of leaving a node and returns the index of the next one, or null when its
    /// flag is missing from the save, which ends the walk.
    /// </summary>
    private static int? StepPast(ProgressionNode node)
    {
        if (node.FlagName is { } flag && !Save.DoesProgressionLoopRefBoolExist(flag))
        {
            Log.Error("Bool doesn't exist in progression loop bools in the save file");
            return null;
        }

        switch (node.Payload)
        {
            case ConditionalProgressionNode branch:
                return Save.GetProgressionLoopRefBoolValue(branch.ConditionName)
                    ? branch.nextPointerIfTrue
                    : branch.nextPointerIfFalse;
            case ChangeBoolStateProgressionNode change:
                Save.SetProgressionLoopRefBoolValue(change.BoolName, change.boolState);
                break;
            // The real work was done on arrival by `ExecuteFunction`; leaving the node only logs
            // the name.
            case FunctionProgressionNode function:
                Log.Info($"{function.dummyFunctionCallName}() called. Dummy Function Call (Functionality needs to be implemented)");
                break;
        }

        // Branches have returned already, so the node has exactly one pointer here.
        return node.Pointers[0].Target;
    }

    private void HandleExceptionalConditions()
    {
        // Acts only on a change, so repeated calls do not restart a loop. Going back to the main
        // loop starts it at its first node, not where it was left.
        if (playerJourneyRef.IsPlayerOP() != inPlayerIsOPLoop)
        {
            inPlayerIsOPLoop = !inPlayerIsOPLoop;
            currentPointer = inPlayerIsOPLoop ? playerIsOPLoopFirstNodePointer : mainLoopFirstNodePointer;
        }
    }
}
