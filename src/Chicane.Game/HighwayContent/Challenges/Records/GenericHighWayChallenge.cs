namespace Chicane.Game.HighwayContent.Challenges.Records;

/// <summary>A challenge with a target and a limit: the kind that the database holds.</summary>
public record GenericHighWayChallenge : GenreralHighWayChallenge
{
    /// <summary>The limit before scaling, in seconds or kilometres.</summary>
    public required float metricValue { get; init; }

    /// <summary>The target before scaling: a count, kilometres, or km/h.</summary>
    public required float amount { get; init; }
}
