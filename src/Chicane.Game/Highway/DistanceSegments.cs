namespace Chicane.Game.Highway;

/// <summary>Finds the row of a table that changes with the distance driven.</summary>
public static class DistanceSegments
{
    /// <summary>A segment includes its far end, and the last row holds for ever.</summary>
    public static int IndexAt(float km, int segmentKm, int rows) => Math.Clamp(Num.CeilToInt(km / segmentKm) - 1, 0, rows - 1);
}
