namespace Chicane.Game.Highway;

/// <summary>Directions on the road, where height does not count.</summary>
public static class Bearings
{
    /// <summary>1 for a point dead ahead of the node, 0 for one beside it and -1 for one right behind.</summary>
    public static float AheadnessOf(this Node node, Vector3 point) =>
        Vector3.Dot(node.Forward.WithY(0).Normalized, (point - node.Position).WithY(0).Normalized);
}
