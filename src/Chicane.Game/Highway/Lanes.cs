namespace Chicane.Game.Highway;

/// <summary>The five lanes, counted from the left. The road runs along +z, a thousand units to the kilometre.</summary>
public static class Lanes
{
    public const int Count = 5;
    public const int Middle = 2;
    public const int Last = Count - 1;
    public const int Width = 5;

    /// <summary>This lane and the next carry oncoming traffic once the road is two-way.</summary>
    public const int FirstOncoming = 3;

    public static bool Exists(int lane) => lane is >= 0 and < Count;

    /// <summary>The middle of a lane; 0 for a lane that does not exist.</summary>
    public static int X(int lane) => Exists(lane) ? (lane - Middle) * Width : 0;

    public static int Nearest(float x) => Math.Clamp(Num.RoundToInt(x / Width) + Middle, 0, Last);

    /// <summary>Where a car goes that has to leave its lane: never off the road, and never across the two-way divide.</summary>
    public static int Swerve(int lane) => lane switch
    {
        0 or 2 => 1,
        1 => 2,
        3 => 4,
        4 => 3,
        _ => -1,
    };
}
