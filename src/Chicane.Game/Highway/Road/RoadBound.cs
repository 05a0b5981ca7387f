namespace Chicane.Game.Highway.Road;

/// <summary>Says that this node's children, active or not, stand on the road and go along when the world is shifted.</summary>
public sealed class RoadBound : Component
{
    protected override void OnCreate() => FloatingOrigin.Shifted += Shift;

    protected override void OnDestroy() => FloatingOrigin.Shifted -= Shift;

    private void Shift(Vector3 offset)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Position += offset;
        }
    }
}
