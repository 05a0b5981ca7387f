namespace Chicane.Game.Highway;

/// <summary>Takes each kilometre's statistics.</summary>
public sealed class HighwayAnalytics : Component
{
    public void DistanceCoverEvent(int dist, float time, int takenToRevive, int timesRevived, int hurdlesTimes)
    {
        // On purpose, no service is told: only the start and the end of a run are reported.
    }

    protected override void OnCreate() => DistanceCalculator.SendDistanceAnalytics += DistanceCoverEvent;

    protected override void OnDestroy() => DistanceCalculator.SendDistanceAnalytics -= DistanceCoverEvent;
}
