using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Pickups;

namespace Chicane.Game.HighwayContent.Challenges.Records;

/// <summary>What every challenge has: its goal, what is on its road, and its reward.</summary>
public record GenreralHighWayChallenge
{
    public required HighwayChallengeTypes HighwayChallengeTypes { get; init; }
    public required ChallengeMetricType ChallengeMetricType { get; init; }

    /// <summary>
    /// A term in which "/A" stands for the target and "/M" for the limit. In a goal of holding a speed "/M" is the time to
    /// hold it, and "/T" the limit.
    /// </summary>
    public required string GoalText { get; init; }

    /// <summary>Seconds.</summary>
    public float maintainSpeedFor { get; init; }

    // Notes for the designer; no rule reads them.
    public string MinimumCarForChallenge { get; init; } = "";
    public string ChallengeSprite { get; init; } = "";

    public required HighwayEnvionmentType EnvirornmentToSpawnIn { get; init; }
    public bool showDistanceBar { get; init; }
    public bool useflywordforhelicopter { get; init; }
    public bool usewingwordforhelicopter { get; init; }

    public bool isPickupsSpawn { get; init; }
    public bool isPickupMoveablle { get; init; }
    public IReadOnlyList<HighwayPickupParameters> PickupsAllowed { get; init; } = [];

    // The sizes of a pack; 0 to go by the distance.
    public int coinsPerSegment { get; init; }
    public int cardsPerSegment { get; init; }
    public int starsPerSegment { get; init; }

    public bool isTrafficSpawn { get; init; } = true;

    /// <summary>How many traffic cars are kept on the road. Counts only together with <see cref="isPickupsSpawn"/>.</summary>
    public int carWaves { get; init; }

    public bool isSpecialTrafficSpawn { get; init; }
    public IReadOnlyList<HighwaySpecialObstacles> SpecialTrafficAllowed { get; init; } = [];

    /// <summary>Seconds.</summary>
    public float delayBetweenSpecial { get; init; }

    /// <summary>Paid on reaching this challenge, that is, for completing the one before it.</summary>
    public required int numberOfCoins { get; init; }

    /// <inheritdoc cref="numberOfCoins"/>
    public required int numberOfDiamonds { get; init; }
}
