/*
 * Turns a challenge record and a repeat multiplier into the numbers that a run is judged by. The
 * targets and limits are computed from those two values on each read, so they stay the same for as
 * long as the goal object is kept. IsPastLimit tests a run against them, and Sentence writes the
 * same numbers into the goal text, so what the player reads agrees with what is judged.
 */
using System.Globalization;

namespace Chicane.Game.HighwayContent.Challenges.Records;

/// <summary>A record's target and limit, scaled for one round through the challenges.</summary>
/// <param name="Multiplier">How many times the challenges have repeated.</param>
public sealed record ChallengeGoal(GenericHighWayChallenge Record, float Multiplier)
{
    public HighwayChallengeTypes Type => Record.HighwayChallengeTypes;

    public bool IsTimed => Record.ChallengeMetricType == ChallengeMetricType.TimeBased;

    public bool HasDistanceLimit => Record.ChallengeMetricType == ChallengeMetricType.DistanceBased;

    /// <summary>
    /// Coin goals grow by 5 per repeat, kilometre goals by 0.5 and the others by 2: an amount of 20
    /// at Multiplier 2 becomes 30, 21 or 24.
    /// </summary>
    public bool CountsCoins =>
        Type is HighwayChallengeTypes.CollectCoinsWithMagnet or HighwayChallengeTypes.CollectCoinsWithHelicopter;

    public bool CountsKilometres =>
        Type is HighwayChallengeTypes.SpecificDistanceInTime or HighwayChallengeTypes.DistanceWithoutHitInTime;

    /// <summary>Seconds.</summary>
    public float timeTarget => IsTimed ? Record.metricValue + (10 * Multiplier) : 0;

    /// <summary>Kilometres.</summary>
    public float DistanceTarget => HasDistanceLimit ? Record.metricValue + (0.5f * Multiplier) : 0;

    /// <summary>A count, kilometres, or km/h.</summary>
    public float ChallengeTarget => Record.amount + (Multiplier * (CountsCoins ? 5 : CountsKilometres ? 0.5f : 2));

    /// <summary>Seconds.</summary>
    public float MaintainSpeedForTime => Record.maintainSpeedFor + Multiplier;

    /// <summary>The kilometres at which the distance bar is full.</summary>
    public float DistanceBarLength => Type switch
    {
        HighwayChallengeTypes.CollectCoinsWithMagnet or HighwayChallengeTypes.RampJumpChallenge
            or HighwayChallengeTypes.CollectSpecificBoostersInTime or HighwayChallengeTypes.CollectCoinsWithHelicopter
            or HighwayChallengeTypes.CollectStars => DistanceTarget,
        _ => CountsKilometres || HasDistanceLimit ? ChallengeTarget : 1,
    };

    /// <summary>
    /// Throws KeyNotFoundException when the level's id is not in the database.
    /// </summary>
    public static ChallengeGoal OfLevel(int level) => new(
        HighwayChallengedDataBase.Instance.GetTheCurrentChallenge(ChallengeLevels.IdOf(level)),
        ChallengeLevels.MultiplierOf(level));

    public static string Written(float number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A metricValue of 60 at Multiplier 2 allows 80 seconds; exactly 80 is still within the limit.
    /// A record with ChallengeMetricType.None is never past it.
    /// </summary>
    public bool IsPastLimit(float seconds, float km) => IsTimed ? seconds > timeTarget : HasDistanceLimit && km > DistanceTarget;

    /// <summary>The goal in the player's language.</summary>
    public string Sentence()
    {
        var text = Terms.Get(Record.GoalText).Replace("/A", Written(ChallengeTarget));
        return Type == HighwayChallengeTypes.MaintanSpeedForTime
            ? text.Replace("/T", Written(timeTarget)).Replace("/M", Written(MaintainSpeedForTime))
            : text.Replace("/M", Written(IsTimed ? timeTarget : DistanceTarget));
    }
}
