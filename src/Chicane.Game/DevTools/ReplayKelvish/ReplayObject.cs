namespace Chicane.Game.DevTools.ReplayKelvish;

/// <summary>Marks a node for the <see cref="ReplayRecorder"/>. Its name must be the only one of its kind in the scene.</summary>
public sealed class ReplayObject : Component
{
    public string name { get; private set; } = "";

    public Body? rb { get; private set; }

    protected override void OnCreate() => (name, rb) = (Node.Name, Node.Find<Body>());
}
