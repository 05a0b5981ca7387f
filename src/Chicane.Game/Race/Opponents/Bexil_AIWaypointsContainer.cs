namespace Chicane.Game.Race.Opponents;

/// <summary>The race's waypoints as opponents see them: the nodes below this one that have a <see cref="Wayline"/>.</summary>
public sealed class Bexil_AIWaypointsContainer : Component
{
    public List<Wayline> waylines => field ??= Node.AllInChildren<Wayline>(includeInactive: true);

    public List<Node> waypoints => field ??= waylines.ConvertAll(line => line.Node);

    /// <summary>All of them, unless it is set lower.</summary>
    public int WayPointCount
    {
        get => Math.Min(field, waylines.Count);
        set;
    } = int.MaxValue;
}
