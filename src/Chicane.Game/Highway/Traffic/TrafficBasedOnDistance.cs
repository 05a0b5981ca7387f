namespace Chicane.Game.Highway.Traffic;

/// <summary>How many cars are on the road in each segment of the run.</summary>
public sealed record TrafficBasedOnDistance
{
    /// <summary>Kilometres.</summary>
    public required int segmentlength { get; init; }

    public required int[] carwavespersegment { get; init; }

    public int GetCarWavesForThisDistance(float km) =>
        carwavespersegment[DistanceSegments.IndexAt(km, segmentlength, carwavespersegment.Length)];
}
