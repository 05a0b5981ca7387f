namespace Chicane.Game.Services.Push;

/// <summary>One step of what a push message can make the game do.</summary>
public sealed class GameAction
{
    public enum ActionType { LoadScene, Action, Instantiate }

    public required ActionType actionType { get; init; }

    public string sceneName { get; init; } = "";

    public CallbackList actions { get; init; } = new();

    public Template? template { get; init; }

    /// <param name="context">Runs the routine that waits for a scene.</param>
    public void ExecuteAction(Component context, Action onComplete)
    {
        switch (actionType)
        {
            case ActionType.LoadScene:
                context.Run(LoadScene(onComplete));
                return;
            case ActionType.Action:
                actions.Invoke();
                break;
            case ActionType.Instantiate:
                template?.Invoke().Spawn();
                break;
        }

        onComplete();
    }

    private IEnumerator<Wait> LoadScene(Action onComplete)
    {
        yield return AssetStore.LoadScene(sceneName);
        onComplete();
    }
}
