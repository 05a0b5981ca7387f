using Chicane.Engine.Physics.Solver;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.Physics;

/// <summary>Draws a node smoothly that has no <see cref="Body"/> and whose pose is written by step code.</summary>
public sealed class StepSmoothing : Component
{
    private (Vector3 Position, Quaternion Rotation)? _before;
    private StepLag _lag;

    /// <summary>A longer move within one step is a jump, and is drawn as one.</summary>
    public float LongestMove { get; init; } = 40;

    protected internal override void OnEnable() => World.Current.Physics.Smoothed.Add(this);

    protected internal override void OnDisable()
    {
        World.Current.Physics.Smoothed.Remove(this);
        _before = null;
        _lag.Clear(Node);
    }

    internal void BeginStep() => _before = (Node.Position, Node.Rotation);

    internal void Smooth(float blend) => _lag.Show(Node, blend);

    internal void EndStep()
    {
        var now = (Node.Position, Node.Rotation);
        var before = _before ?? now;
        _lag.Record(Node, Vector3.Distance(before.Position, now.Position) <= LongestMove ? before : now, now);
    }
}
