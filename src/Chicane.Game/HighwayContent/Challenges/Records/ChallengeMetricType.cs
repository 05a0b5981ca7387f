namespace Chicane.Game.HighwayContent.Challenges.Records;

/// <summary>The kind of limit within which a goal has to be met.</summary>
public enum ChallengeMetricType
{
    DistanceBased,
    TimeBased,
    None,
}
