using Chicane.Game.Foundation.Loading;

namespace Chicane.Game.Foundation.Startup;

/// <summary>Goes straight to the home scene when it starts.</summary>
/// <remarks>No scene holds it: the start-up scene goes on to the home scene itself.</remarks>
public sealed class AutoSceneLoadAtStat : Component
{
    public required SceneInvoker TheSceneInvoker { get; init; }
    public Image? LoadingImage { get; init; }

    protected override void OnStart() => TheSceneInvoker.LoadHomeSceneWithLoadingBar(LoadingImage);
}
