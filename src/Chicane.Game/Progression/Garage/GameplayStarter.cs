using Chicane.Game.Foundation.Loading;

namespace Chicane.Game.Progression.Garage;

/// <summary>Starts the chosen mode whenever its node is shown, and hides it again so that a failed load can be retried.</summary>
public sealed class GameplayStarter : Component
{
    public required SceneInvoker SceneInvoker { get; init; }

    protected override void OnFrame()
    {
        Node.Active = false;
        SceneInvoker.LoadGameplay();
    }
}
