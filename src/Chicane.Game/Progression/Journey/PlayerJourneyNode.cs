/*
 * Describes one race of the journey as data fixed at creation: its place, the node after a win,
 * the reward and opponent tiers by name, and the track environment. Nothing here checks that
 * nextPointer or a tier name matches an existing entry.
 */
using Chicane.Game.Race.Tracks;

namespace Chicane.Game.Progression.Journey;

/// <summary>One race of the journey.</summary>
public sealed record PlayerJourneyNode
{
    public required string nodeName { get; init; }
    public required int nodeIndex { get; init; }

    /// <summary>The node that follows a win.</summary>
    public required int nextPointer { get; init; }
    public required string rewardTier { get; init; }
    public required string opponentCarTier { get; init; }
    public required TrackType environment { get; init; }
    public bool randomEnviroment { get; init; }
    public required string bestIntendedCarName { get; init; }
}
