using Chicane.Engine.Storage;

namespace Chicane.Engine.Scenes;

/// <summary>The open scene and the nodes that outlive it.</summary>
internal sealed class SceneState
{
    public event Action<Scene>? Loaded;

    /// <inheritdoc cref="Scene.Emptied"/>
    public event Action? Emptied;

    public Scene Current { get; private set; } = new("");

    public Scene Kept { get; } = new("Kept");

    public void Open(Scene scene)
    {
        EmptyScene();
        Current = scene;
        World.Current.Time.BeginScene();

        var nodes = scene.TakeAuthored();
        foreach (var node in nodes)
        {
            node.MoveUnder(null, scene);
        }

        World.Current.LifeCycle.Refresh(nodes);
        Log.GuardEach(Loaded, scene);
    }

    /// <summary>Destroys the current scene's nodes ahead of building the next, which then never shares memory with them.</summary>
    public void EmptyCurrent()
    {
        EmptyScene();
        Log.GuardEach(Emptied);
    }

    public void DestroyAll()
    {
        Empty(Current);
        Empty(Kept);
    }

    private void EmptyScene()
    {
        Empty(Current);
        World.Current.Physics.DropSolverIfIdle();
    }

    private static void Empty(Scene scene)
    {
        // Disable and destroy callbacks may spawn nodes, which must not leak into the next scene.
        while (scene.Nodes.Count > 0)
        {
            Node.DestroyNow([.. scene.Nodes]);
        }
    }
}
