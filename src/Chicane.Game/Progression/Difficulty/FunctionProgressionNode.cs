/*
 * Raises one of two upgrade flags on the progression loop when the walk reaches this node.
 * `ProgressionLoop.MoveToNextPointer` calls `ExecuteFunction` on arrival, and the walk then goes
 * on through `nextPointer`.
 */
namespace Chicane.Game.Progression.Difficulty;

/// <summary>Asks or makes the player get a faster car.</summary>
public sealed record FunctionProgressionNode
{
    public required int nextPointer { get; init; }
    public required string dummyFunctionCallName { get; init; }
    public required FunctionProgressionNodeFunction functionToExecute { get; init; }

    /// <summary>
    /// Assigning the property writes to the save and saves the game, so the request outlasts the
    /// walk.
    /// </summary>
    public static void PromptUpgrade(ProgressionLoop progressionLoop) => progressionLoop.promptUpgrade = true;

    public static void ForceUpgrade(ProgressionLoop progressionLoop) => progressionLoop.forceUpgrade = true;

    public void ExecuteFunction(ProgressionLoop progressionLoop)
    {
        switch (functionToExecute)
        {
            case FunctionProgressionNodeFunction.PromptUpgrade:
                PromptUpgrade(progressionLoop);
                break;
            case FunctionProgressionNodeFunction.ForceUpgrade:
                ForceUpgrade(progressionLoop);
                break;
            // An unknown value is only logged, so the walk still goes on.
            default:
                Log.Error("Functionality of the 'functionToExecute' hasn't been programmed yet");
                break;
        }
    }
}
