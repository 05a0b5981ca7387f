using Chicane.Game.Foundation;

namespace Chicane.Game.Race.Racers;

/// <summary>Where a racer is in the race, as of the latest sort.</summary>
public sealed class Player
{
    public required Node CarObject { get; init; }
    public required Body Rigidbody { get; init; }
    public required Label ThePositionText { get; init; }

    /// <summary>The car's name, which is unique in a race.</summary>
    public string name => CarObject.Name;

    public bool isPlayer => CarObject.Tag == Tags.Player;
    public int CurrentLap { get; set; }
    public int activeWaypointIndex { get; set; }
    public float distanceToWaypoint { get; set; }

    /// <summary>From 1.</summary>
    public int position { get; set; }
}
